using Poppadine.Game.Pet.Bath;
using Poppadine.Game.Pet.Preloading;

namespace Poppadine.Benchmarks.House;

internal static class HouseBenchmark
{
    private const int Visits = 10;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 60 };
        using var player = Player.InHouse(stage: stage);
        return [RepeatedVisits(stage, player), FullestBath(stage, player)];
    }

    private static Figure RepeatedVisits(WindowStage stage, Player player)
    {
        // The preloader reads its drawings in idle time, and these visits leave it none. Asking for a size reads one at once.
        _ = SpriteLabel.All.SelectMany(label => LoadAllResources.SpritesOf(label.Name)).Select(sprite => sprite?.Size).ToList();
        stage.Settle(player);
        var megabytes = Enumerable.Range(2, Visits - 1).Select(_ =>
        {
            player.RevisitHouse();
            stage.Settle(player);
            return Memory.ResidentMegabytes();
        }).ToList();
        return Figure.Growth($"{Visits} visits to the pet's house", megabytes[0], megabytes[^1], "after the second");
    }

    // The bubbles are kept from being rinsed off, so that every frame has them all to draw and to test.
    private static Figure FullestBath(WindowStage stage, Player player)
    {
        player.GoToRoom("Bathroom");
        player.Soap(seconds: 20);
        player.Release();
        var bubbles = player.Find("BubbleSpawn").All<Bubbles>().ToList();
        bubbles.ForEach(bubble => bubble.Enabled = false);
        stage.Settle(player);
        var frames = stage.Record(() => player.Rinse(seconds: 5));
        return Figure.Smoothness($"The shower on {player.The<BodyCollisor>().totalBubbles} bubbles", frames);
    }
}
