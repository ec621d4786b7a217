namespace Poppadine.Engine.Scenes;

/// <summary>Distances inwards from the four edges of a rectangle; negative ones reach outwards.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    public Margins MovedDown(float distance) => this with { Top = Top + distance, Bottom = Bottom - distance };
}
