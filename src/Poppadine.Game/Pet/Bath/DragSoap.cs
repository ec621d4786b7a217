namespace Poppadine.Game.Pet.Bath;

public sealed class DragSoap : Behaviour, IDragHandler
{
    public static ref bool isSoapDragging => ref App.Shared<CareFlags>().IsSoapDragging;

    public void OnBeginDrag(PointerEvent pointer) => isSoapDragging = true;

    public void OnDrag(PointerEvent pointer) => Object.AnchoredPosition += pointer.Delta;

    public void OnEndDrag(PointerEvent pointer) => isSoapDragging = false;

    protected override void OnDisable() => isSoapDragging = false;
}
