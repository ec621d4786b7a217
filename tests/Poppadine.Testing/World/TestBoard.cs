/*
 * Runs a board server for a test and reaches it in two ways: Connect points a device's game at it,
 * while Ask sends a form directly, and Join and Post build on Ask. The constructor waits until the
 * host has started, so its address is there for the other members. Each line that the server
 * reports is logged as an error, which makes Dispose fail the test.
 */
using Poppadine.BoardServer;

namespace Poppadine.Testing;

/// <summary>The real server on a free port, with a database of its own, and strangers who use it without a game.</summary>
public sealed class TestBoard : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("poppadine-board-").FullName;
    private readonly TestLog log = new();
    private readonly BoardHost host;

    public TestBoard() =>
        host = BoardHost.StartAsync(BoardHost.AnyLoopbackPort, Path.Combine(folder, "board.db"), Clock, line => log.Write(LogLevel.Error, line)).Result;

    public TestClock Clock { get; } = new();

    /// <summary>A device whose game uses this board.</summary>
    public Device Connect(Device? device = null)
    {
        device ??= new();
        device.Settings = device.Settings with { BoardAddress = Task.FromResult<string?>(host.BaseAddress) };
        return device;
    }

    /// <summary>
    /// Sends through a plain Web, so these requests neither appear in a device's TestWeb.Requests
    /// nor meet its faked failures.
    /// </summary>
    public string Ask(string script, params (string Name, object Value)[] fields) =>
        new Web().Send(new($"{host.BaseAddress}/www/PellamoraServer/{script}"), [.. fields.Select(field => (field.Name, $"{field.Value}"))]).Result;

    /// <returns>The new player's number.</returns>
    public int Join(string name, CharacterLook? character = null, string? device = null)
    {
        var player = int.Parse(Ask("CreateUser.php", ("playerName", name), ("deviceIdentifier", device ?? Guid.NewGuid().ToString())));
        if (character is not null)
        {
            Ask("SetPlayerCharacter.php", ("playerID", player), ("playerCharacter", character.ToJson()));
        }

        return player;
    }

    /// <returns>The new post's number.</returns>
    public int Post(int author, string sceneJson, int likes = 0)
    {
        var post = int.Parse(Ask("", ("playerName", author), ("playerScene", sceneJson)));
        for (var fan = 0; fan < likes; fan++)
        {
            Ask("LikePost.php", ("postID", post), ("playerID", Join("Fan", device: $"fan-{fan}")));
        }

        return post;
    }

    public void Dispose()
    {
        // The host stops first because its database lies in the folder, and the log is checked
        // last so that its exception cannot prevent the clean-up.
        Task.Run(() => host.DisposeAsync().AsTask()).Wait();
        Directory.Delete(folder, recursive: true);
        log.FailOnErrors();
    }
}
