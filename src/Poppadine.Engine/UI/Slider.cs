namespace Poppadine.Engine.UI;

/// <summary>A value along its object's width. Without a handle it is a bar that only shows the value.</summary>
public sealed class Slider : Control, IDragHandler
{
    private const float DetentShare = 0.012f;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => Math.Max(Min, Math.Min(field, Max));
        set
        {
            var before = Value;
            field = value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>A child that grows from the left edge with the value.</summary>
    public required SceneObject Fill { get; init; }

    public SceneObject? Handle { get; init; }

    /// <summary>A value that the handle snaps to when it is dragged close, such as upright for an angle.</summary>
    public float? Detent { get; set; }

    private float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    // The handle stays inside the ends, and a short fill stays as round as its track.
    private float Margin => Handle?.Size.X / 2 ?? 0;

    private float Travel => Object.Size.X - (2 * Margin);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => Interactable && Handle is not null;

    public void OnDrag(PointerEvent pointer)
    {
        if (WantsDrag(pointer))
        {
            var wanted = float.Lerp(Min, Max, Math.Clamp((Object.FromCanvas(pointer.Position).X - Object.Rect.Min.X - Margin) / Travel, 0, 1));
            Value = Detent is { } detent && Math.Abs(wanted - detent) < (Max - Min) * DetentShare ? detent : wanted;
        }
    }

    protected override void Arrange()
    {
        var reach = Margin + (Share * Travel);
        Fill.Size = Fill.Size with { X = Math.Max(reach, Fill.Size.Y) };
        Fill.Opacity = reach > 0 ? 1 : 0;
        Fill.Pinned(Anchors.Left, Fill.Size.X / 2);
        Handle?.Pinned(Anchors.Left, reach);
    }
}
