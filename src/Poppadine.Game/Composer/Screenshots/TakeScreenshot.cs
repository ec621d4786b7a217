/*
 * Asks the current camera handler for a shot at screen size; without one, nothing happens.
 */
namespace Poppadine.Game.Composer.Screenshots;

/// <summary>What a photo button does.</summary>
public static class TakeScreenshot
{
    public static void DoIt()
    {
        var (width, height) = Application.Current.ScreenSize;
        ScreenShotHandler.TakeScreenshot_Static(width, height);
    }
}
