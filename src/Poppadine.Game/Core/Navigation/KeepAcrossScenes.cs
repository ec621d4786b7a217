/*
 * Sets its scene object, at Start, to outlive a change of scene.
 */
namespace Poppadine.Game.Core.Navigation;

public sealed class KeepAcrossScenes : Behaviour
{
    protected override void Start() => Object.SurvivesSceneChange = true;
}
