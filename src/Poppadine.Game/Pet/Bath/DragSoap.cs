namespace Poppadine.Game.Pet.Bath;

public sealed class DragSoap : Behaviour, IDragHandler
{
    public static ref bool isSoapDragging => ref App.Shared<CareFlags>().IsSoapDragging;

    /// <summary>Its own place on the canvas.</summary>
    public SceneObject layoutRect = null!;

    public void OnBeginDrag(PointerEvent pointer) => isSoapDragging = true;

    public void OnDrag(PointerEvent pointer) => layoutRect.AnchoredPosition += pointer.Delta;

    public void OnEndDrag(PointerEvent pointer) => isSoapDragging = false;

    protected override void Awake() => layoutRect = Object;

    // A soap hidden in the middle of a drag gets no end of it, and would go on soaping unheld.
    protected override void OnDisable() => isSoapDragging = false;
}
