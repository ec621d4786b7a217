/*
 * Checks the board's two feeds, its likes, swipes, loading cover and notices against the test
 * server. `PostScenes` numbers posts from 1, so with two posts the news start at post 2, behind an
 * opening page called `StartHint`, while the week is ordered by likes. Tests page with the
 * player's helpers and compare `Card` with the author, text, count and button they expect. Where a
 * like must last, the game is restarted or the server is asked directly.
 */
using Poppadine.Game.Board.Interface;
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Board;

public class FeedTests : BoardTest
{
    public static TheoryData<Languages> AllLanguages => [.. Enum.GetValues<Languages>()];

    [Fact]
    public void The_news_run_from_the_newest_post_to_the_oldest_and_stop_at_both_ends()
    {
        PostScenes(0, 2);
        Player.OpenBoard();
        // Going back from the opening page leads nowhere, so the same notice must still be in
        // front.
        Player.ReadNextPost(back: true);
        AssertNotice("StartHint");

        Player.ReadNextPost();
        // Post 2 is the first post, and going back from it stays there instead of returning to the
        // opening page.
        Player.ReadNextPost(back: true);
        Assert.Equal(("Author 2", "Scene 2", "2", "Like"), Card);
        Assert.False(Player.Sees("Previous"));

        Player.Tap("Next");
        Player.WaitForCard();
        Player.SwipePost();
        Assert.False(Player.Sees("LoadingWindow"));
        Assert.Equal(("Author 1", "Scene 1", "0", "Like"), Card);
        Assert.True(Player.Sees("PagingHint/End"));
        // The row counts down from 1 to 0, one request for each post. The swipe past the last post
        // and the attempts to go back have asked the server for nothing more.
        Assert.Equal(["LoadNewPosts.php postRowCount=1", "LoadNewPosts.php postRowCount=0"], Web.Requests.Where(request => request.StartsWith("LoadNew")));

        Player.OpenFeed("New");
        AssertNotice("StartHint");
        Player.Press(Key.Right);
        Player.WaitForCard();
        Assert.Equal("Author 2", Player.Read("Author/Name"));
    }

    [Fact]
    public void The_week_is_paged_by_likes_and_a_brace_in_a_name_breaks_nothing()
    {
        PostScenes(1, 0, 2);
        // The name is made of the characters that separate JSON records, so a reader that split
        // the reply at braces would cut this author in two.
        Server.Post(Server.Join("}{ :}", SamplePosts.Character(isBoy: true)), SamplePosts.Scene(4).ToJson(), likes: 3);
        Player.OpenBoard("Me");

        Player.OpenFeed("Week");
        Assert.Equal(("}{ :}", "Scene 4", "3", "Like"), Card);
        Assert.True(Player.Sees("Author/BodyControllerBoy(Clone)"));
        Player.ToggleLike();

        // The likes are 1, 0, 2 and 3, so the week holds posts 4, 3 and 1, and post 2 is left out.
        // The third step finds nothing further and stays at rank 3 of 3.
        Player.ReadNextPost();
        Player.ReadNextPost();
        Player.ReadNextPost();
        Assert.Equal(("Author 1", "Scene 1", "1", "Like"), Card);
        Assert.Equal("3 / 3", Player.Read("Rank"));
        Assert.False(Player.Find("Rank").CanvasBounds.Inflate(24).Overlaps(Player.Find("Author").CanvasBounds));

        Player.ReadNextPost(back: true);
        Player.ReadNextPost(back: true);
        Assert.Equal(("}{ :}", "Scene 4", "4", "Liked"), Card);
    }

    [Fact]
    public void A_like_is_kept_by_the_server_and_can_be_taken_back()
    {
        PostScenes(1);
        Player.OpenBoard("Me");
        Player.ReadNextPost();
        Player.ToggleLike();

        RestartInStudio();
        Player.OpenBoard();
        Player.ReadNextPost();
        Assert.Equal(("Author 1", "Scene 1", "2", "Liked"), Card);
        Assert.Equal(new(1, 0.92156863f, 0.015686275f), Player.The<CommunityBoardHandlerUI>().likeButtonImage.Color);

        Player.ToggleLike();
        Assert.Equal(("Author 1", "Scene 1", "1", "Like"), Card);
        Assert.Equal("1", Server.Ask("GetPostLikeCount.php", ("postID", 1)));
    }

