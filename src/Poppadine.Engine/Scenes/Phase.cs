namespace Poppadine.Engine.Scenes;

/// <summary>The steps that the scene calls on all its running behaviours.</summary>
internal enum Phase
{
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Arrange,
    Pause,
    Resume,
    SceneEnding,
}
