/*
 * Paints a drawing once, in its constructor, into a bitmap that just holds its scaled ink, and
 * keeps the image with its place, size and opacity for reuse.
 */
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>The pixels of a drawing at one scale, trimmed to its ink.</summary>
internal sealed class Raster
{
    public Raster(InkedDrawing art, float scale)
    {
        Scale = scale;
        var (min, max) = (art.Bounds.Min * scale, art.Bounds.Max * scale);
        // Rounded down to whole pixels: a min.X of 2.3 gives 2, and the ink starts 0.3 into the
        // bitmap.
        var origin = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
        using var bitmap = new SKBitmap(PixelsFor(max.X - origin.X), PixelsFor(max.Y - origin.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Set before the scale, so that the shift counts in pixels and not in sheet units.
            canvas.Translate(-origin.X, -origin.Y);
            canvas.Scale(scale);
            canvas.DrawPicture(art.Picture);
        }

        // Once immutable, the bitmap can share its pixels with the image instead of being copied.
        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        Bytes = bitmap.ByteCount;
        Area = new(origin, origin + new Vector2(bitmap.Width, bitmap.Height));
        using var pixels = bitmap.PeekPixels();
        IsOpaque = pixels.ComputeIsOpaque();
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    /// <summary>Where it lies on the scaled sheet.</summary>
    public Rect Area { get; }

    public bool IsOpaque { get; }

    public SKImage Image { get; }

    public int Bytes { get; }

    public double LastUsed { get; set; }

    /// <summary>
    /// The 0.01 keeps rounding errors from adding a pixel: 64.005 gives 64, but 64.02 gives 65.
    /// </summary>
    private static int PixelsFor(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
