namespace Poppadine.Game.Core.Diagnostics;

// Components that do no work and stand in no scene.

public sealed class AdjustCharacterSize : Behaviour
{
    public SceneObject? boyBodyController;
    public SceneObject? girlBodyController;
    public SceneObject? backgroundCharacterEditor;
}

public sealed class IosHandler : Behaviour;

/// <summary>Looks up the camera for its canvas, although the one canvas always fills the window.</summary>
public sealed class FindCamera : Behaviour
{
    public SceneObject? renderCamera;

    protected override void Start() => renderCamera = Scene.Find(Landmarks.Camera);
}

public sealed class LoadFromExternal : Behaviour
{
    protected override void Start() => StartRoutine([Wait.NextFrame]);
}
