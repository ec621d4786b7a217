/*
 * Builds the photo windows and wires them to the components that do the work: the camera, the
 * export and the share sheet. AddTo makes those components first, hands them to the windows, then
 * subscribes the notices to their events, so that an outcome raised by a component shows the
 * matching message. Last, it hangs the camera and the export on the studio's camera object, puts
 * the windows into the pop-up layer and connects the menu buttons, which must exist by then.
 */
using Poppadine.Game.Composer.Export;
using Poppadine.Game.Composer.Gallery;
using Poppadine.Game.Composer.Screenshots;
using Poppadine.Game.Composer.Sharing;

namespace Poppadine.Game.Screens.Studio.Photos;

/// <summary>The studio's camera, and the windows that show, share and export its pictures.</summary>
public static class PhotoScreens
{
    public static void AddTo(StudioParts studio)
    {
        var (camera, export, sheet) = (new ScreenShotHandler(), new TakeScreenShot(), new ShareSheet());
        // The preview is built before the gallery, which opens its shots in it. In the group below
        // the order is reversed, so that an opened photo lies over the album.
        var previewWindow = PreviewWindow.Build(sheet).Its<PhotoPreview>(out var preview);
        var gallery = GalleryWindow.Build(preview, export.takeSceenShot);
        var photos = Group(
            "Photos",
            SavingSign(camera),
            gallery,
            previewWindow,
            ShareWindow.Build(sheet),
            Notice("Copied", "Illustrations/clipboard", "Copied! Paste it wherever you like.").As(out var copied),
            Notice("NotShared", "Illustrations/pleading-face", "The photo could not be shared.").As(out var notShared),
            Notice("NotSaved", "Illustrations/pleading-face", "The photo could not be saved.").As(out var notSaved),
            Notice("NotInAlbum", "Illustrations/pleading-face", "The photo could not reach your pictures yet. The game keeps trying.").As(out var notInAlbum),
            Notice("NotDeleted", "Illustrations/pleading-face", "The photo could not be deleted.").As(out var notDeleted),
            Notice("StillSaving", "Illustrations/camera-with-flash", "One photo at a time: the one before is still being saved.").As(out var stillSaving),
            Notice("Exported", "Illustrations/framed-picture", Wording.Phrase("Saved in your pictures, in the folder {0}!", export.folderName))
                .As(out export.screenShotTakenUI));

        // Can be set only here: the group exists once its windows are built, and the gallery among
        // them already needed the export.
        export.ownWindows = [photos];
        export.screenShotTakenUI.Descendant("OK").Get<Button>().Rebind(export.ScreenShootTakenUIHide);
        export.Failed += notSaved.Show;
        export.Waits += notInAlbum.Show;
        // The notice says that the game keeps trying, so a later arrival takes it down again.
        export.Arrived += notInAlbum.Hide;
        camera.Failed += notSaved.Show;
        gallery.Get<ShowGallery>().DeleteRefused += notDeleted.Show;
        camera.Busy += stillSaving.Show;
        sheet.Failed += notShared.Show;
        sheet.Copied += copied.Show;

        studio.Camera.With(camera, new ShowScreenshot(preview), export);
        studio.Windows.With(new LeftOutOfShots()).Holding(photos);
        (studio.Registry.takeScreenshotButton, studio.Registry.showGallery) = (studio.MenuButton("Photo").Object, studio.MenuButton("Gallery").Object);
        studio.MenuButton("Photo").Tapped += TakeScreenshot.DoIt;
        studio.MenuButton("Gallery").Tapped += gallery.Show;
    }

    // It is for the seconds that an enlarged shot takes, and can be tapped away.
    private static SceneObject SavingSign(ScreenShotHandler camera)
    {
        var sign = new SceneObject("Saving");
        var dismiss = new toggleScreenShot(sign);
        // The event's flag works both ways: true shows the sign, false hides it. A sign tapped
        // away during a write stays gone until the event next passes true.
        camera.WritingChanged += sign.SetActive;
        return sign.With(dismiss, PanelBox(Theme.Pill)).Tappable(dismiss.ShowAllUi).Sized(620, 120).Centred().Hidden().Holding(
            Picture("Illustrations/camera-with-flash").At(36, 12, 92, 92).With(Motions.Sway(10, 1)),
            Text("Saving the photo…", 42).At(140, 20, 444, 80));
    }
}
