namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Holds a reference to a mini-game's interface, and does nothing with it.</summary>
public sealed class ReturnCatchMiniGame : Component
{
    public SceneObject? minigameUI;
}
