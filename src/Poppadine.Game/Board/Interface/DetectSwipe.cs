/*
 * Measures a drag from where the pointer was pressed to where it is now, and raises
 * onSwipeDirection once, on release, if the drag was long enough. OnDrag keeps re-deciding the
 * direction, so a drag that returns close to its start ends as no swipe.
 */
namespace Poppadine.Game.Board.Interface;

/// <summary>Turns a drag on its object into a swipe to the left or the right.</summary>
public sealed class DetectSwipe : Behaviour, IDragHandler
{
    public Direction direction = Direction.None;
    public Vector2 startPos;
    public Vector2 endPos;
    public float swipeThreshold = 50;
    public bool draggingStarted;

    public event EventHandler<SwipeDirection>? onSwipeDirection;

    public enum Direction
    {
        Left,
        Right,
        None,
    }

    public static DetectSwipe? instance => InstanceOf<DetectSwipe>();

    public void OnBeginDrag(PointerEvent pointer) => (draggingStarted, startPos) = (true, pointer.PressPosition);

    public void OnDrag(PointerEvent pointer)
    {
        endPos = pointer.Position;
        // The length counts both axes, the side only X. With a threshold of 50, going from X 100
        // to X 40 on one height is 60 long and gives Left; exactly 50 gives None.
        direction = Vector2.Distance(startPos, endPos) <= swipeThreshold ? Direction.None : endPos.X > startPos.X ? Direction.Right : Direction.Left;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (draggingStarted && direction != Direction.None)
        {
            Swipe(direction);
        }

        Forget();
    }

    /// <summary>Also for the arrows, which page just as a drag does.</summary>
    public void Swipe(Direction towards) => onSwipeDirection?.Invoke(this, new SwipeDirection { direction = towards });

    protected override void Awake() => ClaimInstance(this);

    /// <summary>
    /// A drag cut off by disabling is dropped: with draggingStarted false, its end raises nothing.
    /// </summary>
    protected override void OnDisable() => Forget();

    private void Forget() => (startPos, endPos, draggingStarted) = (default, default, false);

    public sealed class SwipeDirection : EventArgs
    {
        public Direction direction;
    }
}
