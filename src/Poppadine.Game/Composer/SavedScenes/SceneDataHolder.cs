namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>Carries a saved scene on its card, ready to be posted to the board.</summary>
public sealed class SceneDataHolder(SceneData sceneData) : Behaviour
{
    public SceneData sceneData { get; } = sceneData;
}
