using System.Collections.Concurrent;

namespace Poppadine.Engine.Rendering;

/// <summary>Pixels for the sprites on screen, made in the background at the size at which they are shown.</summary>
internal sealed class PixelCache(BackgroundWork work, GameTime time) : IDisposable
{
    private const long Budget = 96 << 20;
    private const double SecondsKeptUnused = 12;
    private const float LongestSide = 2600;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly HashSet<Sprite> inTheMaking = [];
    private readonly ConcurrentQueue<(Sprite Sprite, Raster? Raster)> made = new();
    private double nextSweep;

    public long Bytes { get; private set; }

    public bool IsWorking => inTheMaking.Count > 0;

    /// <summary>The best pixels at hand for a sprite in a box of that many pixels; better ones are ordered if need be.</summary>
    public Raster? Find(Sprite sprite, Vector2 box, bool preserveAspect)
    {
        if (sprite.IsRead && sprite.Art is not { HasInk: true })
        {
            return null;
        }

        var wanted = sprite.IsRead ? ScaleFor(sprite.Size, box, preserveAspect) : 0;
        var best = Closest(sprite, wanted);
        if ((best is null || Math.Abs((best.Scale / wanted) - 1) > 0.001f) && inTheMaking.Add(sprite))
        {
            Order(sprite, box, preserveAspect);
            Collect();
            best = Closest(sprite, wanted);
        }

        best?.LastUsed = time.RealElapsed;
        return best;
    }

    /// <summary>Takes in what has been made and drops what is no longer looked at.</summary>
    public void BeginFrame()
    {
        Collect();
        if (time.RealElapsed >= nextSweep)
        {
            nextSweep = time.RealElapsed + 1;
            DropUnusedSince(time.RealElapsed - SecondsKeptUnused);
        }

        for (var age = SecondsKeptUnused / 2; Bytes > Budget && age > time.RealDelta; age /= 2)
        {
            DropUnusedSince(time.RealElapsed - age);
        }
    }

    public void Dispose()
    {
        Collect();
        DropUnusedSince(double.PositiveInfinity);
    }

    private static float ScaleFor(Vector2 sheet, Vector2 box, bool preserveAspect)
    {
        var scale = box / sheet;
        var longest = Math.Max(sheet.X, sheet.Y);
        return Math.Clamp(preserveAspect ? Math.Min(scale.X, scale.Y) : Math.Max(scale.X, scale.Y), 2 / longest, LongestSide / longest);
    }

    private Raster? Closest(Sprite sprite, float scale)
    {
        Raster? best = null;
        if (rasters.TryGetValue(sprite, out var sizes))
        {
            foreach (var raster in sizes)
            {
                best = best is null || Math.Abs(raster.Scale - scale) < Math.Abs(best.Scale - scale) ? raster : best;
            }
        }

        return best;
    }

    // A job that fails leaves its sprite marked as in the making, so it is reported once and not at every frame.
    private void Order(Sprite sprite, Vector2 box, bool preserveAspect) => work.Run(() =>
        made.Enqueue((sprite, sprite.Art is { HasInk: true } art ? new Raster(art, ScaleFor(art.Size, box, preserveAspect)) : null)));

    private void Collect()
    {
        while (made.TryDequeue(out var done))
        {
            inTheMaking.Remove(done.Sprite);
            if (done.Raster is { } raster)
            {
                rasters.TryAdd(done.Sprite, []);
                rasters[done.Sprite].Add(raster);
                raster.LastUsed = time.RealElapsed;
                Bytes += raster.Bytes;
            }
        }
    }

    private void DropUnusedSince(double moment)
    {
        foreach (var (sprite, sizes) in rasters)
        {
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].LastUsed < moment)
                {
                    Bytes -= sizes[i].Bytes;
                    sizes[i].Image.Dispose();
                    sizes.RemoveAt(i);
                }
            }

            if (sizes.Count == 0)
            {
                rasters.Remove(sprite);
            }
        }
    }
}
