/*
 * Logs a line when the application quits, once RunOnStart has subscribed Quit.
 */
namespace Poppadine.Game.Core.Navigation;

public static class ApplicationQuitHandler
{
    public static void RunOnStart() => Application.Current.Quitting += Quit;

    public static void Quit() => Log.Info("Quitting the Player");
}
