namespace Poppadine.Game.Composer.Screenshots;

/// <summary>Where the game keeps its own screenshots.</summary>
public static class ShotFolder
{
    public static string Location => Application.Current.Files.PathOf("ScreenShots");

    public static string PathOf(int number) => Path.Join(Location, FormattableString.Invariant($"ScreenShot{number}.png"));
}
