/*
 * Puts obstacles in the way of a start: a folder already claimed, a file or folder where another
 * kind is needed, and a missing display. The earlier tests use DataFolderClaim and FileLog
 * directly in this process, while the last two run the real program through Play, which returns
 * its exit code and both outputs. Play passes on the test's own temporary folder, so a claim held
 * by the test blocks the program, and the log it writes can be read afterwards.
 */
using System.Diagnostics;
using Poppadine.Desktop.Launch;
using Poppadine.Engine.Platform;

namespace Poppadine.Desktop.Tests;

/// <summary>What a start claims of its data folder, and what it says when it cannot play.</summary>
// The program that it starts reads the settings file and the environment that those tests change.
[Collection(nameof(LaunchSettingsTests))]
public sealed class StartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("poppadine-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_folder_has_one_game_at_a_time_and_is_free_again_once_it_ends()
    {
        using (new DataFolderClaim(folder))
        {
            Assert.Contains("is in use by another copy of the game", Assert.Throws<LaunchException>(() => new DataFolderClaim(folder)).Message);
        }

        // A new claim shows that disposing the first one was enough, and that the refused one in
        // between kept no hold on the folder.
        using var again = new DataFolderClaim(folder);
    }

    [Fact]
    public void What_stands_in_the_way_of_the_claim_is_named()
    {
        // The claim can fail at two levels: at its own file inside the data folder, and at the
        // data folder's path itself.
        Directory.CreateDirectory(Path.Combine(folder, DataFolderClaim.FileName));
        Assert.Contains($"holds a folder named {DataFolderClaim.FileName}", Assert.Throws<LaunchException>(() => new DataFolderClaim(folder)).Message);

        var file = Path.Combine(folder, "saves");
        File.WriteAllText(file, "");
        Assert.Contains($"{file} is a file", Assert.Throws<LaunchException>(() => new DataFolderClaim(file)).Message);
    }

    // The log's second row: a log past its 2 MiB, which would be moved to log.old.txt.
    [Theory]
    [InlineData("log.txt", "the game plays on without a log")]
    [InlineData("log.old.txt", "log.txt goes on growing")]
    public void A_folder_in_the_way_of_the_log_is_named_and_the_game_plays_on(string name, string said)
    {
        Directory.CreateDirectory(Path.Combine(folder, name));
        var log = Path.Combine(folder, "log.txt");
        if (name != "log.txt")
        {
            // 3 << 20 is 3,145,728 characters of one byte each, over the limit of 2,097,152, so
            // the log is due for its move and meets the folder.
            File.WriteAllText(log, new string('.', 3 << 20));
        }

        var terminal = new StringWriter();
        // The error stream belongs to the whole process, so it is kept here and put back in the
        // finally block even if the log throws.
        var before = Console.Error;
        Console.SetError(terminal);
        try
        {
            // The log is disposed as the try block ends, before the stream is put back, so its
            // last messages are still caught and the file is closed by the time it is read below.
            using var played = new FileLog(folder);
            played.Write(LogLevel.Info, "played on");
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains($"holds a folder named {name}, where the game keeps its", terminal.ToString());
        Assert.Contains(said, terminal.ToString());
        // With a folder in place of log.txt, File.Exists is false and no log is expected. In the
        // other row the oversized log must still be there, with the new entry at its end.
        Assert.Equal(name != "log.txt", File.Exists(log) && File.ReadAllText(log).EndsWith("played on\n", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_second_game_on_a_folder_in_use_says_so_in_one_line_fails_and_touches_nothing_there()
    {
        // If the second start cleared or rewrote unfinished files before it checked the claim, the
        // last two assertions would fail.
        var unfinished = Path.Combine(folder, "preferences.json.writing");
        File.WriteAllText(unfinished, "still being written");
        using var first = new DataFolderClaim(folder);

        var (exitCode, _, errors) = await Play();

        Assert.Equal(1, exitCode);
        // Trimming removes the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains("in use", Assert.Single(errors.TrimEnd().Split("\n")));
        Assert.Equal(["in-use.lock", "preferences.json.writing"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal("still being written", File.ReadAllText(unfinished));
    }

    // SDL's own tracing stands for whatever the windowing library may print while it looks for a display.
    [Fact]
    public async Task Without_a_display_the_game_says_so_in_its_one_line_and_the_windowing_library_only_in_the_log()
    {
        var (exitCode, printed, errors) = await Play(start =>
        {
            start.Environment["SDL_LOGGING"] = "*=trace";
            // The settings of this machine are copied to the child, so each way to a display has
            // to be taken out.
            foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
            {
                start.Environment.Remove(variable);
            }
        });

        Assert.Equal(1, exitCode);
        // Both outputs are joined, so the library's tracing would be noticed on either stream.
        Assert.Equal("Poppadine cannot start: there is no display to open a window on.", (printed + errors).Trim());
        Assert.Contains("SDL says:", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }

    // The real program on this test's folder, and all that it printed before it ended.
    private async Task<(int ExitCode, string Printed, string Errors)> Play(Action<ProcessStartInfo>? adjust = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolderClaim).Assembly.Location, "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The adjustment comes last before the start, because later changes to the environment
        // would not reach the process.
        adjust?.Invoke(start);
        using var game = Process.Start(start)!;
        // Reading both streams together keeps the program from blocking on a full pipe, and the
        // limit of a minute ends the wait for a game that plays on.
        var printed = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()).WaitAsync(TimeSpan.FromMinutes(1));
        await game.WaitForExitAsync();
        return (game.ExitCode, printed[0], printed[1]);
    }
}
