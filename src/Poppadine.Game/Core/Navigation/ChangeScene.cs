using Poppadine.Game.Pet;

namespace Poppadine.Game.Core.Navigation;

/// <summary>The general scene-change button, after which the pet runs its load step anew.</summary>
public sealed class ChangeScene : Behaviour
{
    public List<SceneObject> objectsToDisable = [];

    public void ChangeToScene(string nameOfScene)
    {
        Deduze.itsReady = Deduze.isExecuteOnce = Deduze.theGameIsLoaded = false;
        objectsToDisable.ForEach(item => item.Hide());
        App.LoadScene(nameOfScene);
    }
}
