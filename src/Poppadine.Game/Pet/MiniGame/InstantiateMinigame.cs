namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Opens the mini-game over the house, closes it and restarts it. The music rests while it is open.</summary>
public sealed class InstantiateMinigame : Component
{
    public const string InstanceName = "Match3(Clone)";

    public Template miniGame = null!;
    public SceneObject? placeToInstantiate;

    public void DecideToInstantiate()
    {
        miniGame.Instantiate(placeToInstantiate ?? Object.Topmost);
        Landmarks.Music.Stop();
    }

    public void DecideToDestroy()
    {
        placeToInstantiate = Object.Topmost;
        Log.Info(placeToInstantiate.Name);
        Landmarks.Music.Play();
        placeToInstantiate.Find(InstanceName)?.Destroy();
    }

    public void PlayAgain()
    {
        placeToInstantiate = Object.Topmost;
        placeToInstantiate.Get<InstantiateMinigameAgain>().PlayAgain();
    }
}
