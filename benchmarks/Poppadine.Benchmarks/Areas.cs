/*
 * Runs each benchmark area in a child process and turns its output back into figures. The parent
 * starts this same program with the area option; the child prints one JSON line for each figure,
 * and the parent reads them as they come. The sequence is lazy, so a child starts only when its
 * figures are asked for, and one area ends before the next begins.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Poppadine.Benchmarks;

/// <summary>What is measured. Each area gets a process of its own, so that its memory is its own.</summary>
internal static class Areas
{
    public const string Option = "--area";

    public static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> All = new()
    {
        ["start"] = Title.StartBenchmark.Measure,
        ["screens"] = Screens.ScreenBenchmark.Measure,
        ["changes"] = Screens.SceneChangeBenchmark.Measure,
        ["wardrobe"] = Studio.WardrobeBenchmark.Measure,
        ["house"] = House.HouseBenchmark.Measure,
        ["composer"] = Composer.ComposerBenchmark.Measure,
        ["gallery"] = Photos.GalleryBenchmark.Measure,
        ["match3"] = MiniGame.ChainReactionBenchmark.Measure,
        ["collection"] = Collection.CollectionBenchmark.Measure,
        ["board"] = Board.ReadingBenchmark.Measure,
        ["server"] = Board.ServerBenchmark.Measure,
    };

    public static string ThisProgram => Path.Combine(AppContext.BaseDirectory, "Poppadine.Benchmarks.dll");

    public static IEnumerable<Figure> MeasureApart(string area)
    {
        Console.Error.WriteLine($"Measuring {area}...");
        var hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        // On Linux without a display, the command is wrapped in a virtual one whose screen is
        // exactly the window's 540x960.
        string[] command = [.. hasDisplay ? [] : new[] { "xvfb-run", "-a", "-s", "-screen 0 540x960x24" }, "dotnet", ThisProgram, Option, area];
        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            // Only figures start with a brace; whatever else the child prints goes to the error
            // stream and stays out of the table.
            if (line.StartsWith('{'))
            {
                yield return JsonSerializer.Deserialize<Figure>(line)!;
            }
            else
            {
                Console.Error.WriteLine(line);
            }
        }

        process.WaitForExit();
        // A child that fails still gets a row, marked unmet, after the figures it managed to
        // print.
        if (process.ExitCode != 0)
        {
            yield return new(area, $"failed with exit code {process.ExitCode}", "", "", IsMet: false);
        }
    }
}
