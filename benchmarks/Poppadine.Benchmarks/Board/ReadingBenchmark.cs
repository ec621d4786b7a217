/*
 * Measures the memory, collections and frame times of a player who reads through a board of
 * differing posts. A post of 400 characters goes in first and is met last, after the 202 ordinary
 * ones. The first 200 reads run fast and unpaced, only for memory; the last two ordinary ones and
 * the crowded one are recorded at the game's own pace. The steps share one player and its place on
 * the board, so their order decides which post each of them meets.
 */
namespace Poppadine.Benchmarks.Board;

/// <summary>What it costs the game to page through many posts, all of them different.</summary>
internal static class ReadingBenchmark
{
    private const int Posts = 200;
    private const int EarlyPosts = 20;
    private const int TimedPosts = 2;

    private static readonly TimeSpan TimeForPixels = TimeSpan.FromMilliseconds(25);

    public static IEnumerable<Figure> Measure()
    {
        using var board = new TestBoard();
        // There are 40 places, from -400 to 380 in steps of 20, and ten characters with the same
        // look stand on each: numbers 3, 43 and 83 all stand at -340.
        var crowd = Enumerable.Range(0, 400).Select(number => SamplePosts.Standing(SamplePosts.Character(isBoy: true, number % 40), (number % 40 * 20) - 400));
        board.Post(0, new SceneData { charactersDatas = [.. crowd] }.ToJson());
        for (var number = 0; number < Posts + TimedPosts; number++)
        {
            board.Post(board.Join($"Player {number}", SamplePosts.Character(number % 2 == 0, number)), SamplePosts.Scene(number).ToJson());
        }

        using var stage = new WindowStage();
        using var player = Player.InStudio(device: board.Connect(), stage: stage);
        player.OpenBoard("Reader");
        var early = MemoryAfter(EarlyPosts, stage, player);
        var late = MemoryAfter(Posts - EarlyPosts, stage, player);
        var paging = stage.Record(() => Enumerable.Range(0, TimedPosts).ToList().ForEach(_ => player.ReadNextPost()));
        // The higher index marks the more recent of the two collections. It is asked for before
        // the crowded post is opened, as a collection there could take its place.
        var collection = new[] { GCKind.Background, GCKind.FullBlocking }.Select(GC.GetGCMemoryInfo).MaxBy(info => info.Index);
        var hostile = stage.Record(() => player.ReadNextPost());
        var leaving = stage.Record(() => player.ReadNextPost(back: true));
        return
        [
            Figure.Growth($"Memory after {Posts} posts", early, late, $"after {EarlyPosts}"),
            Figure.Within("A post's collection", collection.PauseDurations.ToArray().Max().TotalMilliseconds, 33, $"its longest pause; {collection.HeapSizeBytes >> 20} MB of heap"),
            Figure.Within("Paging to a post, longest frame", paging.Longest, 25, Split(paging)),
            Figure.Within("A post of 400 characters, longest frame", hostile.Longest, 33, Split(hostile)),
            Figure.Within("Leaving a post of 400 characters, longest frame", leaving.Longest, 33, Split(leaving)),
        ];
    }

    private static string Split(FrameTimes frames)
    {
        var longest = frames.MaxBy(frame => frame.Whole);
        return $"median {frames.Percentile(50):F1} ms; {longest.OwnWork:F1} ms of the longest not drawing";
    }

    // Long frames get through the waits quickly, and each post is drawn once with all its pixels.
    private static double MemoryAfter(int posts, WindowStage stage, Player player)
    {
        var usualFrame = player.SecondsAFrame;
        player.SecondsAFrame = 0.1f;
        for (var read = 0; read < posts; read++)
        {
            // With this value no frame after frame 0 is drawn, so the turn to the next card costs
            // no drawing.
            stage.DrawsEvery = int.MaxValue;
            player.Press(Engine.Input.Key.Right);
            player.WaitForCard();
            stage.DrawsEvery = 1;
            // Frames run once before the first check, so a post is drawn even if nothing is
            // pending; the sleep gives loading real time, as game time runs ahead of it here.
            for (player.Frames(); player.Game.Renderer.IsWaitingForPixels; player.Frames())
            {
                Thread.Sleep(TimeForPixels);
            }
        }

        player.SecondsAFrame = usualFrame;
        return Memory.ResidentMegabytes();
    }
}
