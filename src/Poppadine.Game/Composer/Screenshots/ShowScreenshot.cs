namespace Poppadine.Game.Composer.Screenshots;

/// <summary>Opens the preview on every new shot.</summary>
public sealed class ShowScreenshot(PhotoPreview screenShotUI) : Behaviour
{
    protected override void Start() => Scene.Get<ScreenShotHandler>(Landmarks.Camera).onScreenShotTaken += (_, shot) =>
    {
        var path = ShotFolder.PathOf(shot.number - 1);
        Log.Info(path);
        screenShotUI.Show(path);
    };
}
