using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>One call to Skia, written down so that frames can be compared before anything is drawn.</summary>
/// <param name="Art">A text blob, an image or a drawing; null for a rounded rectangle.</param>
/// <param name="Clip">An index into the display list's clips.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
/// <param name="Covers">Pixels that it hides completely.</param>
internal readonly record struct Mark(MarkStyle Style, object? Art, int Clip, Rect Bounds, Rect Covers);

/// <summary>Plain numbers without gaps, so that its bytes can be hashed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct MarkStyle(Matrix3x2 Matrix, SKRect Rect, SKColor Color)
{
    private readonly SKColor fadesTo;
    private readonly bool hasFade;

    /// <summary>The lower end of a gradient.</summary>
    public SKColor? FadesTo { get => hasFade ? fadesTo : null; init => (hasFade, fadesTo) = (value is not null, value ?? default); }

    public float Radius { get; init; }

    /// <summary>The width of an outline; 0 fills.</summary>
    public float Stroke { get; init; }

    public bool IsDashed { get; init; }

    /// <summary>An image whose pixels lie on the target's own.</summary>
    public bool IsPixelForPixel { get; init; }
}
