using System.Security.Cryptography;

namespace Poppadine.Content.Tests;

internal static class Pixels
{
    public static SKColor ColourAt(this Drawing drawing, float x, float y)
    {
        using var bitmap = Paint(drawing, SKRect.Create(x, y, 1, 1), scale: 1);
        return bitmap.GetPixel(0, 0);
    }

    /// <summary>The same for two drawings that look the same.</summary>
    public static string Fingerprint(this Drawing drawing)
    {
        using var bitmap = Paint(drawing, SKRect.Create(drawing.Size.X, drawing.Size.Y), scale: 200 / drawing.Size.X);
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }

    private static SKBitmap Paint(Drawing drawing, SKRect area, float scale)
    {
        var bitmap = new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(drawing.Picture, -area.Left, -area.Top);
        return bitmap;
    }
}
