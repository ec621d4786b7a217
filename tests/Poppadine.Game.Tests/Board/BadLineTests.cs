/*
 * Checks what the board shows when replies come late, fail, are refused or make no sense. Each
 * test sets a predicate on `Web` that picks requests by the start of their text, acts as the
 * player, and compares the card or the notice with what the server really holds. Replies caught by
 * `Web.Holds` wait until `DeliverHeld`, which lets a test move the player elsewhere before they
 * arrive. The predicate has to be set before the action that sends the request.
 */
namespace Poppadine.Game.Tests.Board;

public class BadLineTests : BoardTest
{
    [Theory]
    [InlineData("LoadNewPosts.php postRowCount=1")]
    [InlineData("LoadScene.php sceneID=2")]
    [InlineData("GetPostLikeCount.php postID=2")]
    [InlineData("CheckIfUserLikedPost.php postID=2")]
    public void A_late_reply_changes_nothing_on_the_next_post(string late)
    {
        PostScenes(1, 3);
        Player.OpenBoard("Me");
        // The like is given behind the game's back, so the late replies about post 2 say four
        // likes and liked. Either would show at once on post 1, which has one like and none from
        // this player.
        Server.Ask("LikePost.php", ("postID", 2), ("playerID", Player.BoardSession.currentPlayer.ID));
        Web.Holds = request => request.StartsWith(late);
        Player.SwipePost();
        // The request must have gone out before the player moves on, or there would be no late
        // reply to deliver.
        Player.WaitUntil(() => Web.Requests.Exists(request => request.StartsWith(late)));
        Player.ReadNextPost();

        Web.DeliverHeld();
        Player.Wait(1);

        Assert.Equal(("Author 1", "Scene 1", "1", "Like"), Card);
        // The session keeps its own count beside the label on the card, so a late reply could
        // spoil one and not the other.
        Assert.Equal("1", Player.BoardSession.currentPost.postLikes);
    }

    [Fact]
    public void A_late_unlike_counts_for_its_own_post()
    {
        PostScenes(1, 3);
        Player.OpenBoard("Me");
        Player.OpenFeed("Week");
        Player.ToggleLike();
        // Post 2 leads the week with 3 likes and has just risen to 4. Its unlike is held while
        // post 1 goes from 1 to 2, so on delivery post 2 must return to 3 and post 1 must stay at
        // 2.
        Web.Holds = request => request.StartsWith("Dislike");
        Player.Tap("Author/Like");
        Player.ReadNextPost();
        Player.ToggleLike();

        Web.DeliverHeld();
        Player.Wait(0.2f);
        Assert.Equal(("Author 1", "Scene 1", "2", "Liked"), Card);

        Player.ReadNextPost(back: true);
        Assert.Equal(("Author 2", "Scene 2", "3", "Like"), Card);
    }

    [Fact]
    public void A_like_that_does_not_get_through_says_so_and_can_be_given_again()
    {
        PostScenes(0);
        Player.OpenBoard("Me");
        Player.ReadNextPost();
        Web.Fails = request => request.StartsWith("LikePost");

        Player.Tap("Author/Like");
        Player.WaitUntil(() => Player.Sees("LikeFailed"));
        Assert.Equal("The board cannot be reached right now.", Player.Read("LikeFailed/Message"));
        // The window has to be closed before the card can be tapped again. The count is still 0,
        // so the failed like left no trace.
        Player.CloseWindow("LikeFailed/OK");
        Assert.Equal(("Author 1", "Scene 1", "0", "Like"), Card);

        Web.Fails = _ => false;
        Player.ToggleLike();
        Assert.Equal(("Author 1", "Scene 1", "1", "Liked"), Card);
    }

    [Fact]
    public void A_late_list_of_the_week_does_not_take_the_player_out_of_the_news()
    {
        // The likes make the feeds differ: the week would begin with Author 1, the news begin with
        // Author 2. The name read at the end therefore tells which feed is open.
        PostScenes(1, 0);
        Player.OpenBoard();
        Web.Holds = request => request.StartsWith("GetMostLiked");
        Player.Tap("Feeds/Week");
        Player.OpenFeed("New");

        Web.DeliverHeld();
        Player.ReadNextPost();

        Assert.Equal("Author 2", Player.Read("Author/Name"));
    }

