/*
 * Draws the picture once into a small bitmap and keeps one bit for each cell that is not fully
 * transparent. The ink's bounds are measured from those cells and hit tests look points up in
 * them, so neither draws the picture again. The bitmap is gone when the constructor ends, and the
 * map stays as it is from then on.
 */
using System.Collections;
using SkiaSharp;

namespace Poppadine.Engine.Assets;

/// <summary>A drawing together with a coarse map of where its ink lies, for trimming pixels and for hit tests.</summary>
internal sealed class InkedDrawing
{
    private const float MapSide = 128;

    private readonly BitArray map;
    private readonly float mapScale;
    private readonly int columns;
    private readonly int rows;

    public InkedDrawing(Drawing drawing)
    {
        (Picture, Size) = drawing;
        // The longer side gets 128 cells: a sheet of 512 by 256 has a scale of 0.25 and a map of
        // 128 by 64.
        mapScale = MapSide / Math.Max(Size.X, Size.Y);
        (columns, rows) = ((int)MathF.Ceiling(Size.X * mapScale), (int)MathF.Ceiling(Size.Y * mapScale));
        using var pixels = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            canvas.Scale(mapScale);
            canvas.DrawPicture(Picture);
        }

        map = new BitArray(columns * rows);
        var bytes = pixels.GetPixelSpan();
        var (min, max) = (new Vector2(columns, rows), Vector2.Zero);
        for (var i = 0; i < map.Length; i++)
        {
            if (bytes[(i * 4) + 3] > 0)
            {
                map[i] = true;
                var cell = new Vector2(i % columns, i / columns);
                (min, max) = (Vector2.Min(min, cell), Vector2.Max(max, cell + Vector2.One));
            }
        }

        HasInk = max != Vector2.Zero;
        // The map is coarse, so the box grows by one cell each way and is then cut to the sheet.
        Bounds = HasInk ? new Rect(min / mapScale, max / mapScale).Inflate(1 / mapScale).Intersect(new(default, Size)) : default;
    }

    public SKPicture Picture { get; }

    public Vector2 Size { get; }

    public bool HasInk { get; }

    public Rect Bounds { get; }

    public bool HasInkAt(Vector2 point)
    {
        // A cast alone would turn -0.5 into 0 and count a point just left of the sheet as column
        // 0.
        var (column, row) = ((int)MathF.Floor(point.X * mapScale), (int)MathF.Floor(point.Y * mapScale));
        return column >= 0 && column < columns && row >= 0 && row < rows && map[(row * columns) + column];
    }
}
