using Poppadine.Game.Composer.Export;

namespace Poppadine.Game.Tests.Photos;

public sealed class ExportTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public ExportTests()
    {
        player.Game.ScreenSize = (54, 96);
        player.OpenGallery();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void An_export_shows_the_interface_but_not_its_own_window_and_ends_in_the_album_with_a_notice()
    {
        // The gallery dims all that is under it, so the pure green would not survive in a picture of the gallery.
        ScreenCover.Over(player, "UI");

        player.Tap("Gallery/Export");
        player.CloseWindow("Exported/OK");

        Assert.True(ScreenCover.IsIn(InAlbum(0)));
        Assert.Equal([InAlbum(0)], player.Device.Shell.ScannedMedia);
        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "*.png"));
        player.Restart(killed: true);
        Assert.Equal((1, 0), (player.Game.Prefs.GetInt("screenShotNumber"), player.Game.Prefs.GetInt("ScreenShotNumber")));
    }

    [Fact]
    public void An_export_takes_no_number_that_is_in_use_in_the_album_or_the_data_folder()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(InAlbum(0))!);
        File.WriteAllText(InAlbum(0), "exported");
        player.Device.WithFile("Poppadine_1.png", "waiting");

        player.Tap("Gallery/Export");
        player.CloseWindow("Exported/OK");

        Assert.Equal([InAlbum(2)], player.Device.Shell.ScannedMedia);
        Assert.Equal(["exported", "waiting"], [File.ReadAllText(InAlbum(0)), File.ReadAllText(player.Device.PathOf("Poppadine_1.png"))]);
    }

    [Fact]
    public void An_album_that_cannot_be_written_is_reported_once_and_gets_the_picture_when_it_can()
    {
        player.Device.Disk.Fails = (_, path) => path.StartsWith(player.Device.PhotosFolder);
        player.Tap("Gallery/Export");
        player.CloseWindow("NotSaved/OK");
        Assert.Equal((1, false), (player.Log.TakeErrors("cannot be moved"), player.Sees("Exported")));

        player.Device.Disk.Fails = (_, _) => false;
        player.CloseWindow("Exported/OK");

        Assert.True(File.Exists(InAlbum(0)));
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_not_waited_for()
    {
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.Contains(".png");

        player.Tap("Gallery/Export");
        player.CloseWindow("NotSaved/OK");

        player.Log.TakeErrors("cannot be written");
        Assert.False(player.The<TakeScreenShot>().Enabled);
    }

    private string InAlbum(int number) => Path.Join(player.Device.PhotosFolder, "Poppadine", $"Poppadine_{number}.png");
}
