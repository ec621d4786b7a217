namespace Poppadine.Engine.UI;

/// <summary>Lines the active children up at their own sizes, centred in its object both ways.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : Behaviour
{
    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Makes the object just as long as its children need: the content of a list.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Where children that leave room stand: 0 at the start, 1 at the end.</summary>
    public float Gravity { get; init; } = 0.5f;

    protected override void Arrange()
    {
        var direction = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var length = (2 * Padding) - spacing;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            length += Object.Children[i].IsActive ? Vector2.Dot(Object.Children[i].Size, direction) + spacing : 0;
        }

        if (FitsContent)
        {
            Object.Size = (Object.Size * (Vector2.One - direction)) + (direction * Math.Max(length, 0));
        }

        var pen = Padding + ((Vector2.Dot(Object.Size, direction) - length) * Gravity);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true } child)
            {
                var corner = (direction * pen) + ((Vector2.One - direction) * (Object.Size - child.Size) / 2);
                child.At(corner.X, corner.Y);
                pen += Vector2.Dot(child.Size, direction) + spacing;
            }
        }
    }
}
