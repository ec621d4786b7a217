namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Moves the board once, by an offset that depends on the screen's size in pixels.</summary>
public sealed class ChangeToScreenSize : Behaviour
{
    public SceneObject boardManager = null!;

    /// <summary>In the units of the board's parent.</summary>
    public static Vector2 OffsetFor(int screenWidth, int screenHeight) => (screenWidth, screenHeight) switch
    {
        ( <= 480, <= 800) => new(35, -20),
        ( <= 720, > 1280 and <= 1600) or ( > 720 and <= 768, <= 1600) => new(-50, 70),
        ( <= 1080, > 1920 and <= 2160) => new(-35, 50),
        ( <= 1080, > 2160 and <= 2400) => new(-70, 90),
        ( <= 1440, > 2560 and <= 2960) => new(-20, 65),
        ( <= 1440, > 2960 and <= 3200) => new(-64, 90),
        _ => default,
    };

    protected override void Start() => ChangeTilesAccordingToSize();

    private void ChangeTilesAccordingToSize() =>
        boardManager.LocalPosition = new(boardManager.LocalPosition.AsVector2() + OffsetFor(App.ScreenSize.Width, App.ScreenSize.Height), 0);
}
