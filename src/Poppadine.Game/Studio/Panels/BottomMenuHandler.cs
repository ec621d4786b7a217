/*
 * Moves the bottom menu between two anchored positions as the game state changes. Start takes the
 * menu and subscribes to onGameStateChanged; the handler reads the state itself, as the event
 * carries none, and ChangeBottomMenuPosition picks the position. That method is public but works
 * only after Start, because bottomMenuRect is null until then.
 */
using Poppadine.Game.Core.Modes;
using static Poppadine.Game.Core.Modes.GameStateHandler;

namespace Poppadine.Game.Studio.Panels;

/// <summary>Lowers the bottom menu while a scene is composed.</summary>
public sealed class BottomMenuHandler(SceneObject bottomMenu) : Behaviour
{
    public static readonly Vector2 saveCharaterPosition = new(0, 300);
    public static readonly Vector2 scenePosition = new(0, 100);

    private SceneObject bottomMenuRect = null!;

    public static BottomMenuHandler? Instance => InstanceOf<BottomMenuHandler>();

    private static GameState State => GameStateHandler.instance!.GetGameState();

    /// <param name="value">False puts the menu at its usual place; true at the place of the current mode, but not while dressing.</param>
    public void ChangeBottomMenuPosition(bool value)
    {
        if (!value)
        {
            bottomMenuRect.AnchoredPosition = saveCharaterPosition;
        }
        else if (State is GameState.SceneCreation or GameState.SaveCharacter)
        {
            // Scene creation lowers the menu to Y 100; saving a character gives Y 300, the same as
            // passing false.
            bottomMenuRect.AnchoredPosition = State == GameState.SceneCreation ? scenePosition : saveCharaterPosition;
        }
    }

    protected override void Awake() => ClaimInstance(this);

    protected override void Start()
    {
        bottomMenuRect = bottomMenu;
        GameStateHandler.instance!.onGameStateChanged += GameStateHandler_onGameStateChanged;
    }

    private void GameStateHandler_onGameStateChanged(object? sender, EventArgs e)
    {
        // A state without a case leaves the menu where it stands.
        switch (State)
        {
            case GameState.Dressing: ChangeBottomMenuPosition(false); break;
            case GameState.SaveCharacter or GameState.SceneCreation: ChangeBottomMenuPosition(true); break;
        }
    }
}
