/*
 * Builds the window that asks where a picture should go; each tile passes its target to the share
 * sheet, which is attached to the window, and closes the window.
 */
using Poppadine.Game.Composer.Sharing;

namespace Poppadine.Game.Screens.Studio.Photos;

public static class ShareWindow
{
    public static SceneObject Build(ShareSheet sheet)
    {
        // Three tiles of 160 and two gaps of 16 take 512 of the column's 520, so a fourth choice
        // needs a taller window.
        return Window(
            "ShareSheet",
            TextKey.share_TEXT,
            900,
            690,
            Column(
                16,
                Choice(ShareTarget.Clipboard, "clipboard", "Copy the picture"),
                Choice(ShareTarget.Viewer, "framed-picture", "Open the picture"),
                Choice(ShareTarget.Folder, "open-file-folder", "Show it in its folder"))
                .At(50, 120, 800, 520))
            .With(sheet);

        SceneObject Choice(ShareTarget target, string illustration, Wording wording) =>
            TileButton(
                target.ToString(),
                () => sheet.Choose(target),
                Picture($"Illustrations/{illustration}").At(32, 22, 112, 112),
                Text(wording, 44, align: TextAlign.Left).At(176, 20, 590, 116))
                .Sized(800, 160)
                .ClosingItsWindow();
    }
}
