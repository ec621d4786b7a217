using Microsoft.Data.Sqlite;
using Poppadine.BoardServer;

namespace Poppadine.Benchmarks.Board;

/// <summary>A board on a loopback port and a scratch database, filled directly: a million uploads would each wait for the disk.</summary>
internal sealed class FilledBoard : IDisposable
{
    public const int PostsThisWeek = 10_000;

    // Ten posts to a player, characters of a real one's size, and a like on every post so that the ranking can skip none.
    private const string Fill = """
        BEGIN;
        WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $posts)
        INSERT INTO posts (id, player_id, posted_at, likes)
        SELECT n, 1 + n * 7919 % ($posts / 10), unixepoch() - ($posts - n) - iif($posts - n < $thisWeek, 0, 8 * 86400), 1 + n * 31 % 97
        FROM numbers;
        INSERT INTO scenes (post_id, json) SELECT id, '{"backgroundID":1,"comicID":0,"draggableDataInfos":[],"charactersDatas":[]}' FROM posts;
        INSERT INTO players (id, device, name, character) SELECT id, 'device ' || id, 'Idol ' || id, $character FROM posts WHERE id <= $posts / 10;
        COMMIT;
        PRAGMA wal_checkpoint(TRUNCATE);
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("poppadine-benchmark-");
    private readonly BoardHost host;

    public FilledBoard(int posts)
    {
        Posts = posts;
        var path = Path.Combine(folder.FullName, "board.db");
        host = BoardHost.StartAsync(BoardHost.AnyLoopbackPort, path, TimeProvider.System, Console.Error.WriteLine).Result;
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri($"{host.BaseAddress}/www/PellamoraServer/") };

        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(Fill, connection);
        command.Parameters.AddWithValue("$posts", posts);
        command.Parameters.AddWithValue("$thisWeek", PostsThisWeek);
        command.Parameters.AddWithValue("$character", $"{{{string.Join(", ", Enumerable.Range(0, 35).Select(i => $"\"presetPiece{i}\": {i}"))}}}");
        command.ExecuteNonQuery();
    }

    public int Posts { get; }

    public HttpClient Http { get; }

    public void Dispose()
    {
        Http.Dispose();
        host.DisposeAsync().AsTask().Wait();
        folder.Delete(recursive: true);
    }
}
