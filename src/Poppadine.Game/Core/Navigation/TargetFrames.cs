/*
 * Sets the application's target to 60 frames a second on Awake.
 */
namespace Poppadine.Game.Core.Navigation;

public sealed class TargetFrames : Behaviour
{
    protected override void Awake() => App.TargetFrameRate = 60;
}
