/*
 * Subscribes to the camera's handler at the start and shows each shot once its file is written.
 */
namespace Poppadine.Game.Composer.Screenshots;

/// <summary>Opens the preview on every new shot.</summary>
public sealed class ShowScreenshot(PhotoPreview screenShotUI) : Behaviour
{
    private ScreenShotHandler screenShot = null!;

    protected override void Start()
    {
        screenShot = Scene.Get<ScreenShotHandler>(Landmarks.Camera);
        screenShot.onScreenShotTaken += (_, shot) =>
        {
            // The event carries the number after the file's: 8 means ScreenShot7.png.
            var path = ShotFolder.PathOf(shot.number - 1);
            Log.Info(path);
            screenShotUI.Show(path);
        };
    }
}
