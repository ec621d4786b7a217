/*
 * Builds the window that shows one photo, with a button that leads to the share sheet. The
 * PhotoPreview is attached to the window that Build returns, and the caller takes it from there to
 * give it to the gallery and the camera.
 */
using Poppadine.Engine.Capture;
using Poppadine.Game.Composer.Screenshots;
using Poppadine.Game.Composer.Sharing;

namespace Poppadine.Game.Screens.Studio.Photos;

public static class PreviewWindow
{
    public static SceneObject Build(ShareSheet sheet)
    {
        var preview = new PhotoPreview { picture = new RawImage(), share = new ShareScreenShot(sheet) };
        // Later children cover earlier ones: the picture lies over the pulsing camera, and the
        // stickers over the picture's corners. The picture's 656 by 1166 lies 20 units inside the
        // 696 by 1206 print on each side.
        return Window(
            "Preview",
            "Photo",
            900,
            1600,
            Group(
                "Holder",
                Print(Picture("Illustrations/camera-with-flash").Sized(200, 200).With(Motions.Pulse(0.06f, 1))).At(102, 124, 696, 1206),
                new SceneObject("TheScreenshotRaw").With(preview.picture).At(122, 144, 656, 1166),
                Picture("Stickers/star").At(40, 110, 150, 150).Tilted(16),
                Picture("Stickers/sparkling-heart").At(710, 1210, 160, 160).Tilted(-14),
                PillButton("ShareImage", TextKey.share_TEXT, Family.Sky, preview.share.ShareTheImage, "share-2").With(preview.share).At(190, 1400, 520, 136)))
            .With(preview);
    }

    // The white-edged print that the picture lies on; what it is given shows until the picture covers it.
    private static SceneObject Print(SceneObject whileLoading) =>
        new SceneObject("Print", whileLoading).With(new Box(
            new BoxLayer(Theme.Shadow, 20, default(Margins).MovedDown(10)),
            new BoxLayer(Theme.Line, 20),
            new BoxLayer(Color.White, 17, 3),
            new BoxLayer(Theme.Well, 0, 21)));
}
