/*
 * Sends the board's requests through BoardScript and passes what comes back to the session or the
 * caller. Scenes, posts, the post count and the week's posts go through AskForThisTurn, which ties
 * a reply to the session's turn at the time of asking. The other operations await their script
 * directly, whatever turn it is by then. Values are matched to a script's Fields by position, so
 * their order here must follow the order there.
 */
using System.Globalization;
using Poppadine.Game.Board.Interface;
using Poppadine.Game.Board.Session;
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Board.Wire;

/// <summary>The board's only client of its server: one operation for each script, which hands the reply to the session.</summary>
public sealed class CommunityBoardWebHelper : Behaviour
{
    public static CommunityBoardWebHelper? instance => InstanceOf<CommunityBoardWebHelper>();

    /// <summary>
    /// Instance comes from the static import of CommunityBoardHandler, not from the lower-case
    /// property above. It is looked up at each use, also after an await, and must not be null by
    /// then.
    /// </summary>
    private static CommunityBoardHandler Session => Instance!;

    /// <returns>None when the server took the scene.</returns>
    public async Task<BoardTrouble> AddScene(string data) =>
        (await BoardScript.AddScene.Send(() => [CommunityBoardHandlerUI.instance!.GetPlayerID(), data])).Trouble;

    public Task GetScene(string data) => AskForThisTurn(BoardScript.Scene, Session.FireSceneDataGot, data);

    public Task GetPost(string data) => AskForThisTurn(BoardScript.Post, Session.FirePostGot, data);

    public Task GetRowCountFromPosts() => AskForThisTurn(BoardScript.PostCount, reply =>
    {
        BoardJson.Trace("The highest post number", reply);
        // Text that is no number, or one beyond int such as 2147483648, throws here;
        // AskForThisTurn catches it and gives the turn up.
        Session.FireNumberOfPosts(int.Parse(reply, NumberStyles.Integer, CultureInfo.InvariantCulture));
    });

    /// <returns>False when the reply could not be read.</returns>
    public Task<bool> GetMostLikedPosts() => AskForThisTurn(BoardScript.MostLiked, reply =>
    {
        BoardJson.Trace("The week's posts", reply);
        Session.SetMostLikedPosts(reply);
    });

    /// <returns>None when the server took the player.</returns>
    public async Task<BoardTrouble> CreateUserRoutine(string data, string deviceID)
    {
        var (reply, trouble) = await BoardScript.CreatePlayer.Send(() => [data, deviceID]);
        // Only a failed request gives null, so an empty reply still counts as a player created.
        if (reply is not null)
        {
            Session.FirePlayerCreated();
        }

        return trouble;
    }

    /// <exception cref="FormatException">The reply is no player.</exception>
    public async Task<PlayerData> CheckIfUserExists(string deviceID) =>
        await BoardScript.FindPlayer.Ask(() => [deviceID]) is { Length: > 0 } reply ? BoardJson.ReadOne<PlayerData>(reply) : new();

    /// <summary>
    /// A failed request and an empty reply both come back as "".
    /// </summary>
    public async Task<string> GetPlayerCharacter(int playerID) => await BoardScript.GetCharacter.Ask(() => [playerID]) ?? "";

    public async Task SetPlayerCharacter()
    {
        // The lambda runs after the script's wait of 100 milliseconds, so it sends the player as
        // he is then, not as he was at the call.
        if (await BoardScript.SetCharacter.Ask(() => [Session.currentPlayer.ID, Session.currentPlayer.character_json]) is { } reply)
        {
            BoardJson.Trace("The character was stored", reply);
        }
    }

    /// <returns>None when the server took the name.</returns>
    public async Task<BoardTrouble> UpdateUserRoutine(int playerID, string playerName) => (await BoardScript.Rename.Send(() => [playerID, playerName])).Trouble;

    public Task GetUserIDRoutine(string playerName) => BoardScript.PlayerNumber.Ask(() => [playerName]);

    public Task LikePostRoutine(int postID, int playerID) => Mark(BoardScript.Like, postID, playerID, isLiked: true);

    public Task DislikePostRoutine(int postID, int playerID) => Mark(BoardScript.Dislike, postID, playerID, isLiked: false);

    public async Task GetPostLikes(int postID)
    {
        if (await BoardScript.LikeCount.Ask(() => [postID]) is { } count)
        {
            Session.StoreLikeCount(postID, count);
        }
    }

    public async Task CheckIfUserLikedPost(int postID, int playerID)
    {
        var reply = await BoardScript.IsLiked.Ask(() => [postID, playerID]);
        // Another post may be current once the reply is in, hence the comparison of IDs. TryParse
        // turns null or a reply such as "1" into false, and then nothing is fired.
        if (bool.TryParse(reply, out var isLiked) && isLiked && Session.currentPost.ID == postID)
        {
            Session.FirePostLiked(null);
        }
    }

    protected override void Awake() => ClaimInstance(this);

    private static async Task Mark(BoardScript script, int postID, int playerID, bool isLiked)
    {
        var (count, trouble) = await script.Send(() => [postID, playerID]);
        // Runs after a failure too, with a null count and the trouble that caused it.
        Session.TakeLikeReply(postID, count, isLiked, trouble);
    }

    // A reply that comes after the player has moved on is dropped. False means that it came in time and could not be read.
    private static async Task<bool> AskForThisTurn(BoardScript script, Action<string> use, params object[] values)
    {
        // Taken before the await, since Session.Turn may have changed when the reply arrives.
        var turn = Session.Turn;
        var reply = await script.Ask(() => values);
        if (turn != Session.Turn)
        {
            return true;
        }

        try
        {
            if (reply is null)
            {
                // A failed request ends the turn but still returns true, as false is kept for
                // unreadable replies.
                turn.GiveUp();
            }
            else
            {
                use(reply);
            }

            return true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"The board's reply from {script.Name} cannot be read: {Log.Excerpt(failure.Message)}");
            turn.GiveUp();
            return false;
        }
    }
}
