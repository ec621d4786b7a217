namespace Poppadine.Game.Board.Viewer;

/// <summary>Ties a rebuilt object to its record, so that the drawing order can be restored.</summary>
public sealed class SceneItemInformation : Component
{
    public int itemID;
}
