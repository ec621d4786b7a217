namespace Poppadine.Engine.Input;

/// <summary>Where an object stops the pointer.</summary>
public enum HitArea
{
    /// <summary>In its rectangle if it has a pointer handler, otherwise nowhere.</summary>
    Automatic,

    /// <summary>In its rectangle, handler or not.</summary>
    Rectangle,

    /// <summary>Wherever its own image or one under it has ink.</summary>
    Ink,

    /// <summary>Nowhere, and neither does anything under it.</summary>
    None,
}

/// <summary>Finds the frontmost object at a point.</summary>
internal static class HitTest
{
    /// <param name="point">In the units of <paramref name="parent"/>.</param>
    public static SceneObject? Among(SceneObject parent, Vector2 point, bool byInk = false)
    {
        for (var i = parent.Guests.Count - 1; i >= 0; i--)
        {
            if (parent.Guests[i] is { IsLive: true, Parent: { } home } guest
                && On(guest, home.FromCanvas(Vector2.Transform(point, parent.ToCanvas)), byInk) is { } hit)
            {
                return hit;
            }
        }

        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            if (!parent.Children[i].IsGuest && On(parent.Children[i], point, byInk) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? On(SceneObject item, Vector2 pointInParent, bool byInk)
    {
        if (!item.IsActive || item.HitArea == HitArea.None || !Matrix3x2.Invert(item.ToParent, out var fromParent))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, fromParent);
        var isInside = item.Rect.Contains(point);
        byInk |= item.HitArea == HitArea.Ink;
        if ((isInside || item.ClipRadius is null) && Among(item, point, byInk) is { } child)
        {
            return child;
        }

        var stopsPointer = isInside && (item.HitArea == HitArea.Rectangle || (item.HitArea == HitArea.Automatic && HasHandler(item))
            || (byInk && item.Graphic is Image { IsRunning: true } image && image.HasInkAt(point)));
        return stopsPointer ? item : null;
    }

    private static bool HasHandler(SceneObject item) => Handlers.First<IPressHandler>(item) is not null || Handlers.First<IDragHandler>(item) is not null;
}
