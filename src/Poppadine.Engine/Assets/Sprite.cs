namespace Poppadine.Engine.Assets;

/// <summary>
/// A named drawing. It is read when first needed, usually off the main thread, and its pixels are only a cache,
/// so holding a sprite costs next to nothing.
/// </summary>
public sealed class Sprite
{
    private readonly Func<string[], Drawing?> read;
    private readonly Lazy<InkedDrawing?> art;
    private Dictionary<string, Sprite>? variants;

    /// <param name="read">Gives the drawing without some named parts, or null when it is damaged. Called on any thread.</param>
    public Sprite(string name, Func<string[], Drawing?> read)
    {
        Name = name;
        this.read = read;
        art = new(() => read([]) is { } drawing ? new InkedDrawing(drawing) : null);
    }

    /// <summary>Its file's name without the extension.</summary>
    public string Name { get; }

    /// <summary>Where the catalogue found it; empty for a sprite from elsewhere.</summary>
    public string Address { get; init; } = "";

    /// <summary>Known from the start to show nothing.</summary>
    public bool IsBlank { get; private init; }

    /// <summary>The size of its sheet. Asking reads the drawing on the spot.</summary>
    public Vector2 Size => Art?.Size ?? default;

    /// <summary>The part of the sheet that is drawn on, from its top left. Asking reads the drawing on the spot.</summary>
    public Rect InkBounds => Art?.Bounds ?? default;

    internal InkedDrawing? Art => art.Value;

    internal bool IsRead => art.IsValueCreated;

    public static Sprite Blank(string name) => new(name, _ => null) { IsBlank = true };

    public override string ToString() => Address.Length > 0 ? Address : Name;

    /// <param name="parts">Part names joined by spaces.</param>
    internal Sprite Without(string parts)
    {
        if (parts.Length == 0 || IsBlank)
        {
            return this;
        }

        variants ??= [];
        return variants.TryGetValue(parts, out var known) ? known : variants[parts] = NewVariant(parts.Split(' '));
    }

    internal void Prepare() => _ = Art;

    private Sprite NewVariant(string[] hidden) => new(Name, _ => read(hidden));
}
