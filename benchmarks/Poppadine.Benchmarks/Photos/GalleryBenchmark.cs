using Poppadine.Game.Composer.Gallery;

namespace Poppadine.Benchmarks.Photos;

/// <summary>What a full gallery holds in memory once every one of its cells has been on screen.</summary>
internal static class GalleryBenchmark
{
    private const int Shots = 200;
    private const double MostMegabytes = 100;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 20 };
        using var player = Player.InStudio(stage: stage);
        stage.Record(player.TakePhoto);
        for (var number = 1; number < Shots; number++)
        {
            File.Copy(player.ShotPath(0), player.ShotPath(number));
        }

        stage.Settle(player);
        var before = Memory.ResidentMegabytes();
        player.Tap("SideMenu/Gallery");
        player.MoveTo(default);

        // The game's clock runs ahead while the files are read, so its seconds are no measure here.
        var gallery = player.The<ShowGallery>();
        while (gallery.whereToSpawn.Children.Count < Shots)
        {
            player.TurnWheel(-1);
        }

        player.TurnWheel(-100);
        stage.Settle(player);
        var scrollingBack = stage.Record(() => Enumerable.Range(0, 130).ToList().ForEach(_ => player.TurnWheel(1)));
        var added = Memory.ResidentMegabytes() - before;
        return
        [
            new($"A gallery of {Shots} shots, scrolled to its end", $"{added:+0;-0} MB", $"{before:F0} MB before", $"+{MostMegabytes} MB", added < MostMegabytes),
            Figure.Smoothness("Scrolling that gallery", scrollingBack),
        ];
    }
}
