namespace Poppadine.Engine.Input;

/// <summary>The pointer in canvas units.</summary>
/// <param name="Delta">Its movement since the last event of this drag; for the first, since the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>Hears the pointer on its object, or on a descendant that has no such handler of its own.</summary>
public interface IPressHandler
{
    void OnHover(bool isOver)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The pointer was let go, anywhere, or a drag on another object took it over.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Pressed and let go on the object, with no drag in between.</summary>
    void OnTap(PointerEvent pointer)
    {
    }
}

public interface IDragHandler
{
    /// <summary>False passes the drag on to the ancestors, as an item in a list does with one that runs along the list.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
