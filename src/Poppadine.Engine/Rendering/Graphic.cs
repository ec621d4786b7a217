namespace Poppadine.Engine.Rendering;

/// <summary>What an object draws in its rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    internal abstract bool IsBlank { get; }

    /// <summary>How far it may draw beyond its rectangle.</summary>
    internal virtual float Overhang => 24;

    /// <summary>Draws from (0, 0) at the rectangle's top left to <paramref name="size"/>, y down.</summary>
    internal abstract void Draw(Painter painter, Vector2 size);
}
