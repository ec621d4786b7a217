/*
 * Runs the real game with no display to be found and checks its exit code, the single line it
 * prints and the windowing library's words in log.txt.
 */
using System.Diagnostics;
using Poppadine.Desktop.Launch;

namespace Poppadine.Desktop.Tests;

/// <summary>
/// The game inherits this process's environment and reads the settings file, so it must not run
/// beside the tests that change them.
/// </summary>
[Collection(nameof(LaunchSettingsTests))]
public sealed class NoDisplayTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("poppadine-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // SDL's own tracing stands for whatever the windowing library may print while it looks for a display.
    [Fact]
    public async Task Without_a_display_the_game_says_so_in_its_one_line_and_the_windowing_library_only_in_the_log()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolderClaim).Assembly.Location, "--data", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_LOGGING"] = "*=trace" },
        };
        // The child starts with a copy of this environment, so on a desktop it would find the
        // display unless these were removed.
        foreach (var variable in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER"])
        {
            start.Environment.Remove(variable);
        }

        using var game = Process.Start(start)!;
        // Both streams are read at once, since a program blocked on one full pipe would never
        // finish the other.
        var printed = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()).WaitAsync(TimeSpan.FromMinutes(1));
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        // Joining both outputs makes a stray line on either of them fail the test.
        Assert.Equal("Poppadine cannot start: there is no display to open a window on.", string.Concat(printed).Trim());
        Assert.Contains("SDL says:", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }
}
