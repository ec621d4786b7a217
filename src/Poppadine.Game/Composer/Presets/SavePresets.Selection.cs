using Poppadine.Game.Composer.Editing;

namespace Poppadine.Game.Composer.Presets;

// The placed object that was pressed last, and the buttons that act on it.
public sealed partial class SavePresets
{
    public SceneObject? currentClickedObject;

    public static SceneObject? currentClickedObjectStatic => Landmarks.Manager<SavePresets>().currentClickedObject;

    /// <summary>Null before the first press, and once the object has been deleted.</summary>
    public SceneObject? Selection => currentClickedObject is { IsDestroyed: false } ? currentClickedObject : null;

    public void Select(SceneObject placed)
    {
        Selection?.TryGet<Drag>()?.ShowBalloonButtons(false);
        currentClickedObject = placed;
        placed.Get<Drag>().ShowAsSelection();
    }

    public void MoveUpObject() => Reorder(by: 1);

    public void MoveDownObject() => Reorder(by: -1);

    public void DeleteCurrentObject()
    {
        if (Selection is null)
        {
            Log.Info("Nothing clicked!");
        }

        Selection?.Destroy();
    }

    private void Reorder(int by)
    {
        Log.Info(Selection is null ? "Loooog" : $"{Selection.SiblingIndex}");
        Selection?.SiblingIndex += by;
    }
}
