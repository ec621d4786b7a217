/*
 * Converts matrices and rectangles to Skia's types, and rectangles back.
 */
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

internal static class SkiaForms
{
    /// <summary>
    /// Skia multiplies column vectors, so M21 comes before M12.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static Rect ToRect(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));
}
