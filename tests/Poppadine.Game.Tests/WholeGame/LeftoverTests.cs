namespace Poppadine.Game.Tests.WholeGame;

public sealed class LeftoverTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_start_removes_what_a_run_cut_short_left_unfinished_and_nothing_else()
    {
        string[] unfinished = ["preferences.json.writing", "SaveGame/savegame.save.writing", "ScreenShots/ScreenShot3.png.writing", "Poppadine_7.png", "../photos/Poppadine/Poppadine_2.png.writing"];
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
}
