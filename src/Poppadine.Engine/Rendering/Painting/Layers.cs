using System.Collections.Concurrent;
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>
/// The pictures of flattened objects, each kept while it goes on being drawn with the same marks. A picture of many marks
/// is painted on a worker thread, and the object is left out of the frames until its picture is whole.
/// </summary>
internal sealed class Layers(Brushes brushes, BackgroundWork work) : IDisposable
{
    private const int FramesKept = 120;

    // About a millisecond of painting on this thread.
    private const int MostMarksPaintedAtOnce = 1000;

    // How long a large picture waits for the pixels of its sprites before it is painted without those still missing, and
    // twice that, for marks that never hold still, before the object is drawn as usual.
    private const int FramesToWaitForPixels = 90;

    private const int FramesUntilSizeRests = 4;

    private readonly Dictionary<SceneObject, Layer> kept = [];
    private readonly List<SceneObject> stale = [];
    private readonly HashSet<SceneObject> inTheMaking = [];
    private readonly ConcurrentQueue<(SceneObject Item, Layer Layer, SKImage? Image)> painted = new();

    /// <summary>Some object drawn in the last frame is left out until its picture is whole.</summary>
    public bool IsPainting { get; private set; }

    /// <summary>The picture of these marks, painted anew only when they differ from the last ones of this object.</summary>
    /// <param name="missing">Sprites among the marks whose pixels are still being made.</param>
    /// <param name="isPending">A newer picture is being painted; meanwhile the object shows its last one of this size, or nothing.</param>
    /// <returns>Null when the object had better be drawn as usual: a small picture that lacks pixels, or one that failed.</returns>
    public SKImage? Picture(SceneObject item, DisplayList marks, Vector2 size, long frame, int missing, out bool isPending)
    {
        var isLarge = marks.Marks.Length + missing > MostMarksPaintedAtOnce;
        isPending = false;
        if (missing > 0 && !isLarge)
        {
            return null;
        }

        TakePainted();
        var hash = HashOf(marks);
        if (!kept.TryGetValue(item, out var layer) || layer.Hash != hash || layer.Size != size)
        {
            var askedAt = layer is { Image: null } ? layer.AskedAt : frame;
            var resizedAt = layer is not null && layer.Size != size ? frame : layer?.ResizedAt;
            var last = TakeShown(layer);
            kept[item] = layer = new(hash, size, askedAt) { ResizedAt = resizedAt };
            if (isLarge)
            {
                layer.Standing = last;
            }
            else
            {
                last?.Dispose();
            }
        }

        layer.DrawnAt = frame;

        // One that grows or shrinks is drawn as usual until its size rests: a picture for every size that it passes
        // through would cost more than its marks.
        if (!isLarge && layer.Image is null)
        {
            if (frame - layer.ResizedAt < FramesUntilSizeRests)
            {
                return null;
            }

            layer.Image = Paint(marks, size);
        }

        var waited = frame - layer.AskedAt;
        if (layer.Image is null && !inTheMaking.Contains(item) && (missing == 0 || waited > FramesToWaitForPixels))
        {
            PaintElsewhere(item, layer, marks);
        }

        isPending = layer is { Image: null, HasFailed: false } && waited <= 2 * FramesToWaitForPixels;
        IsPainting |= isPending;
        return layer.Image ?? (isPending && layer.Standing is { } standing && standing.Width == (int)size.X && standing.Height == (int)size.Y ? standing : null);
    }

    /// <summary>Lets go of the pictures of objects that are no longer drawn.</summary>
    public void Forget(long frame)
    {
        IsPainting = false;
        TakePainted();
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
            layer!.Dispose();
        }

        stale.Clear();
    }

    public void Dispose()
    {
        TakePainted();
        foreach (var layer in kept.Values)
        {
            layer.Dispose();
        }

        kept.Clear();
    }

    // The picture that a layer shows, taken from it; the rest of it is let go.
    private static SKImage? TakeShown(Layer? layer)
    {
        var shown = layer?.Image ?? layer?.Standing;
        if (layer is not null)
        {
            (shown == layer.Image ? layer.Standing : null)?.Dispose();
            (layer.Image, layer.Standing) = (null, null);
        }

        return shown;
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

    private static SKImage Paint(SKPicture picture, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKImage Paint(DisplayList marks, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Clear();
        brushes.Play(marks, surface.Canvas, new Rect(default, size), isLayer: true);
        return surface.Snapshot();
    }

    // The marks are written into a recording here, which holds on to their pixels, so the worker needs nothing that
    // this thread may let go of meanwhile.
    private void PaintElsewhere(SceneObject item, Layer layer, DisplayList marks)
    {
        using var recorder = new SKPictureRecorder();
        var area = new Rect(default, layer.Size);
        brushes.Play(marks, recorder.BeginRecording(area.ToSkia()), area, isLayer: true);
        var picture = recorder.EndRecording();
        inTheMaking.Add(item);
        work.Run(() =>
        {
            using (picture)
            {
                try
                {
                    painted.Enqueue((item, layer, Paint(picture, layer.Size)));
                }
                catch
                {
                    painted.Enqueue((item, layer, null));
                    throw;
                }
            }
        });
        TakePainted();
    }

    private void TakePainted()
    {
        while (painted.TryDequeue(out var done))
        {
            inTheMaking.Remove(done.Item);
            var isWanted = done.Layer.Image is null && kept.GetValueOrDefault(done.Item) == done.Layer;
            if (isWanted)
            {
                (done.Layer.Image, done.Layer.HasFailed) = (done.Image, done.Image is null);
                done.Layer.Standing?.Dispose();
                done.Layer.Standing = null;
            }
            else
            {
                done.Image?.Dispose();
            }
        }
    }

    private sealed class Layer(int hash, Vector2 size, long askedAt) : IDisposable
    {
        public int Hash { get; } = hash;

        public Vector2 Size { get; } = size;

        public long AskedAt { get; } = askedAt;

        public SKImage? Image { get; set; }

        /// <summary>The picture that it replaces, shown until its own is whole.</summary>
        public SKImage? Standing { get; set; }

        public bool HasFailed { get; set; }

        public long DrawnAt { get; set; }

        /// <summary>The last frame in which the object was drawn at another size than the one before.</summary>
        public long? ResizedAt { get; init; }

        public void Dispose()
        {
            Image?.Dispose();
            Standing?.Dispose();
        }
    }
}
