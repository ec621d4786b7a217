/*
 * Requests that the board must turn down are sent here, and the tests check the status, the reason
 * given and that the stored data stays the same. Limits are tested from both sides, with the
 * largest accepted size next to the smallest refused one. Most requests go through `Board.Send`;
 * broken HTTP is written straight to a socket, and failing writes are provoked with SQL triggers
 * in the database. An empty script name stands for the address that takes new posts.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Poppadine.BoardServer.Tests;

public sealed class RefusalTests : BoardTest
{
    /// <summary>
    /// One string sums up the stored data: names and characters, then the number of posts, scenes
    /// and likes. In SQL `||` with NULL gives NULL, and `group_concat` over no rows is NULL, so the
    /// string needs a registered player to say anything.
    /// </summary>
    private const string Contents = """
        SELECT (SELECT group_concat(name || character) FROM players)
            || (SELECT count(*) FROM posts) || (SELECT count(*) FROM scenes) || (SELECT count(*) FROM likes)
        """;

    /// <summary>
    /// The test first stores player 1 with one post and its scene, so ids such as 2 and 9 are well
    /// formed but unknown, which is 404 and not 400. For new posts `playerName` carries the
    /// player's id. In a form `+` is a space: `playerName=+` counts as empty, and `1+OR+1` is no
    /// whole number. The broken pairs before `sceneID=2` are passed over, since the answer is about
    /// the scene. The long name has 33 characters.
    /// </summary>
    [Theory]
    [InlineData("", "playerScene={}", 400, "playerName is missing")]
    [InlineData("", "playerName=Star&playerScene={}", 400, "whole number")]
    [InlineData("", "playerName=1&playerScene=[]", 400, "not a JSON object")]
    [InlineData("", "playerName=1&playerScene={}{}", 400, "not a JSON object")]
    [InlineData("", "playerName=9&playerScene={}", 404, "No such player")]
    [InlineData("CreateUser.php", "playerName=+&deviceIdentifier=laptop", 400, "playerName is empty")]
    [InlineData("CreateUser.php", "playerName=Moon&deviceIdentifier=", 400, "deviceIdentifier is empty")]
    [InlineData("CreateUser.php", "playerName=Mo%00on&deviceIdentifier=laptop", 400, "control character")]
    [InlineData("UpdatePlayerName.php", "playerID=1&playerName=123456789012345678901234567890123", 400, "over 32")]
    [InlineData("UpdatePlayerName.php", "playerID=9&playerName=Moon", 404, "No such player")]
    [InlineData("SetPlayerCharacter.php", "playerID=1&playerCharacter=", 400, "not a JSON object")]
    [InlineData("LikePost.php", "postID=2&playerID=1", 404, "No such post")]
    [InlineData("LikePost.php", "postID=1&playerID=0", 404, "No such player")]
    [InlineData("LikePost.php", "postID=1+OR+1&playerID=1", 400, "whole number")]
    [InlineData("LikePost.php", "postid=1&playerID=1", 400, "postID is missing")]
    [InlineData("DislikePost.php", "postID=2&playerID=1", 404, "No such post")]
    [InlineData("GetPostLikeCount.php", "postID=2", 404, "No such post")]
    [InlineData("CheckIfUserLikedPost.php", "postID=2&playerID=1", 404, "No such post")]
    [InlineData("LoadNewPosts.php", "postRowCount=-1", 404, "No such row")]
    [InlineData("LoadNewPosts.php", "postRowCount=2147483647", 404, "No such row")]
    [InlineData("LoadScene.php", "sceneID=99999999999999999999", 400, "whole number")]
    [InlineData("LoadScene.php", "%&=%FF&&sceneID=2", 404, "No such scene")]
    [InlineData("GetPlayerCharacter.php", "playerID=1", 404, "No such address")]
    [InlineData("GetMostLikedPostsOfTheWeek.php", "", 405, "takes GET")]
    public async Task A_bad_request_is_told_why_and_stores_nothing(string script, string body, int status, string reason)
    {
        await Board.Post(await Board.Register("Star", "tablet"));
        var before = RunSql(DatabasePath, Contents);

        // The body is sent as written, since encoding it from an object would repair the broken
        // pairs under test.
        var reply = await Board.Send(script, new StringContent(body));

        Assert.Equal(status, (int)reply.Status);
        // A dot does not match a line break, so the pattern also demands that the reply is a
        // single line. The reason is used as a pattern itself, so special characters in it would
        // need escaping.
        Assert.Matches($@"\A.*{reason}.*\z", reply.Text);
        Assert.Equal(before, RunSql(DatabasePath, Contents));
    }

    /// <summary>
    /// The first list holds 300 objects, so 200 more reach the limit of 500 and 201 exceed it. The
    /// last case repeats the same property name: both lists count, although a parser that keeps the
    /// last duplicate would see just 201.
    /// </summary>
    [Theory]
    [InlineData("charactersDatas", 200, HttpStatusCode.OK)]
    [InlineData("charactersDatas", 201, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("draggableDataInfos", 201, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_scene_holds_five_hundred_objects_in_all(string secondList, int count, HttpStatusCode expected)
    {
        static string Objects(int count) => string.Join(',', Enumerable.Repeat("{}", count));
        var playerScene = $$"""{"draggableDataInfos":[{{Objects(300)}}],"{{secondList}}":[{{Objects(count)}}]}""";

        Assert.Equal(expected, (await Board.Send("", new { playerName = 0, playerScene })).Status);
    }

    /// <summary>
    /// An inner list counts as an entry too: 499 objects and their list make 500, which is
    /// accepted, while 500 objects and their list make 501. The other shapes hide the objects under
    /// a property of an entry or of an outer object.
    /// </summary>
    [Theory]
    [InlineData("""{"draggableDataInfos":[[499 objects]]}""", HttpStatusCode.OK)]
    [InlineData("""{"draggableDataInfos":[[500 objects]]}""", HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("""{"draggableDataInfos":[{"parts":[5000 objects]}]}""", HttpStatusCode.RequestEntityTooLarge)]
    [InlineData("""{"scene":{"charactersDatas":[501 objects]}}""", HttpStatusCode.RequestEntityTooLarge)]
    public async Task Objects_count_however_deep_their_list_stands(string shape, HttpStatusCode expected)
    {
        // Attribute arguments must be constants, so the shape gives a number, and the text `499
        // objects` is replaced by that many `{}` joined with commas.
        var playerScene = Regex.Replace(shape, @"(\d+) objects", count => string.Join(',', Enumerable.Repeat("{}", int.Parse(count.Groups[1].Value))));

        Assert.Equal(expected, (await Board.Send("", new { playerName = 0, playerScene })).Status);
    }

    /// <summary>
    /// `PadRight` adds spaces after `{}`, which leaves the JSON valid, so length alone decides.
    /// Blanks count towards the 4096.
    /// </summary>
    [Theory]
    [InlineData(4096, HttpStatusCode.OK)]
    [InlineData(4097, HttpStatusCode.BadRequest)]
    public async Task A_character_is_too_small_to_swell_the_weeks_list(int length, HttpStatusCode expected)
    {
        var playerID = await Board.Register("Star", "tablet");

        Assert.Equal(expected, (await Board.Send("SetPlayerCharacter.php", new { playerID, playerCharacter = "{}".PadRight(length) })).Status);
    }

    /// <summary>
    /// The limit of 512 * 1024 = 524,288 bytes is itself accepted. A chunked body announces no
    /// length, so its excess shows only while it is read; the third case announces its length up
    /// front.
    /// </summary>
    [Theory]
    [InlineData(512 * 1024, true, HttpStatusCode.OK)]
    [InlineData(512 * 1024 + 1, true, HttpStatusCode.RequestEntityTooLarge)]
    [InlineData(8_000_000, false, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_body_holds_512_kilobytes(int bytes, bool isChunked, HttpStatusCode expected)
    {
        Board.Http.DefaultRequestHeaders.TransferEncodingChunked = isChunked;

        // The padding `+` decodes to spaces behind the scene, so the body stays a valid post at
        // whatever length.
        Assert.Equal(expected, (await Board.Send("", new StringContent("playerName=0&playerScene={}".PadRight(bytes, '+')))).Status);
    }

    /// <summary>
    /// The text continues the header block: it supplies the last header, the blank line and the
    /// start of the body. The cases are a chunk size that is no number, a huge chunk that does not
    /// arrive, and a huge announced length that must be refused without waiting for the body.
    /// </summary>
    [Theory]
    [InlineData("Transfer-Encoding: chunked\r\n\r\nnonsense\r\n", "HTTP/1.1 400")]
    [InlineData("Transfer-Encoding: chunked\r\n\r\nffffffff\r\n", "HTTP/1.1 400")]
    [InlineData("Content-Length: 99999999999\r\n\r\n", "HTTP/1.1 413")]
    public async Task Broken_http_is_the_senders_fault(string rest, string statusLine)
    {
        var address = new Uri(Host.BaseAddress);
        using var socket = new TcpClient(address.Host, address.Port);
        await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"POST /www/PellamoraServer/ HTTP/1.1\r\nHost: board\r\n{rest}"));

        using var reply = new StreamReader(socket.GetStream());
        // Reading stops at the status line, since the connection may stay open and a read to the
        // end would then wait.
        Assert.StartsWith(statusLine, await reply.ReadLineAsync());
    }

    [Fact]
    public async Task A_failed_write_is_undone_and_logged_without_the_device_and_the_board_goes_on()
    {
        // In SQLite `ABORT` undoes the statement and leaves the transaction open, whereas
        // `ROLLBACK` ends the transaction itself. The two triggers thus make the server clean up
        // in both situations.
        RunSql(DatabasePath, """
            CREATE TRIGGER no_scenes BEFORE INSERT ON scenes BEGIN SELECT RAISE(ABORT, 'disk full'); END;
            CREATE TRIGGER no_players BEFORE INSERT ON players BEGIN SELECT RAISE(ROLLBACK, 'disk full'); END;
            """);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Board.Send("", new { playerName = 0, playerScene = "{}" })).Status);
        await Board.Send("CreateUser.php", new { playerName = "Star", deviceIdentifier = "tablet" });

        // Both failures must be logged, one line apiece, without the device identifier that the
        // second request carried.
        Assert.Equal(2, Log.Count(line => line.Contains("disk full") && !line.Contains("tablet")));
        Log.Clear();
        RunSql(DatabasePath, "DROP TRIGGER no_scenes");
        // The players' trigger is still in place, but an anonymous post adds no player. Getting id
        // 1 shows that the failed attempt left no post behind.
        Assert.Equal(1, await Board.Post(0));
    }
}
