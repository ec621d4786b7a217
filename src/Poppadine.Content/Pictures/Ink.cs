namespace Poppadine.Content.Pictures;

/// <summary>Finds where a drawing is painted, by looking at it: a picture's own bounds know nothing of clips.</summary>
public static class Ink
{
    private const float ProbePixels = 260;

    /// <summary>The painted area in the sheet's units; empty for a blank sheet.</summary>
    public static SKRect BoundsOf(Drawing drawing)
    {
        var unitsPerPixel = Math.Max(drawing.Size.X, drawing.Size.Y) / ProbePixels;
        var size = Vector2.Max(Vector2.One, drawing.Size / unitsPerPixel);
        using var probe = new SKBitmap((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(1 / unitsPerPixel);
        canvas.Draw(drawing);

        var bounds = SKRect.Empty;
        for (var y = 0; y < probe.Height; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var painted = new SKRect(first / probe.BytesPerPixel, y, row.LastIndexOfAnyExcept((byte)0) / probe.BytesPerPixel + 1, y + 1);
                bounds = bounds.IsEmpty ? painted : SKRect.Union(bounds, painted);
            }
        }

        return SKMatrix.CreateScale(unitsPerPixel, unitsPerPixel).MapRect(bounds);
    }
}
