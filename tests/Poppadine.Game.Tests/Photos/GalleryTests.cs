/*
 * Drives the photo gallery through a simulated player over real files in the screenshot folder.
 * LeaveShots writes the numbered shots first and only then is the gallery opened, so that its list
 * is made from what lies on the disk. The tests then compare the cells with those files while the
 * gallery is scrolled, closed, tapped or refused a deletion. xUnit makes a new instance for each
 * test, so no player or folder state passes between them.
 */
using Poppadine.Game.Composer.Sharing;
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Photos;

public sealed class GalleryTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Cells_come_ten_at_a_time_until_they_fill_the_view_and_then_only_at_the_end_of_the_list()
    {
        LeaveShots(35);
        player.OpenGallery();
        Assert.Equal(10, player.GalleryCells.Count);

        player.Wait(5);
        player.MoveTo(default);
        player.TurnWheel(-1);
        // Neither the wheel nor the longer wait may bring a third batch: 20 is the opening ten and
        // one more ten.
        player.TurnWheel(5);
        player.Wait(3);
        Assert.Equal(20, player.GalleryCells.Count);

        // With 20 of 35 cells there, reaching the end adds ten, then the last five, then nothing.
        // Counting distinct paths keeps a shot listed twice from making up the number.
        foreach (var expected in new[] { 30, 35, 35 })
        {
            player.ScrollGalleryToItsEnd();
            Assert.Equal(expected, player.GalleryCells.DistinctBy(cell => cell.imagePath).Count());
        }
    }

    [Fact]
    public void Closing_the_gallery_during_a_batch_frees_its_pictures_and_the_next_opening_lists_every_file_in_order()
    {
        LeaveShots(15);
        player.OpenGallery();
        // The textures are held here because the cells can't be asked for them once the window is
        // closed.
        var thumbnails = player.GalleryCells.Select(cell => cell.picture.Texture!).ToList();
        player.ClosePhotoWindow("Gallery");
        player.Frames();
        Assert.DoesNotContain(thumbnails, thumbnail => thumbnail.HasPixels);

        player.OpenGallery();
        player.Wait(3);

        // Fifteen files need a second batch, hence the wait. A batch surviving from the first
        // opening would show as a doubled or misplaced path.
        Assert.Equal(Enumerable.Range(0, 15).Select(player.ShotPath), player.GalleryCells.Select(cell => cell.imagePath));
    }

    [Fact]
    public void Files_that_are_no_pictures_are_skipped_and_left_alone()
    {
        LeaveShots(14);
        // Twelve unreadable files precede the two pictures, more than a whole batch of ten, so a
        // first batch made up only of them must not end the listing.
        var notes = Enumerable.Range(0, 12).Select(player.ShotPath).ToList();
        notes.ForEach(path => File.WriteAllText(path, "a shopping list"));

        player.OpenGallery();

        Assert.Equal([player.ShotPath(12), player.ShotPath(13)], player.GalleryCells.Select(cell => cell.imagePath).Order());
        Assert.All(notes, path => Assert.True(File.Exists(path)));
    }

    [Fact]
    public void A_cell_opens_its_own_shot_with_one_close_button_and_deleting_the_last_one_leaves_the_hint()
    {
        LeaveShots(2);
        player.OpenGallery();
        var second = player.GalleryCells[1];
        player.Tap(second.Object);
        Assert.Equal(second.imagePath, player.Find("ShareImage").Get<ShareScreenShot>().imagePath);
        Assert.Equal((true, false), (player.Sees("Preview/Card/Close"), player.Sees("Gallery/Card/Close")));
        player.Wait(1);
        Assert.Equal((false, false, true), (player.Sees("Gallery/Card"), player.Sees("Gallery/Dim"), player.Sees("Preview/Dim")));
        player.ClosePhotoWindow("Preview");
        Assert.True(player.Sees("Gallery/Card/Close"));
        Assert.Contains(second, player.GalleryCells);

        foreach (var cell in player.GalleryCells)
        {
            Assert.False(player.Sees("Gallery/Empty"));
            player.Tap(cell.Object.Child("Delete"));
            // The file goes at once while the cell lives on for a moment, so the loop waits for
            // its end before the next tap.
            Assert.Equal((false, true), (File.Exists(cell.imagePath), cell.Object.IsLive));
            player.WaitUntil(() => cell.Object.IsDestroyed, atMostSeconds: 2);
        }

        Assert.True(player.Sees("Gallery/Empty"));
    }

    [Fact]
    public void A_shot_that_cannot_be_deleted_keeps_its_cell_and_the_player_is_told()
    {
        LeaveShots(1);
        player.OpenGallery();
        player.Device.Disk.Fails = (operation, _) => operation == "Delete";

        player.Tap("Shots/Delete");
        player.Wait(2);

        Assert.Equal(1, player.Log.TakeErrors("cannot be deleted"));
        Assert.Single(player.GalleryCells);
        Assert.True(player.Sees("Photos/NotDeleted"));
    }

    [Fact]
    public void Every_photo_window_reads_well_in_every_language()
    {
        Assert.All(Enum.GetValues<Languages>(), language =>
        {
            player.Restart(meanwhile: () => player.Device.WithPreferences((PreferenceKeyNames.WichLanguage, $"{language}")));
            player.Find("Photos").Children.ToList().ForEach(window => window.Show());
            player.Frames(3);

            // Without this check the labels could pass while still in another language.
            Assert.Equal(language, Words.Language);
            Assert.DoesNotContain(player.CrampedLabels(), label => label.Contains("/Photos/"));
        });
    }

    /// <summary>
    /// Makes shots 0 to count - 1 with equal contents. Shot 0 is saved whatever the count, so a
    /// count below 1 still leaves one file.
    /// </summary>
    private void LeaveShots(int count)
    {
        player.SavePicture(player.ShotPath(0), width: 18);
        for (var number = 1; number < count; number++)
        {
            File.Copy(player.ShotPath(0), player.ShotPath(number));
        }
    }
}
