namespace Poppadine.Benchmarks.MiniGame;

/// <summary>The frames of the match-3 game while lines pop, pieces fall and the refill sets off more.</summary>
internal static class ChainReactionBenchmark
{
    private const int Frames = 700;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 20 };
        using var player = Player.InHouse(stage: stage);
        player.OpenMiniGame();
        stage.Settle(player);
        player.Wait(1);

        var (lines, moves, end) = (0, 0, player.Game.Time.Frame + Frames);
        player.TileBoard.LineCleared += () => lines++;
        var frames = stage.Record(() =>
        {
            for (; player.Game.Time.Frame < end; moves++)
            {
                player.PlayAMove();
            }
        });
        return [Figure.Smoothness($"Match-3, {lines} lines from {moves} moves", frames)];
    }
}
