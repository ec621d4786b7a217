/*
 * Draws star.svg once in a bare window and prints how many milliseconds that took, for
 * StartBenchmark to read from the output.
 */
using System.Diagnostics;
using Poppadine.Desktop.Sdl;
using Svg.Skia;

namespace Poppadine.Benchmarks.Title;

/// <summary>The yardstick of the start: SDL, Skia and one drawing, without the game.</summary>
internal static class BareWindow
{
    public const string Option = "--bare-window";

    public static void ShowOneDrawing()
    {
        using var window = new GameWindow((540, 960), new TestLog());
        using var drawing = new SKSvg();
        window.BeginPicture().DrawPicture(drawing.Load(Path.Combine(AppContext.BaseDirectory, "Content", "Drawings", "Scenery", "star.svg")));
        window.Present();
        // Counted from the start of the process, so loading the runtime is included.
        Console.WriteLine((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }
}
