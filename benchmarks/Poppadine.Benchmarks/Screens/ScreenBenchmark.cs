namespace Poppadine.Benchmarks.Screens;

/// <summary>What a frame costs on each main screen while the player only looks.</summary>
internal static class ScreenBenchmark
{
    private const int Frames = 200;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage();
        using var player = new Player(SceneNames.Play, new Device().WithPreferences(("WichLanguage", "english")), stage);
        player.Tap("News/Close");
        player.Wait(1);
        return [.. Idle("Title", stage, player)];
    }

    private static IEnumerable<Figure> Idle(string screen, WindowStage stage, Player player)
    {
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
