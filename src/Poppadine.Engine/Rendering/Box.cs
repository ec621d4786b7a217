namespace Poppadine.Engine.Rendering;

/// <summary>One rounded rectangle of a <see cref="Box"/>.</summary>
/// <param name="Radius">Anything above half the shorter side makes a pill.</param>
public readonly record struct BoxLayer(Color Fill, float Radius = 0, Margins Inset = default)
{
    /// <summary>When set, the fill runs from top to bottom into this colour.</summary>
    public Color? FadesTo { get; init; }

    /// <summary>When above 0, only an outline of this width is drawn, inside the rectangle.</summary>
    public float Stroke { get; init; }

    public bool Dashed { get; init; }

    /// <summary>The share of the inset rectangle's height that it takes, from the top.</summary>
    public float HeightShare { get; init; } = 1;

    /// <summary>Draws no more than this much of its bottom: for a lip, whose top is covered and need not be painted.</summary>
    public float MostHeight { get; init; } = float.PositiveInfinity;
}

/// <summary>Rounded rectangles laid over one another: panels, buttons and bars at any size.</summary>
public sealed class Box(params BoxLayer[] layers) : Graphic
{
    public BoxLayer[] Layers { get; set; } = layers;

    internal override bool IsBlank => Layers.Length == 0;

    internal override void Draw(Painter painter, Vector2 size)
    {
        foreach (var layer in Layers)
        {
            var corner = new Vector2(layer.Inset.Left, layer.Inset.Top);
            var end = corner + ((size - layer.Inset.Total) * new Vector2(1, layer.HeightShare));
            var rect = new Rect(corner with { Y = Math.Max(corner.Y, end.Y - layer.MostHeight) }, end).Inflate(-layer.Stroke / 2);
            if (rect.Size is { X: > 0 and var width, Y: > 0 and var height })
            {
                var radius = Math.Clamp(layer.Radius - (layer.Stroke / 2), 0, Math.Min(width, height) / 2);
                painter.DrawRoundRect(rect, radius, layer.Fill * Color, layer.FadesTo * Color, layer.Stroke, layer.Dashed);
            }
        }
    }
}
