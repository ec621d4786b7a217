/*
 * Follows an exported picture from the tap in the gallery, through a file in the data folder, to
 * its numbered place in the album, and checks that faults, name clashes, quitting and restarts
 * neither lose nor break it. The constructor opens the studio's gallery for each test. Most faults
 * are staged through Disk.Fails, a hook that is asked about an operation and its path and makes it
 * fail by returning true. The helpers at the end name the album's files and tell a whole picture
 * from a broken one.
 */
using Poppadine.Game.Composer.Export;
using SkiaSharp;

namespace Poppadine.Game.Tests.Photos;

public sealed class ExportTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own player
    /// and device, and Dispose ends them.
    /// </summary>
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
        // Preference keys differ by case. The next number to use is kept under the first spelling,
        // and nothing is stored under the second.
        Assert.Equal((1, 0), (player.Game.Prefs.GetInt("screenShotNumber"), player.Game.Prefs.GetInt("ScreenShotNumber")));
    }

    [Fact]
    public void An_export_takes_no_number_that_is_in_use_in_the_album_or_the_data_folder()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(InAlbum(0))!);
        File.WriteAllText(InAlbum(0), "exported");
        // Number 0 is taken in the album and 1 in the data folder, so the export must pass over
        // both and use 2, leaving the two files as they were.
        player.Device.WithFile("Poppadine_1.png", "waiting");

        player.Tap("Gallery/Export");
        player.CloseWindow("Exported/OK");

        Assert.Equal([InAlbum(2)], player.Device.Shell.ScannedMedia);
        Assert.Equal(["exported", "waiting"], [File.ReadAllText(InAlbum(0)), File.ReadAllText(player.Device.PathOf("Poppadine_1.png"))]);
    }

    [Theory]
    [InlineData("WriteAndFlush")]
    [InlineData("Move")]
    public void A_name_that_another_game_on_the_album_takes_before_the_copy_is_done_makes_the_picture_take_the_next(string takenAt)
    {
        var mine = player.Device.PathOf("Poppadine_0.png");
        // The hook returns false throughout, so no operation fails. It only serves to slip a
        // foreign file into the album at a chosen moment of the export.
        player.Device.Disk.Fails = (operation, path) =>
        {
            // Comparing the start of the path also catches a working file whose name extends the
            // picture's own. The check for the file makes the other game write just once.
            if (operation == takenAt && (path.StartsWith(mine) || path == InAlbum(0)) && !File.Exists(InAlbum(0)))
            {
                Directory.CreateDirectory(AlbumFolder);
                File.WriteAllText(InAlbum(0), "the other game's");
            }

            return false;
        };

        player.Tap("Gallery/Export");
        player.CloseWindow("Exported/OK");

        Assert.Equal("the other game's", File.ReadAllText(InAlbum(0)));
        Assert.Equal([InAlbum(0), InAlbum(1)], Album.Order());
        Assert.True(IsWhole(InAlbum(1)));
        Assert.Equal([InAlbum(1)], player.Device.Shell.ScannedMedia);
        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
    }

    [Fact]
    public void A_full_photos_disk_leaves_no_broken_picture_and_the_album_gets_a_whole_one_when_there_is_room()
    {
        // Only writes to the photos fail, so the capture itself still reaches the data folder and
        // can be copied later.
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.StartsWith(player.Device.PhotosFolder);
        player.Tap("Gallery/Export");
        player.CloseWindow("NotInAlbum/OK");
        player.Wait(1);
        // During the wait the game keeps trying, yet the failure may be logged only once.
        Assert.Equal((1, false), (player.Log.TakeErrors("The disk is full"), player.Sees("Exported")));
        Assert.Empty(Directory.GetFiles(player.Device.PhotosFolder, "*", SearchOption.AllDirectories));

        player.Device.Disk.Fails = (_, _) => false;
        // Export is not tapped again: this notice comes from the game's own next attempt, once the
        // disk has room.
        player.CloseWindow("Exported/OK");

        Assert.Equal([InAlbum(0)], Album.Where(IsWhole));
        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
    }

    [Fact]
    public void A_picture_that_arrives_while_its_failure_is_still_shown_takes_the_failure_away()
    {
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.StartsWith(player.Device.PhotosFolder);
        player.Tap("Gallery/Export");
        player.Wait(0.5f);
        Assert.Equal((1, true), (player.Log.TakeErrors("The disk is full"), player.Sees("Photos/NotInAlbum")));
        Assert.Equal("The photo could not reach your pictures yet. The game keeps trying.", player.Read("NotInAlbum/Message"));

        player.Device.Disk.Fails = (_, _) => false;
        player.CloseWindow("Exported/OK");

        Assert.False(player.Sees("Photos/NotInAlbum"));
        Assert.Equal([InAlbum(0)], Album.Where(IsWhole));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_or_leaving_the_studio_right_after_a_tap_on_export_still_puts_the_picture_into_the_album(bool quits)
    {
        player.Tap("Gallery/Export");
        if (quits)
        {
            // The check runs in the middle of the restart, before the game is up again, so it
            // shows that quitting itself finished the export and did not leave it to the next
            // start.
            player.Restart(scene: SceneNames.Play, meanwhile: () => Assert.Equal([InAlbum(0)], Album.Where(IsWhole)));
        }
        else
        {
            player.Game.LoadScene(SceneNames.Play);
            player.Frames(2);
        }

        Assert.Equal([InAlbum(0)], Album.Where(IsWhole));
        Assert.Equal([InAlbum(0)], player.Device.Shell.ScannedMedia);
        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
    }

    [Fact]
    public void A_picture_that_never_reached_the_album_is_taken_there_by_the_next_start_once_there_is_room()
    {
        ExportThatTheAlbumRefuses();
        // The disk still refuses during this first restart, so the start has to keep the picture
        // in the data folder and report it once. Only the second restart finds room.
        player.Restart(scene: SceneNames.Play, meanwhile: () => Assert.Single(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*")));
        Assert.Equal(1, player.Log.TakeErrors("cannot be taken there yet"));

        player.Device.Disk.Fails = (_, _) => false;
        player.Restart();

        Assert.Equal([InAlbum(0)], Album.Where(IsWhole));
        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
        Assert.Single(player.Log.Lines, line => line.Contains("are there now: Poppadine_0.png"));
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("cut short"));
    }

    [Fact]
    public void A_picture_taken_to_the_album_at_a_start_takes_the_next_name_when_another_game_takes_its_own_meanwhile()
    {
        ExportThatTheAlbumRefuses();
        // The name is free when the start chooses it and is taken just before the move, so the
        // move has to cope with a clash that an earlier look at the album could not show.
        player.Device.Disk.Fails = (operation, path) =>
        {
            if (operation == "Move" && path == InAlbum(0) && !File.Exists(path))
            {
                File.WriteAllText(path, "the other game's");
            }

            return false;
        };

        player.Restart(scene: SceneNames.Play, killed: true);

        Assert.Equal("the other game's", File.ReadAllText(InAlbum(0)));
        Assert.True(IsWhole(InAlbum(1)));
        Assert.Single(player.Log.Lines, line => line.Contains("are there now: Poppadine_1.png"));
    }

    [Fact]
    public void A_fault_at_any_file_operation_of_an_export_leaves_only_whole_pictures_and_after_a_restart_no_copy_behind()
    {
        var (exported, failing, operations) = (0, 0, 0);
        // Each round lets one more file operation succeed before the faults begin. If an export
        // needs nine, rounds 1 to 9 meet a fault, and round 10 counts only nine and ends the loop.
        while (operations >= failing)
        {
            (operations, failing) = (0, failing + 1);
            // From the chosen operation on, all later ones of the export fail too, as on a disk
            // that stays full. The path is tested first, so other files are neither counted nor
            // refused.
            player.Device.Disk.Fails = (_, path) => IsOfExport(path) && ++operations >= failing;
            player.Tap("Gallery/Export");
            player.Wait(0.2f);
            // Which notice appears depends on where the fault struck: NotSaved if the capture was
            // not written, NotInAlbum if it waits for the album.
            foreach (var notice in new[] { "NotSaved", "NotInAlbum" }.Where(notice => player.Sees($"Photos/{notice}")))
            {
                player.Log.TakeErrors("cannot be");
                player.CloseWindow($"{notice}/OK");
            }

            player.Device.Disk.Fails = (_, _) => false;
            // With the disk working again, a waiting picture gets its chance to arrive. A round
            // counts as exported only if the notice says so, and the album must then hold exactly
            // that many files, all of them whole.
            player.Wait(0.2f);
            if (player.Sees("Photos/Exported"))
            {
                player.CloseWindow("Exported/OK");
                exported++;
            }

            Assert.Equal(exported, Album.Count(IsWhole));
            Assert.Equal(exported, Album.Count());
        }

        // Guards the loop itself: at least eight rounds must have met a fault, or the test would
        // prove little.
        Assert.True(failing > 8);
        player.Restart(killed: true);

        Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
        Assert.Equal(exported, Album.Count(IsWhole));
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_not_waited_for()
    {
        // Matching ".png" anywhere in the path also refuses a working file with a longer name. The
        // component must then switch itself off instead of waiting for a file that will not come.
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.Contains(".png");

        player.Tap("Gallery/Export");
        player.CloseWindow("NotSaved/OK");

        player.Log.TakeErrors("cannot be written");
        Assert.False(player.The<TakeScreenShot>().Enabled);
    }

    [Fact]
    public void Numbers_past_the_largest_start_again_from_the_first_that_is_free()
    {
        player.Restart(meanwhile: () => player.Device.WithPreferences(("screenShotNumber", int.MaxValue)));
        player.EnterStudio();
        player.OpenGallery();
        // The file is placed after the restart because a start deals with pictures that it finds
        // waiting in the data folder.
        File.WriteAllText(player.Device.PathOf("Poppadine_0.png"), "waiting");

        for (var export = 0; export < 2; export++)
        {
            player.Tap("Gallery/Export");
            player.CloseWindow("Exported/OK");
        }

        // With int.MaxValue stored, the first picture gets the number just below it. The second
        // starts over, finds 0 in use in the data folder and takes 1, so 2 is stored as the next.
        Assert.Equal([InAlbum(int.MaxValue - 1), InAlbum(1)], player.Device.Shell.ScannedMedia);
        Assert.Equal(2, player.Game.Prefs.GetInt("screenShotNumber"));
    }

    /// <summary>Ends as a PNG ends, and holds the whole screen.</summary>
    internal static bool IsWhole(string picture)
    {
        var bytes = File.ReadAllBytes(picture);
        using var bitmap = SKBitmap.Decode(bytes);
        // Both conditions are needed: a file cut short lacks the ending, and one that cannot be
        // decoded gives a null bitmap, which the pattern rejects.
        return bytes.AsSpan().EndsWith((byte[])[0, 0, 0, 0, .. "IEND"u8, 0xAE, 0x42, 0x60, 0x82]) && bitmap is { Width: > 0 };
    }

    // The picture stays in the data folder, told and logged, until the album takes it.
    private void ExportThatTheAlbumRefuses()
    {
        // Refuses every operation on a path under the photos folder, not only writes. The hook
        // stays in place afterwards, so the caller decides when the album works again.
        player.Device.Disk.Fails = (_, path) => path.StartsWith(player.Device.PhotosFolder);
        player.Tap("Gallery/Export");
        player.CloseWindow("NotInAlbum/OK");
        player.Log.TakeErrors("cannot be copied");
    }

    /// <summary>
    /// Read anew from the disk at each use. The folder need not exist before the first export, and
    /// then the album counts as empty.
    /// </summary>
    private IEnumerable<string> Album => Directory.Exists(AlbumFolder) ? Directory.GetFiles(AlbumFolder) : [];

    private string AlbumFolder => Path.Join(player.Device.PhotosFolder, "Poppadine");

    /// <summary>
    /// Covers the album's side and the picture's files in the data folder, but leaves out the
    /// game's other files there, such as its preferences.
    /// </summary>
    private bool IsOfExport(string path) => path.StartsWith(player.Device.PhotosFolder) || path.Contains("Poppadine_");

    private string InAlbum(int number) => Path.Join(player.Device.PhotosFolder, "Poppadine", $"Poppadine_{number}.png");
}
