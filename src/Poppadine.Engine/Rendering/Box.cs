using SkiaSharp;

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
        var canvas = painter.Begin();
        foreach (var layer in Layers)
        {
            var rect = SKRect.Create(layer.Inset.Left, layer.Inset.Top, size.X - layer.Inset.Total.X, (size.Y - layer.Inset.Total.Y) * layer.HeightShare);
            rect.Top = Math.Max(rect.Top, rect.Bottom - layer.MostHeight);
            rect.Inflate(-layer.Stroke / 2, -layer.Stroke / 2);
            if (rect is not { Width: > 0, Height: > 0 })
            {
                continue;
            }

            var radius = Math.Clamp(layer.Radius - (layer.Stroke / 2), 0, Math.Min(rect.Width, rect.Height) / 2);
            canvas.DrawRoundRect(rect, radius, radius, layer.FadesTo is { } lower
                ? painter.Gradient(layer.Fill * Color, lower * Color, rect.Top, rect.Bottom)
                : painter.Flat(layer.Fill * Color, layer.Stroke, layer.Dashed));
        }
    }
}
