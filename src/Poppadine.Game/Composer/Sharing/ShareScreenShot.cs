/*
 * Passes the path that PhotoPreview put in imagePath to the sheet and logs the reported outcome.
 */
namespace Poppadine.Game.Composer.Sharing;

/// <summary>The share button of the preview.</summary>
public sealed class ShareScreenShot(ShareSheet sheet) : Behaviour
{
    public string imagePath = "";

    public void ShareTheImage() => sheet.Open(imagePath, (result, target) => Log.Info($"Share result: {result}, selected app: {target}"));
}