    [Fact]
    public void A_post_liked_in_an_earlier_run_is_liked_in_the_week_and_two_taps_count_one_like()
    {
        PostScenes(1, 0);
        Player.OpenBoard("Me");
        Player.OpenFeed("Week");
        // The second tap comes before the first like is answered. The extra second below leaves
        // time for a second like to show, if one had been sent.
        Player.Tap("Author/Like");
        Player.Tap("Author/Like");
        Player.WaitUntil(() => Player.Read("Author/Like") == "Liked");
        Player.Wait(1);
        Assert.Equal(("Author 1", "Scene 1", "2", "Liked"), Card);

        RestartInStudio();
        Player.OpenBoard();
        Player.OpenFeed("Week");
        Assert.Equal(("Author 1", "Scene 1", "2", "Liked"), Card);
        // Liking again for the same player, straight at the server, returns 2 and not 3, so the
        // server itself counts a player once for each post.
        Assert.Equal("2", Server.Ask("LikePost.php", ("postID", 1), ("playerID", Player.BoardSession.currentPlayer.ID)));

        Player.ToggleLike();
        Assert.Equal(("Author 1", "Scene 1", "1", "Like"), Card);
    }

    [Fact]
    public void A_post_shown_before_the_player_is_known_turns_liked_once_the_server_knows_them()
    {
        PostScenes(0);
        Player.OpenBoard("Me");
        Player.ReadNextPost();
        Player.ToggleLike();

        // Holding this request keeps the player unknown after the restart. The card then shows the
        // like in the count but not on the button, until the reply arrives.
        Player.Restart(meanwhile: () => Web.Holds = request => request.StartsWith("CheckIfUserExists"));
        Player.EnterStudio();
        Player.OpenBoard();
        Player.ReadNextPost();
        Assert.Equal(("Author 1", "Scene 1", "1", "Like"), Card);

        Web.DeliverHeld();
        Player.WaitUntil(() => Player.Read("Author/Like") == "Liked");
        Assert.Equal(("Author 1", "Scene 1", "1", "Liked"), Card);
    }

    /// <summary>
    /// Exactly 50 units is not yet a swipe, while 50.5 is. A vertical drag counts as well: 80 units
    /// along y gives `Left`.
    /// </summary>
    [Theory]
    [InlineData(50, 0, null)]
    [InlineData(50.5f, 0, DetectSwipe.Direction.Right)]
    [InlineData(0, 80, DetectSwipe.Direction.Left)]
    public void A_drag_is_a_swipe_when_it_ends_over_fifty_units_from_its_start(float x, float y, DetectSwipe.Direction? expected)
    {
        Player.OpenBoard();
        DetectSwipe.Direction? heard = null;
        Player.The<DetectSwipe>().onSwipeDirection += (_, swipe) => heard = swipe.direction;

        Player.PressAt(default);
        // The detour to -300 would be a long swipe by itself. Since the pointer comes back, only
        // the distance between start and end may decide.
        Player.MoveTo(new(-300, 0));
        Player.MoveTo(new(x, y));
        Player.Release();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_cover_lifts_a_second_after_the_scene_and_never_hides_the_way_out()
    {
        PostScenes(0, 0);
        Player.OpenBoard();
        var cover = Player.The<CommuniyBoardLoadingScreen>();
        Web.Holds = request => request.StartsWith("LoadScene");
        Player.SwipePost();
        // The scene is held for three seconds, so a cover timed from the swipe would be gone long
        // before. Its second has to start when the scene arrives: still up at 0.95, gone by 1.10.
        Player.Wait(3);

        Web.DeliverHeld();
        Player.Wait(0.95f);
        Assert.True(cover.IsUp);
        Player.Wait(0.15f);
        Assert.False(cover.IsUp);

        // Closing in the middle of a load must not leave the cover up. `AssertNotice` checks what
        // a pointer would hit, so it fails if something still lies over the page.
        Player.SwipePost();
        Player.CloseBoard();
        Player.Wait(2);
        Player.OpenBoard();
        AssertNotice("StartHint");
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_state_has_a_page_whose_words_fit(Languages language)
    {
        // The first use of `Player` starts the game, so the language has to be on the device
        // before that.
        Device.WithPreferences(("WichLanguage", language.ToString()));
        Player.Tap("SideMenu/Board");
        Player.Wait(1);
        Assert.Empty(Player.CrampedLabels());
        Player.CloseWindow("NameWindow/Close");
        Player.ReadNextPost();
        AssertFits("EmptyBoard");

        // A post without likes gives the news something to show but leaves the week empty, which
        // is the only way to reach this page here.
        PostScenes(0);
        Player.OpenFeed("Week");
        Player.ReadNextPost();
        AssertFits("EmptyWeek");

        Web.Fails = _ => true;
        Player.Tap("SeeNew");
        Player.WaitForCard();
        AssertFits("NoAnswer");

        Web.Fails = _ => false;
        Player.Tap("Retry");
        Player.WaitForCard();
        AssertFits("StartHint");

        Player.CloseBoard();
        Player.OpenBoard("Me");
        Player.ReadNextPost();
        Player.ToggleLike();
        Player.Tap("CommunityBoard/Profile");
        Assert.True(Player.Sees("NoPresets"));
        Assert.Empty(Player.CrampedLabels());

        void AssertFits(string notice)
        {
            AssertNotice(notice);
            Assert.Empty(Player.CrampedLabels());
        }
    }
}
