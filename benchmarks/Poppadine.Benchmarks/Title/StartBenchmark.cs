/*
 * Compares the median start of the game with that of a bare window, each in a process of its own.
 * The bare window is this program run again with BareWindow.Option, and it prints its own time.
 * The game's time is taken from its log, which is polled while the game runs.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Poppadine.Benchmarks.Title;

/// <summary>From the start of the real program's process to its first picture.</summary>
internal static class StartBenchmark
{
    private const int Starts = 3;

    public static IEnumerable<Figure> Measure()
    {
        // The two kinds of start alternate. ToList runs them once; without it each median would
        // start the processes anew.
        var runs = Enumerable.Range(0, Starts).Select(_ => (Bare: BareMilliseconds(), Game: GameMilliseconds())).ToList();
        var (bare, game) = (runs.Select(run => run.Bare).Median(), runs.Select(run => run.Game).Median());
        return [new("Start to the title", $"{game:F0} ms ({game / bare:F1} times)", $"{bare:F0} ms for a bare window", "3 times", game <= 3 * bare)];
    }

    private static double BareMilliseconds()
    {
        using var bare = Process.Start(new ProcessStartInfo("dotnet", [Areas.ThisProgram, BareWindow.Option]) { RedirectStandardOutput = true })!;
        return double.Parse(bare.StandardOutput.ReadToEnd());
    }

    private static double GameMilliseconds()
    {
        using var device = new Device().WithPreferences(("WichLanguage", "english")).WithFile("log.txt", "");
        // The log already exists, empty, so it can be opened before the game starts, and the
        // sharing mode lets the game write to it meanwhile.
        using var log = new StreamReader(new FileStream(device.PathOf("log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        using var game = Process.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Poppadine.Desktop.dll"), "--data", device.DataFolder, "--window", "540x960"]);
        while (!game.WaitForExit(100))
        {
            if (Regex.Match(log.ReadToEnd(), @"first frame after (\d+) ms") is { Success: true } line)
            {
                game.Kill();
                // Kill does not wait, and the log and the device are disposed of on return.
                game.WaitForExit();
                return double.Parse(line.Groups[1].Value);
            }
        }

        throw new InvalidOperationException("The game ended before its first frame.");
    }
}
