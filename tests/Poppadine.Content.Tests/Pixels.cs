using System.Security.Cryptography;
using Poppadine.Content.Pictures;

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

    /// <summary>Where the drawing is painted, on a 64 by 64 grid that its ink fills in its longer direction.</summary>
    public static bool[] Mask(this Drawing drawing)
    {
        var ink = Ink.BoundsOf(drawing);
        var side = Math.Max(ink.Width, ink.Height);
        using var bitmap = Paint(drawing, SKRect.Create(ink.MidX - side / 2, ink.MidY - side / 2, side, side), scale: 64 / side);
        return [.. Enumerable.Range(0, 64 * 64).Select(index => bitmap.GetPixel(index % 64, index / 64).Alpha > 128)];
    }

    /// <summary>The share of the two masks' painted pixels that both paint.</summary>
    public static double Overlap(bool[] a, bool[] b) =>
        (double)a.Zip(b).Count(pair => pair.First && pair.Second) / a.Zip(b).Count(pair => pair.First || pair.Second);

    /// <summary>The share of the pixels of two drawings of one size that a viewer tells apart, at 64 pixels across.</summary>
    public static double Difference(Drawing a, Drawing b)
    {
        var scale = 64 / a.Size.X;
        using var first = Paint(a, SKRect.Create(a.Size.X, a.Size.Y), scale);
        using var second = Paint(b, SKRect.Create(a.Size.X, a.Size.Y), scale);
        return (double)first.Pixels.Zip(second.Pixels).Count(pair => Apart(pair.First, pair.Second)) / first.Pixels.Length;

        static bool Apart(SKColor x, SKColor y) =>
            Math.Max(Math.Max(Math.Abs(x.Red - y.Red), Math.Abs(x.Green - y.Green)), Math.Max(Math.Abs(x.Blue - y.Blue), Math.Abs(x.Alpha - y.Alpha))) > 48;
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
