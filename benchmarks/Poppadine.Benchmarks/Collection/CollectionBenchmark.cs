using System.Diagnostics;
using Poppadine.Engine.Platform;
using Poppadine.Game.Core.Saving;

namespace Poppadine.Benchmarks.Collection;

/// <summary>What an autosave costs beyond its bytes, and how smoothly the gacha and a video run.</summary>
internal static class CollectionBenchmark
{
    private const int Saves = 60;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage();
        using var player = Player.InStudio(stage: stage);
        var autosave = Autosave(player);

        player.OpenGacha();
        stage.Settle(player);
        var draw = stage.Record(() =>
        {
            player.DrawPiece();
            player.Wait(2.5f);
        });
        player.Tap("Gacha/WatchAd");
        return [autosave, Figure.Smoothness("A gacha draw", draw), Figure.Smoothness("A rewarded video", stage.Record(player.WatchVideo))];
    }

    // A save writes two files, the backup and the new one, and so does the yardstick, each made to last as a save is. The
    // save's writing on the worker thread is counted in full.
    private static Figure Autosave(Player player)
    {
        var (save, writer, disk) = (player.The<SaveScript>(), player.Game.Shared<SaveWriter>(), new Disk());
        SaveWhole();
        var bytes = File.ReadAllBytes(player.Device.PathOf($"{SaveFiles.Folder}/{SaveFiles.saveName}"));
        List<double> whole = [], bare = [];
        for (var i = 0; i < Saves; i++)
        {
            // One more round for each save, as play changes the collection between saves.
            player.Progress.SetGachaRounds(i + 1);
            whole.Add(Milliseconds(SaveWhole));
            bare.Add(Milliseconds(() =>
            {
                disk.WriteAndFlush(player.Device.PathOf("bare-backup"), file => file.Write(bytes));
                disk.FlushFolder(player.Device.DataFolder);
                disk.WriteAndFlush(player.Device.PathOf("bare-save"), file => file.Write(bytes));
                disk.FlushFolder(player.Device.DataFolder);
            }));
        }

        var yardstick = $"{bare.Median():F2} ms to write and flush {bytes.Length / 1024} KB twice";
        return Figure.Within("An autosave, beyond its bytes", whole.Median() - bare.Median(), 2, yardstick);

        void SaveWhole()
        {
            save.SaveGameData();

            // A plain spin: a spin that backs off would sleep whole milliseconds of its own into the figure.
            while (writer.IsWriting)
            {
                Thread.SpinWait(20);
            }
        }
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
