namespace Poppadine.Engine.Input;

/// <summary>Turns the movements and presses of the mouse or a finger into hovers, taps and drags.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 14;
    private const double DoubleTapSeconds = 0.4;

    private readonly Scene scene;
    private Vector2 pressPosition;
    private double pressTime = double.NegativeInfinity;
    private SceneObject? pressedAt;
    private SceneObject? pressed;
    private SceneObject? hovered;

    internal Pointer(Scene scene) => this.scene = scene;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; } = Canvas.Size;

    public bool IsDown { get; private set; }

    /// <summary>The primary button was let go in this frame.</summary>
    public bool WasReleased { get; internal set; }

    /// <summary>The last press came hard upon the one before it, at the same spot.</summary>
    public bool IsDoubleTap { get; private set; }

    /// <summary>The object that took the last press, unless it has been destroyed.</summary>
    public SceneObject? Selected { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>The object that is being dragged.</summary>
    public SceneObject? Dragged { get; private set; }

    /// <summary>What a press at a point of the canvas would land on.</summary>
    public SceneObject? ObjectAt(Vector2 point) => scene.Stage.Rect.Contains(point) ? HitTest.Among(scene.Stage, point) : null;

    internal void MoveTo(Vector2 position)
    {
        var pointer = new PointerEvent(position, pressPosition, position - (Dragged is null ? pressPosition : Position));
        Position = position;
        if (IsDown && Dragged is null && pointer.Delta.Length() > DragThreshold)
        {
            BeginDrag(pointer);
        }

        Handlers.Tell<IDragHandler, PointerEvent>(Dragged, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press()
    {
        Release();
        var now = Application.Current.Time.RealElapsed;
        IsDoubleTap = now - pressTime < DoubleTapSeconds && Vector2.Distance(Position, pressPosition) <= DragThreshold;
        (IsDown, pressTime, pressPosition, pressedAt) = (true, now, Position, ObjectAt(Position));
        Selected = pressed = Handlers.Nearest<IPressHandler>(pressedAt);
        Handlers.Tell<IPressHandler, PointerEvent>(pressed, AtRest, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release()
    {
        if (!IsDown)
        {
            return;
        }

        var (tapped, dragged) = (Dragged is null && PressHandlerUnderPointer() == pressed ? pressed : null, Dragged);
        (IsDown, WasReleased, pressedAt, Dragged) = (false, true, null, null);
        EndPress();
        Handlers.Tell<IPressHandler, PointerEvent>(tapped, AtRest, static (handler, pointer) => handler.OnTap(pointer));
        Handlers.Tell<IDragHandler, PointerEvent>(dragged, AtRest, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    internal void TurnWheel(float notches) =>
        Handlers.Tell<IWheelHandler, float>(Handlers.Nearest<IWheelHandler>(ObjectAt(Position)), notches, static (handler, notches) => handler.OnWheel(notches));

    /// <summary>Once a frame, since things also move under a pointer that lies still.</summary>
    internal void RefreshHover()
    {
        var under = Dragged ?? PressHandlerUnderPointer();
        if (under != hovered)
        {
            Handlers.Tell<IPressHandler, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
            Handlers.Tell<IPressHandler, bool>(hovered = under, true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }

    private PointerEvent AtRest => new(Position, pressPosition, default);

    private SceneObject? PressHandlerUnderPointer() => Handlers.Nearest<IPressHandler>(ObjectAt(Position));

    private void BeginDrag(PointerEvent pointer)
    {
        for (var candidate = pressedAt; candidate is not null && Dragged is null; candidate = candidate.Parent)
        {
            Dragged = Handlers.First<IDragHandler>(candidate)?.WantsDrag(pointer) == true ? candidate : null;
        }

        if (Dragged is not null && Dragged != pressed)
        {
            EndPress();
        }

        Handlers.Tell<IDragHandler, PointerEvent>(Dragged, pointer, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        (var released, pressed) = (pressed, null);
        Handlers.Tell<IPressHandler, PointerEvent>(released, AtRest, static (handler, pointer) => handler.OnPointerUp(pointer));
    }
}
