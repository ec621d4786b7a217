/*
 * InitializeAsync starts a real host on a free loopback port with its database in a temporary
 * folder, and DisposeAsync takes it all down again. xUnit makes a new instance for each test case,
 * so no players or posts carry over.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Poppadine.BoardServer.Tests;

/// <summary>Gives each test a board of its own on a clock that stands still, and fails it for any error left in the log.</summary>
public abstract class BoardTest : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("poppadine-board-");

    protected ManualClock Clock { get; } = new();

    /// <summary>
    /// The host may log from several request threads at once, hence a concurrent queue.
    /// </summary>
    protected ConcurrentQueue<string> Log { get; } = new();

    protected BoardHost Host { get; private set; } = null!;

    protected BoardClient Board { get; private set; } = null!;

    protected string DatabasePath => PathOf("data/board.db");

    public async Task InitializeAsync()
    {
        Host = await BoardHost.StartAsync(BoardHost.AnyLoopbackPort, DatabasePath, Clock, Log.Enqueue);
        Board = new BoardClient(Host.BaseAddress);
    }

    public async Task DisposeAsync()
    {
        Board.Dispose();
        await Host.DisposeAsync();
        // The host has to stop before its database can be deleted. The log is checked last, so
        // that errors from the shutdown count and a failure leaves no folder behind.
        folder.Delete(recursive: true);
        Assert.Empty(Log);
    }

    protected string PathOf(string name) => Path.Combine(folder.FullName, name);

    protected static object? RunSql(string path, string sql)
    {
        // Without pooling the file is closed on disposal; a pooled connection could keep it open
        // and block the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Starts all requests before awaiting any. The results keep the order of the indexes.
    /// </summary>
    protected static Task<T[]> AllAtOnce<T>(int count, Func<int, Task<T>> request) => Task.WhenAll(Enumerable.Range(0, count).Select(request));

    protected sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