    [Fact]
    public void A_silent_server_is_given_up_on_and_its_overdue_reply_still_shows()
    {
        PostScenes(0);
        Player.OpenBoard();
        Web.Holds = _ => true;
        Player.ReadNextPost();
        AssertNotice("NoAnswer");

        // Nobody taps Retry here. The overdue reply alone must take the notice away and bring up
        // the card.
        Web.DeliverHeld();
        Player.WaitUntil(() => !Player.Sees("NoAnswer"));
        Player.WaitForCard();
        Assert.Equal(("Author 1", "Scene 1", "0", "Like"), Card);
    }

    [Fact]
    public void A_like_that_a_full_board_refuses_says_that_its_disk_is_full()
    {
        PostScenes(0);
        Player.OpenBoard("Me");
        Player.ReadNextPost();
        // Status 507 must lead to a message of its own, not to the one for a board that cannot be
        // reached.
        Web.Refuses = request => request.StartsWith("LikePost") ? System.Net.HttpStatusCode.InsufficientStorage : null;

        Player.Tap("Author/Like");
        Player.WaitUntil(() => Player.Sees("LikeFailed"));

        Assert.Equal("The board's disk is full, so it cannot keep anything new.", Player.Read("LikeFailed/Message"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_without_an_answer_in_ten_seconds_fails_as_a_dead_server_does(bool isUpload)
    {
        PostScenes(0);
        if (isUpload)
        {
            Player.OpenComposer();
            Player.SaveScene();
        }
        else
        {
            Player.OpenBoard("Me");
            Player.ReadNextPost();
        }

        Web.Holds = _ => true;
        Player.Tap(isUpload ? "UploadScene" : "Author/Like");
        // An upload reports its failure on its own button, a like in a window, so the two cases
        // look in different places.
        bool HasFailed() => isUpload ? Player.Read("UploadScene") == "Not sent" : Player.Sees("LikeFailed");
        // The two waits enclose the limit: nothing may have failed after 9.5 seconds, and the
        // failure must show by 10.5.
        Player.Wait(9.5f);
        Assert.False(HasFailed());

        Player.Wait(1);
        Assert.True(HasFailed());
        Assert.Contains(Player.Log.Lines, line => line.Contains("No answer came within 10 seconds"));
    }

    /// <summary>
    /// The bad replies include an empty one, a number above the largest int (2,147,483,647), broken
    /// JSON, a null name, half a surrogate pair and a web page. A null tab means that the script is
    /// called by paging to a post, not by opening a feed.
    /// </summary>
    [Theory]
    [InlineData("GetMaxIDInPosts.php", "New", "")]
    [InlineData("GetMaxIDInPosts.php", "New", "99999999999")]
    [InlineData("GetMostLikedPostsOfTheWeek.php", "Week", "}}")]
    [InlineData("GetMostLikedPostsOfTheWeek.php", "Week", """{"ID":1}{"PLAYER_NAME":null}""")]
    [InlineData("GetMostLikedPostsOfTheWeek.php", "Week", """{"PLAYER_NAME":"\ud800"}""")]
    [InlineData("LoadNewPosts.php", null, "<html>")]
    [InlineData("LoadNewPosts.php", null, "")]
    public void A_reply_that_cannot_be_read_costs_one_line_in_the_log_and_can_be_asked_for_again(string script, string? tab, string reply)
    {
        PostScenes(1);
        Player.OpenBoard();
        Web.Forges = request => request.StartsWith(script) ? reply : null;
        if (tab is null)
        {
            Player.ReadNextPost();
        }
        else
        {
            Player.OpenFeed(tab);
        }

        AssertNotice("NoAnswer");
        Assert.Equal(1, Player.Log.TakeErrors($"{script} cannot be read"));

        Web.Forges = _ => null;
        Player.Tap("Retry");
        Player.WaitForCard();
        // A retry in the news ends at its opening page, which comes before the first post, while
        // the other cases end at a post with its author.
        Assert.True(Player.Sees(tab == "New" ? "StartHint" : "Author") && !Player.Sees("NoAnswer"));
    }
}
