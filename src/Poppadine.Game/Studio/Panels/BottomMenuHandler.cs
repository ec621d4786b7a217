using Poppadine.Game.Core.Modes;
using static Poppadine.Game.Core.Modes.GameStateHandler;

namespace Poppadine.Game.Studio.Panels;

/// <summary>Lowers the bottom menu while a scene is composed.</summary>
public sealed class BottomMenuHandler(SceneObject bottomMenu) : Behaviour
{
    public static readonly Vector2 saveCharaterPosition = new(0, 300);
    public static readonly Vector2 scenePosition = new(0, 100);

    private static GameState State => GameStateHandler.instance!.GetGameState();

    public void ChangeBottomMenuPosition(bool value) =>
        bottomMenu.AnchoredPosition = value && State == GameState.SceneCreation ? scenePosition : saveCharaterPosition;

    protected override void Start() => GameStateHandler.instance!.onGameStateChanged += (_, _) => ChangeBottomMenuPosition(State != GameState.Dressing);
}
