using System.Globalization;

namespace Poppadine.Game.Board.Wire;

/// <summary>One of the server's addresses, with the milliseconds to wait before it is asked and the names of its fields.</summary>
/// <param name="Fields">Null for a GET.</param>
internal sealed record BoardScript(string Name, int Wait, params string[]? Fields)
{
    public static readonly BoardScript AddScene = new("", 100, "playerName", "playerScene");
    public static readonly BoardScript FindPlayer = new("CheckIfUserExists.php", 20, "deviceIdentifier");
    public static readonly BoardScript IsLiked = new("CheckIfUserLikedPost.php", 10, "postID", "playerID");
    public static readonly BoardScript CreatePlayer = new("CreateUser.php", 100, "playerName", "deviceIdentifier");
    public static readonly BoardScript Dislike = new("DislikePost.php", 100, "postID", "playerID");
    public static readonly BoardScript MostLiked = new("GetMostLikedPostsOfTheWeek.php", 100, Fields: null);
    public static readonly BoardScript GetCharacter = new("GetPlayerCHaracter.php", 20, "playerID");
    public static readonly BoardScript Post = new("LoadNewPosts.php", 100, "postRowCount");
    public static readonly BoardScript LikeCount = new("GetPostLikeCount.php", 10, "postID");
    public static readonly BoardScript PostCount = new("GetMaxIDInPosts.php", 200);
    public static readonly BoardScript Scene = new("LoadScene.php", 100, "sceneID");
    public static readonly BoardScript PlayerNumber = new("GetUserID.php", 100, "playerName");
    public static readonly BoardScript Like = new("LikePost.php", 100, "postID", "playerID");
    public static readonly BoardScript SetCharacter = new("SetPlayerCharacter.php", 100, "playerID", "playerCharacter");
    public static readonly BoardScript Rename = new("UpdatePlayerName.php", 100, "playerID", "playerName");

    private const string Folder = "/www/PellamoraServer/";

    // A request unanswered for so long counts as failed, so that a server that has gone silent cannot keep a post waiting for good.
    private const int MillisecondsOfSilence = 10_000;

    /// <param name="values">One for each field, asked for when the wait is over.</param>
    /// <returns>The reply; null after a failure, which is logged.</returns>
    public async Task<string?> Ask(Func<object[]>? values = null) => (await Send(values)).Reply;

    /// <inheritdoc cref="Ask"/>
    /// <returns>The reply, or null and why the board did not give one.</returns>
    public async Task<(string? Reply, BoardTrouble Trouble)> Send(Func<object[]>? values = null)
    {
        var app = Application.Current;
        await app.MainThread.Delay(Wait);
        var form = Fields?.Zip(values?.Invoke() ?? [], (name, value) => (name, Convert.ToString(value, CultureInfo.InvariantCulture)!)).ToList();
        var outcome = await GameSettings.Current.BoardAddress is { } server
            ? await AnswerInTime(app, app.Platform.Web.Send(new Uri(server.TrimEnd('/') + Folder + Name), form))
            : new(WebResult.NoConnection, "There is no server.");
        if (outcome.Result == WebResult.Success)
        {
            return (outcome.Text, BoardTrouble.None);
        }

        Log.Warning($"The board's request to {Folder}{Name} failed: {Log.Excerpt(outcome.Text)}");
        return (null, BoardTroubles.Of(outcome));
    }

    private static async Task<WebOutcome> AnswerInTime(Application app, Task<string> sent)
    {
        var answer = Outcome(sent);
        return await Task.WhenAny(answer, app.MainThread.Delay(MillisecondsOfSilence)) == answer
            ? await answer
            : new(WebResult.NoConnection, FormattableString.Invariant($"No answer came within {MillisecondsOfSilence / 1000} seconds."));

        static async Task<WebOutcome> Outcome(Task<string> sent) => await new WebRequestAwait(sent);
    }
}
