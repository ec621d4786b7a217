namespace Poppadine.Engine.Rendering;

/// <summary>Shows a sprite, tinted by its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private Sprite? lastDrawn;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite's sheet inside the rectangle, rather than stretch it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Named parts of the drawing to leave out, joined by spaces. The sprite stays the same.</summary>
    public string HiddenParts { get; set; } = "";

    internal override bool IsBlank
    {
        get
        {
            var isBlank = Sprite is null or { IsBlank: true };
            lastDrawn = isBlank ? null : lastDrawn;
            return isBlank;
        }
    }

    internal override float Overhang => 0;

    /// <param name="point">In the object's own units.</param>
    internal bool HasInkAt(Vector2 point)
    {
        var rect = Object.Rect;
        return !IsBlank && Color.A > 0 && rect.Contains(point) && Sprite!.Without(HiddenParts).Art is { } art
            && Matrix3x2.Invert(Painter.FitSheet(art.Size, rect.Size, PreserveAspect), out var toSheet)
            && art.HasInkAt(Vector2.Transform(new(point.X - rect.Min.X, rect.Max.Y - point.Y), toSheet));
    }

    // The old picture stays up for the moment that the new one's pixels take, so that a swap never blinks.
    internal override void Draw(Painter painter, Vector2 size)
    {
        var wanted = Sprite!.Without(HiddenParts);
        if (painter.DrawSprite(wanted, size, PreserveAspect, Color, Matrix3x2.Identity))
        {
            lastDrawn = wanted;
        }
        else if (lastDrawn is not null && lastDrawn != wanted)
        {
            painter.DrawSprite(lastDrawn, size, PreserveAspect, Color, Matrix3x2.Identity);
        }
    }

    protected override void OnDisable() => lastDrawn = null;
}
