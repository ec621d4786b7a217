namespace Poppadine.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Moves its content inside a clipping viewport, by drag, fling and wheel. The content's parent is the viewport.</summary>
public sealed class ScrollView(Axis axis) : Behaviour, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 150;
    private const float Friction = 3.2f;
    private const float GlideRate = 16;

    private float offset;
    private float velocity;
    private float draggedThisFrame;
    private float? glidingTo;
    private bool isDragging;
    private bool jumpsToEnd;

    /// <summary>The position changed.</summary>
    public event Action? Scrolled;

    /// <summary>A content put in place of another starts at rest and at its start: the place, glide or fling of the one before is not its own.</summary>
    public required SceneObject Content
    {
        get;
        set
        {
            if (value != field)
            {
                (field, offset, velocity, glidingTo, isDragging) = (value, 0, 0, null, false);
            }
        }
    }

    /// <summary>A child of this object, pinned to the far edge, that shows the position of a vertical list.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>How far the list has been moved from its top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (velocity, glidingTo) = (0, null);
            MoveTo(value);
        }
    }

    /// <summary>The largest offset; 0 while the content does not fill the view.</summary>
    public float Range => Math.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>From 0 at the start to 1 at the end; content that fits is at its end.</summary>
    public float Progress => Range > 0 ? offset / Range : 1;

    private float ViewLength => Along(Content.Parent!.Size);

    public void ScrollToStart() => Offset = 0;

    /// <summary>Takes effect before the next drawing, once content that has just been added is laid out.</summary>
    public void ScrollToEnd() => (jumpsToEnd, velocity, glidingTo) = (true, 0, null);

    /// <summary>Brings something that stands in the content to the middle of the view, as far as the ends allow.</summary>
    public void Reveal(SceneObject item, bool atOnce = false)
    {
        var place = Content.FromCanvas(item.CanvasBounds.Centre) - new Vector2(Content.Rect.Min.X, Content.Rect.Max.Y);
        var target = Math.Abs(Along(place)) - (ViewLength / 2);
        Offset = atOnce ? target : offset;
        glidingTo = atOnce ? null : Math.Clamp(target, 0, Range);
        PlaceContent();
    }

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, velocity, glidingTo) = (true, 0, null);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X;
        draggedThisFrame += moved;
        MoveTo(offset + moved);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches) => (velocity, glidingTo) = (0, Math.Clamp((glidingTo ?? offset) - (notches * UnitsPerNotch), 0, Range));

    protected override void OnDisable() => (isDragging, velocity, glidingTo) = (false, 0, null);

    protected override void Update()
    {
        var seconds = Math.Max(Time.RealDelta, 0.001f);
        if (isDragging)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
        }
        // A finger on the list holds it still, so that what it pressed stays under it until it lifts.
        else if (Input.Pointer.IsDown && Object.CanvasBounds.Contains(Input.Pointer.Position))
        {
            (velocity, glidingTo) = (0, null);
        }
        else if (glidingTo is { } target)
        {
            var hasArrived = Math.Abs(target - offset) < 0.5f;
            MoveTo(hasArrived ? target : float.Lerp(target, offset, MathF.Exp(-GlideRate * seconds)));
            glidingTo = hasArrived ? null : target;
        }
        else if (Math.Abs(velocity) > 20)
        {
            MoveTo(offset + (velocity * seconds));
            velocity *= MathF.Exp(-Friction * seconds);
        }

        draggedThisFrame = 0;
    }

    protected override void Arrange()
    {
        MoveTo(jumpsToEnd ? Range : offset);
        jumpsToEnd = false;
        PlaceContent();
        if (Thumb is not null)
        {
            var track = Object.Size.Y - 32;
            Thumb.SetActive(Range > 0);
            Thumb.Size = Thumb.Size with { Y = Math.Max(60, track * ViewLength / (ViewLength + Range)) };
            Thumb.Pinned(Anchors.TopRight, Thumb.AnchoredPosition.X, -16 - (Thumb.Size.Y / 2) - (Progress * (track - Thumb.Size.Y)));
        }
    }

    private float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;

    private void PlaceContent()
    {
        Content.Pivot = Anchors.TopLeft;
        Content.Pinned(Anchors.TopLeft, axis == Axis.Horizontal ? -offset : 0, axis == Axis.Vertical ? offset : 0);
    }

    private void MoveTo(float wanted)
    {
        var allowed = Math.Clamp(wanted, 0, Range);
        if (allowed != offset)
        {
            offset = allowed;
            Scrolled?.Invoke();
        }
    }
}
