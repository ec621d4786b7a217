using Poppadine.BoardServer;
using Poppadine.Engine;
using Poppadine.Engine.Platform;

namespace Poppadine.Desktop;

/// <summary>The board's server inside the game's own process, for a player who was given no other.</summary>
public sealed class OwnBoard : IDisposable
{
    private const string FileName = "board.db";

    private readonly TaskCompletionSource<string?> address = new();
    private Task<BoardHost>? host;
    private bool hasBegunAfresh;

    /// <summary>Known once the server listens; null when it cannot.</summary>
    public Task<string?> Address => address.Task;

    /// <summary>Called between frames, it takes the next step towards a running server and never waits for one.</summary>
    public void Advance(Application game)
    {
        if (Address.IsCompleted || host is { IsCompleted: false })
        {
            return;
        }

        var path = game.Files.PathOf(FileName);
        switch (host?.Exception?.InnerException)
        {
            case null when host is null:
                host = BoardHost.StartAsync(
                    BoardHost.AnyLoopbackPort,
                    path,
                    game.Platform.Clock,
                    line => game.Platform.Log.Write(LogLevel.Error, line),
                    checkEveryPage: true,
                    waitsForRoom: true);
                break;
            case null:
                address.SetResult(host.Result.BaseAddress);
                break;
            case BoardStartException { Damage: { } damage } when !hasBegunAfresh:
                BeginAfresh(game, path, damage);
                break;
            case var failure:
                var reason = Directory.Exists(path) ? $"{path} is a folder, where the board keeps its file; move it away." : failure.Message;
                Log.Error($"The game goes on without a board. {reason}");
                address.SetResult(null);
                break;
        }
    }

    public void Dispose()
    {
        if (host?.ContinueWith(start => start.IsCompletedSuccessfully, TaskScheduler.Default).Result == true)
        {
            host.Result.DisposeAsync().AsTask().Wait();
        }
    }

    // The journal goes with its file, or a new database would discard it.
    private void BeginAfresh(Application game, string path, string damage)
    {
        (host, hasBegunAfresh) = (null, true);
        if (!new[] { path, path + "-wal" }.Where(game.Files.Exists).All(file => game.Files.SetAside(file, damage)))
        {
            address.SetResult(null);
        }
    }
}
