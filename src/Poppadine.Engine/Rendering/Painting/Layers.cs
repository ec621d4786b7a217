using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>The pictures of flattened objects, each kept while it goes on being drawn with the same marks.</summary>
internal sealed class Layers(Brushes brushes) : IDisposable
{
    private const int FramesKept = 120;

    private readonly Dictionary<SceneObject, Layer> kept = [];
    private readonly List<SceneObject> stale = [];

    /// <summary>The picture of these marks, painted anew only when they differ from the last ones of this object.</summary>
    public SKImage Picture(SceneObject item, DisplayList marks, Vector2 size, long frame)
    {
        var hash = HashOf(marks);
        if (!kept.TryGetValue(item, out var layer) || layer.Hash != hash || layer.Size != size)
        {
            layer?.Image.Dispose();
            kept[item] = layer = new(hash, size, Paint(marks, size));
        }

        layer.DrawnAt = frame;
        return layer.Image;
    }

    /// <summary>Lets go of the pictures of objects that are no longer drawn.</summary>
    public void Forget(long frame)
    {
        foreach (var (item, layer) in kept)
        {
            if (frame - layer.DrawnAt > FramesKept)
            {
                stale.Add(item);
            }
        }

        foreach (var item in stale)
        {
            kept.Remove(item, out var layer);
            layer!.Image.Dispose();
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var layer in kept.Values)
        {
            layer.Image.Dispose();
        }

        kept.Clear();
    }

    private static int HashOf(DisplayList marks)
    {
        var hash = new HashCode();
        foreach (ref readonly var mark in marks.Marks)
        {
            hash.Add(marks.HashOf(mark));
        }

        return hash.ToHashCode();
    }

    private SKImage Paint(DisplayList marks, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        brushes.Play(marks, surface.Canvas, new Rect(default, size), isLayer: true);
        return surface.Snapshot();
    }

    private sealed class Layer(int hash, Vector2 size, SKImage image)
    {
        public int Hash { get; } = hash;

        public Vector2 Size { get; } = size;

        public SKImage Image { get; } = image;

        public long DrawnAt { get; set; }
    }
}
