namespace Poppadine.Benchmarks.Screens;

/// <summary>The whole journey: what a frame costs on each main screen while the player only looks, and the memory at its end.</summary>
internal static class ScreenBenchmark
{
    private const int Frames = 200;

    public static IEnumerable<Figure> Measure()
    {
        using var board = new TestBoard();
        using var stage = new WindowStage { DrawsEvery = 6 };
        using var player = new Player(SceneNames.Play, board.Connect(), stage);
        var atTheTitle = Environment.WorkingSet / 1e6;
        List<Figure> figures = [];
        new Journey(player, screen => figures.AddRange(Idle(screen, stage, player))).Play();

        // As the process stands, garbage and all, with the board's server inside it.
        var resident = Environment.WorkingSet / 1e6;
        return [.. figures, new("Resident memory after the whole journey", $"{resident:F0} MB", $"{atTheTitle:F0} MB at the start", "400 MB", resident <= 400)];
    }

    private static IEnumerable<Figure> Idle(string screen, WindowStage stage, Player player)
    {
        player.Wait(1);
        stage.Settle(player);
        var frames = stage.Record(() => player.Frames(Frames));
        var (whole, replay) = (frames.Percentile(50), stage.ReplayMilliseconds(Frames / 4));
        var allocated = frames.Percentile(50, frame => frame.BytesAllocated);
        return
        [
            new($"{screen}, a whole frame", $"{whole:F1} ms ({whole / replay:F2} times)", $"{replay:F1} ms for bare Skia", "1.5 times", whole <= 1.5 * replay),
            Figure.Smoothness(screen, frames),
            Figure.Within($"{screen}, the game's own work", frames.Percentile(50, frame => frame.OwnWork), 1, $"{whole:F1} ms with drawing"),
            new($"{screen}, allocation in an idle frame", $"{allocated:F0} B", $"mean {frames.Average(frame => frame.BytesAllocated):F0} B", "1 KB", allocated <= 1024),
        ];
    }
}
