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
        PostOnce();
        var bytes = File.ReadAllBytes(Database);
        bytes.AsSpan(place, 200).Fill(0xEE);
        File.WriteAllBytes(Database, bytes);

        Assert.Equal("1", PostOnce());
        Assert.Equal(1, player.Log.TakeErrors("board.db cannot be read"));
        Assert.Equal(bytes, File.ReadAllBytes(Directory.GetFiles(player.Device.DataFolder, "board.db.unreadable-*").Single()));
    }

    [Fact]
    public void A_database_that_cannot_be_opened_leaves_the_game_without_a_board()
    {
        Directory.CreateDirectory(Database);

        Assert.Null(PostOnce());
        Assert.Equal(1, player.Log.TakeErrors("without a board. " + Database + " is a folder"));
    }

    public void Dispose() => player.Dispose();

    private string? PostOnce()
    {
        using var board = new OwnBoard();
        SpinWait.SpinUntil(() =>
        {
            board.Advance(player.Game);
            return board.Address.IsCompleted;
        });
        return board.Address.Result is { } address
            ? new Web().Send(new($"{address}/www/PellamoraServer/"), [("playerName", "0"), ("playerScene", "{}")]).Result
            : null;
    }
}
