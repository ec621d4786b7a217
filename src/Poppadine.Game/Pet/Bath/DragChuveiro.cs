namespace Poppadine.Game.Pet.Bath;

/// <summary>The shower head, whose first child is the water. It rinses in pulses, so foam goes little by little.</summary>
public sealed class DragChuveiro : Behaviour, IDragHandler
{
    private const int StepsAPulse = 5;

    private int fixedUpdateCount;

    /// <summary>Its own place on the canvas.</summary>
    public SceneObject layoutRect = null!;

    /// <summary>The last movement came during a pulse.</summary>
    public static ref bool isChuveiroDragging => ref App.Shared<CareFlags>().IsChuveiroDragging;

    public void OnBeginDrag(PointerEvent pointer) => RunWater(true);

    public void OnDrag(PointerEvent pointer)
    {
        layoutRect.AnchoredPosition += pointer.Delta;
        isChuveiroDragging = fixedUpdateCount >= StepsAPulse;
    }

    public void OnEndDrag(PointerEvent pointer) => RunWater(false);

    protected override void Awake() => layoutRect = Object;

    protected override void FixedUpdate() => fixedUpdateCount = (fixedUpdateCount % StepsAPulse) + 1;

    // A shower hidden in the middle of a drag gets no end of it, and would go on rinsing unheld.
    protected override void OnDisable() => RunWater(false);

    private void RunWater(bool runs)
    {
        isChuveiroDragging = runs;
        Object.Children[0].SetActive(runs);
    }
}
