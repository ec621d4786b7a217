namespace Poppadine.Game.Studio.Notices;

/// <summary>Removes a new-piece card at the end of its animation.</summary>
public sealed class SelfDestroyNewPiece : Behaviour
{
    public void DestroyItself() => Object.Destroy();
}
