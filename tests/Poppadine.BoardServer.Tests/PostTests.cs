/*
 * Posts, likes and weekly ranking are checked here by calling the board's scripts through the
 * `Board` client and comparing the replies. Several tests send their calls at once with
 * `AllAtOnce`, so the expected counts and numbers must hold in whatever order the calls arrive.
 * Age is tested by moving `Clock.Now` rather than by waiting. `WeeksIds` takes its ids from
 * `WeeksPosts`, which cuts the weekly reply into posts.
 */
namespace Poppadine.BoardServer.Tests;

public sealed class PostTests : BoardTest
{
    [Fact]
    public async Task A_row_is_the_next_post_with_its_author_and_without_their_device()
    {
        Assert.Equal("0", await Board.Ask("GetMaxIDInPosts.php"));
        await Board.Post(0);
        await Board.Post(await Board.Register("Star", "tablet"));
        await Board.Like(2, 1);

        // Rows are counted from 0 and post ids from 1, so `Row(0)` is the anonymous post 1 and
        // `Row(1)` is post 2 by Star.
        Assert.Equal("2", await Board.Ask("GetMaxIDInPosts.php"));
        Assert.Equal("Anonymous", (string?)JsonNode.Parse(await Board.Row(0))!["PLAYER_NAME"]);
        Assert.Equal(
            """{"ID":2,"PLAYER_ID":1,"POST_DATE":"2026-03-14T09:30:00Z","scenecreation_id_FK":2,"""
            + """
            "PLAYER_NAME":"Star","jsonScene":"","postLikes":"1","character_json":""}
            """,
            await Board.Row(1));
    }

    [Fact]
    public async Task Scenes_posted_at_once_are_numbered_without_gaps_and_come_back_unchanged()
    {
        // The text holds `+`, `/`, `=`, spaces and a Korean letter because form encoding has to
        // escape them; a plain `+` would come back as a space.
        static string Scene(int i) => $$"""{ "backgroundID": {{i}}, "base64Text": "a+b/c=", "category": "별" }""";

        var ids = await AllAtOnce(40, i => Board.Post(0, Scene(i)));
        var scenes = await AllAtOnce(40, i => Board.Ask("LoadScene.php", new { sceneID = ids[i] }));

        // Calls may finish in any order, so the ids are sorted before the comparison; a gap or a
        // duplicate breaks the run from 1 to 40.
        Assert.Equal(Enumerable.Range(1, 40), ids.Order());
        Assert.Equal(Enumerable.Range(0, 40).Select(Scene), scenes);
    }

    [Fact]
    public async Task Each_player_counts_once_however_often_they_like_or_unlike()
    {
        var players = await AllAtOnce(10, i => Board.Register("Star", $"device {i}"));
        var postID = await Board.Post(0);

        // With `i % 10`, ten players send five likes apiece, and the count must still be 10.
        await AllAtOnce(50, i => Board.Like(postID, players[i % 10]));

        Assert.Equal("10", await Board.Ask("GetPostLikeCount.php", new { postID }));
        Assert.Equal("10", await Board.Like(postID, 1));
        Assert.All(await AllAtOnce(5, _ => Board.Unlike(postID, 1)), count => Assert.Equal("9", count));
        // The indexes serve as player ids: 0 is nobody, 1 has just unliked the post, and 2 still
        // likes it.
        Assert.Equal(["false", "false", "true"], await AllAtOnce(3, playerID => Board.Ask("CheckIfUserLikedPost.php", new { postID, playerID })));
    }

    [Fact]
    public async Task The_week_ranks_liked_posts_by_likes_and_then_by_age_until_they_are_seven_days_old()
    {
        await AllAtOnce(2, i => Board.Register("Star", $"device {i}"));
        await Board.Post(0);
        Clock.Now += TimeSpan.FromDays(7);
        await AllAtOnce(4, _ => Board.Post(0));
        Assert.Equal("", await Board.Week());

        // Post 1 gets two likes, posts 2, 3 and 4 get one, and post 5 none. Post 4 then loses its
        // like and drops out, and 3 comes before 2 at equal likes.
        foreach (var (post, player) in new[] { (1, 1), (1, 2), (3, 1), (2, 1), (4, 1) })
        {
            await Board.Like(post, player);
        }

        await Board.Unlike(4, 1);
        Assert.Equal([1, 3, 2], await WeeksIds());

        // Post 1 was exactly seven days old and still listed; one second more removes it.
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal([3, 2], await WeeksIds());
    }

    [Fact]
    public async Task The_week_keeps_the_best_fifty()
    {
        await AllAtOnce(2, i => Board.Register("Star", $"device {i}"));
        await AllAtOnce(55, async _ => await Board.Like(await Board.Post(0), 1));
        await Board.Like(1, 2);

        // Post 1 leads with two likes, followed by 55 down to 7, which makes 1 + 49 = 50. Posts 2
        // to 6, the lowest ids with one like, are cut.
        Assert.Equal(Enumerable.Range(7, 49).Reverse().Prepend(1), await WeeksIds());
    }

    [Fact]
    public async Task Closing_braces_in_a_name_or_a_character_do_not_break_the_week()
    {
        const string name = @":-} \}", character = """{"hat":{"id":2}}""";
        var playerID = await Board.Register(name, "tablet");
        await Board.Ask("SetPlayerCharacter.php", new { playerID, playerCharacter = character });
        await AllAtOnce(2, async _ => await Board.Like(await Board.Post(playerID), playerID));

        var authors = (await WeeksPosts()).Select(post => ((string)post["PLAYER_NAME"]!, (string)post["character_json"]!));

        Assert.Equal([(name, character), (name, character)], authors);
    }

    /// <summary>
    /// Splitting at `}` removes the brace, so it is put back before parsing. This works while a
    /// post's closing brace is the only bare one in it, so braces inside strings must arrive
    /// escaped. An empty reply gives no posts.
    /// </summary>
    private async Task<IEnumerable<JsonNode>> WeeksPosts() =>
        (await Board.Week()).Split('}', StringSplitOptions.RemoveEmptyEntries).Select(piece => JsonNode.Parse(piece + "}")!);

    private async Task<IEnumerable<int>> WeeksIds() => (await WeeksPosts()).Select(post => (int)post["ID"]!);
}
