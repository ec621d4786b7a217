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
        return [RepeatedVisits(stage, player), .. FullestBath(stage, player)];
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

    // First the bubbles are kept from being rinsed off, so that every frame has them all to draw and to test; then they are rinsed off for real.
    private static IEnumerable<Figure> FullestBath(WindowStage stage, Player player)
    {
        player.GoToRoom("Bathroom");
        player.Soap(seconds: 20);
        player.Release();
        var bubbles = player.Find("BubbleSpawn").All<Bubbles>().ToList();
        var count = player.The<BodyCollisor>().totalBubbles;
        bubbles.ForEach(bubble => bubble.Enabled = false);
        stage.Settle(player);
        var held = stage.Record(() => player.Rinse(seconds: 5));
        player.Release();

        bubbles.ForEach(bubble => bubble.Enabled = true);
        stage.Settle(player);
        var rinsed = stage.Record(() => player.Rinse(seconds: 5));
        var left = player.The<BodyCollisor>().totalBubbles;
        return
        [
            Figure.Smoothness($"The shower on {count} bubbles", held),
            Figure.Smoothness($"The shower rinsing {count - left} of {count} bubbles off", rinsed),
        ];
    }
}
