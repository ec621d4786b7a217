using SkiaSharp;

namespace Poppadine.Game.Tests.WholeGame;

public sealed class LeftoverTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_start_removes_what_a_run_cut_short_left_unfinished_and_nothing_else()
    {
        string[] unfinished = ["preferences.json.writing", "SaveGame/savegame.save.writing", "ScreenShots/ScreenShot3.png.writing", "../photos/Poppadine/Poppadine_2.png.writing"];
        string[] kept = ["ScreenShots/ScreenShot3.png", "Poppadine_notes.png", "SaveGame/notes.writing.txt", "../photos/Poppadine/Poppadine_1.png"];

        player.Restart(killed: true, meanwhile: () =>
        {
            foreach (var file in unfinished.Concat(kept))
            {
                player.Device.WithFile(file, "bytes");
            }
        });

        Assert.Equal(kept, kept.Where(file => File.Exists(player.Device.PathOf(file))));
        Assert.DoesNotContain(unfinished, file => File.Exists(player.Device.PathOf(file)));
        var line = Assert.Single(player.Log.Lines, line => line.Contains("cut short"));
        Assert.All(unfinished, file => Assert.Contains(Path.GetFileName(file), line));
    }

    [Fact]
    public void A_start_takes_whole_exports_that_never_reached_the_album_there_and_sets_a_broken_one_aside()
    {
        var whole = SKImage.Create(new SKImageInfo(4, 4)).Encode(SKEncodedImageFormat.Png, 100).ToArray();
        player.Restart(killed: true, meanwhile: () =>
        {
            File.WriteAllBytes(player.Device.PathOf("Poppadine_7.png"), whole);
            File.WriteAllBytes(player.Device.PathOf("Poppadine_8.png"), whole[..^4]);
            player.Device.WithFile("../photos/Poppadine/Poppadine_7.png", "exported before");
        });

        Assert.Equal(whole, File.ReadAllBytes(player.Device.PathOf("../photos/Poppadine/Poppadine_9.png")));
        Assert.Equal("exported before", File.ReadAllText(player.Device.PathOf("../photos/Poppadine/Poppadine_7.png")));
        Assert.Equal(["Poppadine_8.png.unreadable"], Directory.GetFiles(player.Device.DataFolder, "Poppadine_*").Select(file => Path.GetFileName(file)[..26]));
        Assert.Equal(1, player.Log.TakeErrors("Poppadine_8.png cannot be read (it is no whole picture)"));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("cut short"));
    }
}
