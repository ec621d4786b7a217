/*
 * The built server is started here as a separate `dotnet` process, to test what shows only from
 * outside: its output, its exit code and what is left on disk after a kill. `Run` starts the
 * process, hands it to a callback and ends it afterwards. `RunThenKill` uses it to visit a working
 * server, and `AssertFailsToStart` to watch one that gives up. The child works in the test's own
 * directory, so relative database names in the arguments match `PathOf`.
 */
using System.Diagnostics;

namespace Poppadine.BoardServer.Tests;

public sealed class ProgramTests : BoardTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task What_was_answered_survives_the_process_being_killed()
    {
        // Neither run names a database and both start in the same directory, so the second reads
        // what the first had stored when it was killed.
        await RunThenKill(async board =>
        {
            var player = await board.Register("Star", "tablet");
            await AllAtOnce(20, async _ => await board.Like(await board.Post(player, """{"comicID":3}"""), player));
        });

        await RunThenKill(async board =>
        {
            // Splitting gives one piece more than there are matches, so 20 posts by Star make 21
            // pieces.
            Assert.Equal(20, (await board.Week()).Split("\"Star\"").Length - 1);
            Assert.Equal("""{"comicID":3}""", await board.Ask("LoadScene.php", new { sceneID = 20 }));
        });
    }

    [Theory]
    [InlineData("--port 80", "Unknown option --port")]
    [InlineData("--database --urls", "--database needs a value")]
    [InlineData("--urls=http://lokalhost:5080", "expected http://")]
    [InlineData("--urls http://127.0.0.1:50x0", "expected http://")]
    [InlineData("--database data", "Cannot use the database data")]
    public Task A_wrong_option_is_one_line_and_a_failure(string arguments, string reason) => AssertFailsToStart(arguments, reason);

    /// <summary>
    /// The test's own host already listens at this address, so the child finds the port taken.
    /// </summary>
    [Fact]
    public Task A_busy_port_is_one_line_and_a_failure() => AssertFailsToStart($"--urls {Host.BaseAddress}", $"Cannot listen on {Host.BaseAddress}");

    [Fact]
    public async Task A_damaged_or_foreign_database_is_refused_and_left_as_it_is()
    {
        File.WriteAllText(PathOf("text.db"), "These are not the bytes of a database.");
        RunSql(PathOf("foreign.db"), "CREATE TABLE recipes (name TEXT)");
        // `VACUUM INTO` writes a complete copy of the database, which is then cut to its first
        // 10,000 bytes: the header is valid, but the rest is missing.
        RunSql(DatabasePath, $"VACUUM INTO '{PathOf("whole.db")}'");
        File.WriteAllBytes(PathOf("cut.db"), File.ReadAllBytes(PathOf("whole.db"))[..10_000]);

        foreach (var name in new[] { "text.db", "foreign.db", "cut.db" })
        {
            var before = File.ReadAllBytes(PathOf(name));
            await AssertFailsToStart($"--database {name}", $"Cannot use the database {name}");
            Assert.Equal(before, File.ReadAllBytes(PathOf(name)));
        }
    }

    private Task RunThenKill(Func<BoardClient, Task> visit) => Run($"--urls {BoardHost.AnyLoopbackPort}", async server =>
    {
        var greeting = await server.StandardOutput.ReadLineAsync();
        // The port is not known beforehand; the address is the last word of the greeting, so the
        // greeting must keep ending with it.
        using var board = new BoardClient(greeting!.Split(' ')[^1]);
        await visit(board);
    });

    private Task AssertFailsToStart(string arguments, string reason) => Run(arguments, async server =>
    {
        // Errors are read to their end before waiting for the exit, because a child that fills an
        // unread pipe would block and not exit.
        var errors = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();
        // `TrimEnd` drops the final line break, which would otherwise count as a second line and
        // fail `Assert.Single`.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, server.ExitCode);
    });

    private async Task Run(string arguments, Func<Process, Task> watch)
    {
        using var server = Process.Start(new ProcessStartInfo("dotnet", $"\"{typeof(BoardHost).Assembly.Location}\" {arguments}")
        {
            WorkingDirectory = PathOf(""),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            // A server that hangs makes this throw after `Patience`, and the `finally` block still
            // ends the process.
            await watch(server).WaitAsync(Patience);
        }
        finally
        {
            server.Kill();
            // Waiting here lets the process release its files before the next run or file
            // comparison touches them.
            await server.WaitForExitAsync();
        }
    }
}
