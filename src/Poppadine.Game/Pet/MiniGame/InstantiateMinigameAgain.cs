namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Stands on the mini-game's parent, where it outlives the game that it replaces.</summary>
public sealed class InstantiateMinigameAgain : Behaviour
{
    public Template miniGame = null!;

    public void PlayAgain() => StartRoutine(startAgain());

    // The old game goes in the frame in which the new one comes, so that the house never flashes up between them.
    private IEnumerable<Wait> startAgain()
    {
        yield return Wait.NextFrame;
        if (Object.Find(InstantiateMinigame.InstanceName) is { } finished)
        {
            finished.Destroy();
            miniGame.Instantiate(Object);
        }
    }
}
