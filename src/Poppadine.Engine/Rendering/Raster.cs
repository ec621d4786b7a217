using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>The pixels of a drawing at one scale, trimmed to its ink.</summary>
internal sealed class Raster
{
    public Raster(InkedDrawing art, float scale)
    {
        Scale = scale;
        var (min, max) = (art.Bounds.Min * scale, art.Bounds.Max * scale);
        Origin = new(MathF.Floor(min.X), MathF.Floor(min.Y));
        using var bitmap = new SKBitmap(PixelsFor(max.X - Origin.X), PixelsFor(max.Y - Origin.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-Origin.X, -Origin.Y);
            canvas.Scale(scale);
            canvas.DrawPicture(art.Picture);
        }

        bitmap.SetImmutable();
        Image = SKImage.FromBitmap(bitmap);
        Bytes = bitmap.ByteCount;
    }

    /// <summary>Pixels to a unit of the sheet.</summary>
    public float Scale { get; }

    /// <summary>Where its top left lies on the scaled sheet.</summary>
    public Vector2 Origin { get; }

    public SKImage Image { get; }

    public int Bytes { get; }

    public double LastUsed { get; set; }

    private static int PixelsFor(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
