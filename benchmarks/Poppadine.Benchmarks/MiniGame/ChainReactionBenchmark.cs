using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Benchmarks.MiniGame;

/// <summary>The frames of the match-3 game while lines pop, pieces fall and the refill sets off more.</summary>
internal static class ChainReactionBenchmark
{
    private const int Frames = 1500;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 20 };
        using var player = Player.InHouse(stage: stage);
        player.OpenMiniGame();
        stage.Settle(player);
        player.Wait(1);
        var idle = stage.Record(() => player.Frames(120)).Percentile(50);

        var (board, gui) = (player.TileBoard, player.The<GUIManager>());
        var (lines, moves, end, wasRefilling) = (0, 0, player.Game.Time.Frame + Frames, false);
        board.LineCleared += () => lines++;
        var frames = stage.Record(
            () =>
            {
                for (; player.Game.Time.Frame < end && gui.MoveCounter > 1; moves++)
                {
                    player.PlayAMove();
                }
            },
            counts: DuringARefill);
        return
        [
            Figure.Within(
                $"Match-3, {frames.Count} frames of refills, {lines} lines from {moves} moves, 99th-percentile frame",
                frames.Percentile(99),
                limit: 16,
                yardstick: $"median {frames.Percentile(50):F1} ms, idle {idle:F1} ms, all but drawing {frames.Percentile(99, frame => frame.OwnWork):F1} ms"),
        ];

        // The quiet frames between moves would flatter the figure, so only those in which a refill runs, or ends, count.
        bool DuringARefill()
        {
            var counts = wasRefilling || board.IsRefilling;
            wasRefilling = board.IsRefilling;
            return counts;
        }
    }
}
