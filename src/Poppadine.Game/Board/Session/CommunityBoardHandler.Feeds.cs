/*
 * Asks the server for the news posts, by row number, or for the week's ranked list, and turns the
 * replies into the session's events. Asking for a feed or a post begins a FeedTurn, which knows
 * how many replies it needs and how to ask again. The methods that take the replies count them off
 * on the current turn. A post needs two: FireSceneDataGot counts the scene, FirePostLoaded the
 * record with its likes.
 */
using System.Globalization;
using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Board.Session;

public sealed partial class CommunityBoardHandler
{
    private const int MillisecondsOfPatience = 8000;

    /// <summary>
    /// Starts with no replies to wait for, so it is neither waiting nor unanswered before the first
    /// request.
    /// </summary>
    public FeedTurn Turn { get; private set; } = new(0, () => { });

    /// <summary>The feed that was asked for last; <see cref="currentScrollingState"/> follows once its request is over.</summary>
    public ScrollingState ChosenFeed { get; private set; }

    public static PostData ConvertToPostDataJson(string json) => BoardJson.ReadOne<PostData>(json);

    public void GetNewsPosts()
    {
        ChosenFeed = currentScrollingState = ScrollingState.News;
        GetPostsCount();
        onSeeNewPosts?.Invoke(this, EventArgs.Empty);
    }

    public void GetPostsCount()
    {
        Begin(new(1, GetPostsCount));
        RunAsync(Server.GetRowCountFromPosts);
    }

    public void FireNumberOfPosts(int value)
    {
        numberOfPosts = value;
        Turn.CountReply();
        onPostCountGot?.Invoke(this, EventArgs.Empty);
    }

    public void GetPostData(int row)
    {
        ChosenFeed = ScrollingState.News;
        // Begun before the event, so that a listener that reads Turn finds the one for this post.
        BeginPost(() => GetPostData(row));
        FireWillLoadPost();
        RunAsync(() => Server.GetPost(Digits(row)));
    }

    public void FireWillLoadPost() => onWillLoadPost?.Invoke(this, EventArgs.Empty);

    public void FirePostGot(string reply)
    {
        // The turn is kept to compare after the awaits. If the player has paged on by then, Turn
        // is another object and this post is not announced as loaded.
        var (post, turn) = (currentPost = ConvertToPostDataJson(reply), Turn);
        GetScene(Digits(post.scenecreation_id_FK));
        BoardJson.Trace("The author's character", post.character_json);
        RunAsync(async () =>
        {
            await Server.GetPostLikes(post.ID);
            await Server.CheckIfUserLikedPost(post.ID, currentPlayer.ID);
            if (turn == Turn)
            {
                FirePostLoaded();
            }
        });
    }

    public void GetScene(string sceneID) => RunAsync(() => Server.GetScene(sceneID));

    public void FireSceneDataGot(string json)
    {
        Turn.CountReply();
        // Listeners must take the scene from the event, since currentPost receives it only after
        // they have run.
        onSceneDataGot?.Invoke(this, new SceneDataGot { jsonReturn = json });
        currentPost = currentPost with { jsonScene = json };
    }

    public void GetMostLikedPosts() => RunAsync(async () =>
    {
        ChosenFeed = ScrollingState.Ranked;
        Begin(new(1, GetMostLikedPosts));
        if (await Server.GetMostLikedPosts())
        {
            // Copies ChosenFeed and not Ranked: a player who went back to the news during the
            // request stays in the news.
            currentScrollingState = ChosenFeed;
        }
    });

    public void SetMostLikedPosts(string reply)
    {
        var posts = BoardJson.ReadAll<PostData>(reply);
        Turn.CountReply();
        // An empty week leaves likedPosts and currentPost as they were.
        if (posts.Count == 0)
        {
            onNoRankedPosts?.Invoke(this, EventArgs.Empty);
            return;
        }

        (likedPosts, currentLikedPost) = (posts, 0);
        SetCurrentLikedPost(0);
    }

    /// <summary>
    /// The index must lie within likedPosts. Moving currentLikedPost and raising onWillLoadPost are
    /// left to the caller.
    /// </summary>
    public void SetCurrentLikedPost(int index)
    {
        BeginPost(() => SetCurrentLikedPost(index));
        var (post, turn) = (currentPost = likedPosts[index], Turn);
        GetScene(Digits(post.scenecreation_id_FK));

        // The week's list carries the count but not the player's own like, which outlives this run on the server.
        RunAsync(async () =>
        {
            await Server.CheckIfUserLikedPost(post.ID, currentPlayer.ID);
            if (turn == Turn)
            {
                FirePostLoaded();
            }
        });
    }

    internal static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void FirePostLoaded()
    {
        Turn.CountReply();
        onPostLoaded?.Invoke(this, EventArgs.Empty);
    }

    // A post comes in two halves, in either order: its record with the likes, and its scene.
    private void BeginPost(Action repeat) => Begin(new(2, repeat) { IsForPost = true });

    private void Begin(FeedTurn turn)
    {
        Turn = turn;
        RunAsync(async () =>
        {
            await App.MainThread.Delay(MillisecondsOfPatience);
            // Each timer holds its own turn, so an old one cannot give up a newer request. After a
            // full set of replies it changes nothing, as IsUnanswered also needs replies
            // outstanding.
            turn.GiveUp();
        });
    }
}
