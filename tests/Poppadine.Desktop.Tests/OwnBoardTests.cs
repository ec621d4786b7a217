/*
 * Tests the board that the game runs for itself, with its posts kept in board.db in the data
 * folder. Started advances an OwnBoard until its address is settled, and Ask sends it web
 * requests. A post is answered with its number, so "1" tells of a fresh database and "2" of one
 * that kept an earlier post. The player, with its log and data folder, lasts for the whole test
 * while boards come and go.
 */
using System.Net;
using Poppadine.Engine.Platform;
using Poppadine.Testing;

namespace Poppadine.Desktop.Tests;

public sealed class OwnBoardTests : IDisposable
{
    private readonly Player player = Player.InSceneOf(() => []);

    private string Database => player.Device.PathOf("board.db");

    [Fact]
    public void Posts_outlast_the_game()
    {
        Assert.Equal("1", PostOnce());
        Assert.Equal("2", PostOnce());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096 * 5)]
    public void A_database_that_is_damaged_anywhere_is_set_aside_and_a_fresh_board_begins(int place)
    {
        // The first post creates the file to be damaged. The later place is 4096 × 5 = 20,480, so
        // the file must hold at least 20,680 bytes for the 200 to fit.
        PostOnce();
        var bytes = File.ReadAllBytes(Database);
        bytes.AsSpan(place, 200).Fill(0xEE);
        File.WriteAllBytes(Database, bytes);

        Assert.Equal("1", PostOnce());
        Assert.Equal(1, player.Log.TakeErrors("board.db cannot be read"));
        // The array was changed in place, so this expects the damaged bytes to be kept exactly
        // under the new name.
        Assert.Equal(bytes, File.ReadAllBytes(Directory.GetFiles(player.Device.DataFolder, "board.db.unreadable-*").Single()));
    }

    [Fact]
    public void A_database_that_cannot_be_opened_leaves_the_game_without_a_board()
    {
        // A folder under the database's name cannot be opened as a file, so the address comes out
        // null and PostOnce returns null.
        Directory.CreateDirectory(Database);

        Assert.Null(PostOnce());
        Assert.Equal(1, player.Log.TakeErrors("without a board. " + Database + " is a folder"));
    }

    // Every write to the system's full device fails as a full disk does; taking the link away frees the room.
    [Fact]
    public async Task A_disk_too_full_for_a_new_board_is_told_as_such_and_the_board_begins_once_there_is_room()
    {
        Directory.CreateDirectory(player.Device.DataFolder);
        File.CreateSymbolicLink(Database, "/dev/full");
        using var board = Started();
        var address = await board.Address;

        Assert.Equal(HttpStatusCode.InsufficientStorage, (await Assert.ThrowsAsync<HttpRequestException>(() => Post(address))).StatusCode);
        // The highest id is still 0, so the failed post left nothing behind and the board goes on
        // answering.
        Assert.Equal("0", await Ask(address, "GetMaxIDInPosts.php", []));
        Assert.Equal((1, 1), (player.Log.TakeErrors("too full to make the database"), player.Log.TakeErrors("database or disk is full")));

        // This removes the link and not the device. The same board, never restarted, then makes
        // its database and numbers the post 1; another board on the same folder finds it and goes
        // on with 2.
        File.Delete(Database);
        Assert.Equal("1", await Post(address));
        Assert.Equal("2", PostOnce());
    }

    public void Dispose() => player.Dispose();

    private string? PostOnce()
    {
        using var board = Started();
        return board.Address.Result is { } address ? Post(address).Result : null;
    }

    private OwnBoard Started()
    {
        var board = new OwnBoard();
        // No game loop runs here, so the board is advanced by hand until its address task
        // completes, with an address or with null.
        SpinWait.SpinUntil(() =>
        {
            board.Advance(player.Game);
            return board.Address.IsCompleted;
        });
        return board;
    }

    private static Task<string> Post(string? address) => Ask(address, "", [("playerName", "0"), ("playerScene", "{}")]);

    private static Task<string> Ask(string? address, string script, IReadOnlyList<(string, string)> form) =>
        new Web().Send(new($"{address}/www/PellamoraServer/{script}"), form);
}
