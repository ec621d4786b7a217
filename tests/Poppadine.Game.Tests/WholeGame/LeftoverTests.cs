/*
 * Checks what a start does with files that a killed run left behind, in the data folder and in the
 * photo album beside it. Both tests kill the running game, lay out files in the meanwhile callback
 * before the next start, and then compare the folders and the log with what they laid out. They
 * share the player field, which xUnit creates anew for each test.
 */
using SkiaSharp;

namespace Poppadine.Game.Tests.WholeGame;

public sealed class LeftoverTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    // The album's scratch files are last written to this long ago; another game on the same album may be writing a recent one.
    [Fact]
    public void A_start_removes_what_a_run_cut_short_left_unfinished_and_nothing_else()
    {
        // The number is the file's age in minutes. Unfinished files in the data folder go even
        // when new. In the album, a scratch name with an extra part goes when dated an hour ahead
        // (-60) but stays at 0 or 9 minutes. The name must end in .writing, so notes.writing.txt
        // is kept.
        const string Album = "../photos/Poppadine/";
        (string File, int Minutes)[] unfinished = [("preferences.json.writing", 0), ("SaveGame/savegame.save.writing", 0), ("ScreenShots/ScreenShot3.png.writing", 0), ($"{Album}Poppadine_2.png.writing", 11), ($"{Album}Poppadine_4.png.0badf00d.writing", -60)];
        (string File, int Minutes)[] kept = [("ScreenShots/ScreenShot3.png", 0), ("Poppadine_notes.png", 0), ("SaveGame/notes.writing.txt", 0), ($"{Album}Poppadine_1.png", 60), ($"{Album}Poppadine_3.png.1a2b3c4d.writing", 0), ($"{Album}Poppadine_5.png.5ca1ab1e.writing", 9)];

        player.Restart(killed: true, meanwhile: () =>
        {
            foreach (var (file, minutes) in unfinished.Concat(kept))
            {
                player.Device.WithFile(file, "bytes");
                File.SetLastWriteTimeUtc(player.Device.PathOf(file), DateTime.UtcNow.AddMinutes(-minutes));
            }
        });

        // Where keeps the order, so the two lists are equal only if no kept file is missing.
        Assert.Equal(kept, kept.Where(file => File.Exists(player.Device.PathOf(file.File))));
        Assert.DoesNotContain(unfinished, file => File.Exists(player.Device.PathOf(file.File)));
        var line = Assert.Single(player.Log.Lines, line => line.Contains("cut short; what it left unfinished is removed"));
        Assert.All(unfinished, file => Assert.Contains(Path.GetFileName(file.File), line));
        var left = Assert.Single(player.Log.Lines, line => line.Contains("Left for a later start"));
        Assert.All(kept.Where(file => file.File.EndsWith(".writing", StringComparison.Ordinal)), file => Assert.Contains(Path.GetFileName(file.File), left));
    }

    [Fact]
    public void A_start_takes_whole_exports_that_never_reached_the_album_there_and_sets_a_broken_one_aside()
    {
        var whole = SKImage.Create(new SKImageInfo(4, 4)).Encode(SKEncodedImageFormat.Png, 100).ToArray();
        player.Restart(killed: true, meanwhile: () =>
        {
            File.WriteAllBytes(player.Device.PathOf("Poppadine_7.png"), whole);
            // Cutting off the last four bytes makes a picture that begins properly but is not
            // whole.
            File.WriteAllBytes(player.Device.PathOf("Poppadine_8.png"), whole[..^4]);
            player.Device.WithFile("../photos/Poppadine/Poppadine_7.png", "exported before");
        });

        // The picture arrives under number 9, because the album's own 7 must not be overwritten.
        Assert.Equal(whole, File.ReadAllBytes(player.Device.PathOf("../photos/Poppadine/Poppadine_9.png")));
        Assert.Equal("exported before", File.ReadAllText(player.Device.PathOf("../photos/Poppadine/Poppadine_7.png")));
        // The first 26 characters are exactly the expected name, and whatever follows is ignored.
        // A Poppadine_7.png still lying here would be too short for the cut and throw, so this
        // also shows that it was moved.
        Assert.Equal(["Poppadine_8.png.unreadable"], Directory.GetFiles(player.Device.DataFolder, "Poppadine_*").Select(file => Path.GetFileName(file)[..26]));
        Assert.Equal(1, player.Log.TakeErrors("Poppadine_8.png cannot be read (it is no whole picture)"));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("cut short"));
    }
}
