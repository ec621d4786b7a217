using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>What graphics draw with. The renderer sets it up for one graphic at a time, and it writes their marks down.</summary>
internal sealed class Painter(DisplayList list, PixelCache pixels)
{
    /// <summary>Draws sprites from their outlines, on the spot, rather than from cached pixels.</summary>
    public bool IsExact { get; set; }

    /// <summary>From the graphic's rectangle to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Pixels to a unit of the graphic once every scale above it has come to rest.</summary>
    public float RestingScale { get; set; }

    /// <summary>False while the graphic's turn on screen is still changing, as in a shake, which needs no sharper pixels.</summary>
    public bool IsTurnAtRest { get; set; } = true;

    public float Opacity { get; set; }

    public int Clip { get; set; }

    /// <summary>Sprites drawn so far whose pixels were not ready.</summary>
    public int Waiting { get; set; }

    /// <summary>From a sheet to the box that shows it, centred.</summary>
    public static Matrix3x2 FitSheet(Vector2 sheet, Vector2 box, bool preserveAspect)
    {
        var scale = box / sheet;
        scale = preserveAspect ? new(Math.Min(scale.X, scale.Y)) : scale;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((box - (sheet * scale)) / 2);
    }

    /// <param name="stroke">The width of an outline; 0 fills.</param>
    public void DrawRoundRect(Rect rect, float radius, Color color, Color? fadesTo, float stroke, bool dashed)
    {
        var style = new MarkStyle(Matrix, rect.ToSkia(), Seen(color))
        {
            FadesTo = fadesTo is { } lower ? Seen(lower) : null,
            Radius = radius,
            Stroke = stroke,
            IsDashed = dashed,
        };
        var isOpaque = style is { Stroke: 0, Color.Alpha: 255, FadesTo: null or { Alpha: 255 } };
        if (style is not { Color.Alpha: 0, FadesTo: null })
        {
            list.Add(style, null, Clip, rect.Inflate(stroke / 2), isOpaque ? DisplayList.InsideOf(rect, radius, Matrix) : default);
        }
    }

    public void DrawText(TextRun run, Color color, float stroke = 0) =>
        list.Add(new(Matrix, default, Seen(color)) { Stroke = stroke }, run.Glyphs, Clip, run.Bounds.Inflate(stroke / 2));

    /// <returns>False while the sprite's pixels are still being made.</returns>
    public bool DrawSprite(Sprite sprite, Vector2 box, bool preserveAspect, Color tint, in Matrix3x2 pose)
    {
        // A turned picture is resampled, which blurs it unless it has pixels to spare.
        var density = Matrix.M12 == 0 || !IsTurnAtRest ? RestingScale : RestingScale * 1.5f;
        var raster = IsExact ? null : pixels.Find(sprite, box * density, preserveAspect);
        if (!IsExact && raster is null)
        {
            var isBlank = sprite.IsRead && sprite.Art is not { HasInk: true };
            Waiting += isBlank ? 0 : 1;
            return isBlank;
        }

        if (sprite.Art is { } art)
        {
            var fromSheet = FitSheet(art.Size, box, preserveAspect) * pose * Matrix;
            if (raster is null)
            {
                list.Add(new(fromSheet, art.Bounds.ToSkia(), Seen(tint)), art, Clip, art.Bounds);
            }
            else
            {
                DrawRaster(raster, Matrix3x2.CreateScale(1 / raster.Scale) * fromSheet, Seen(tint));
            }
        }

        return true;
    }

    /// <summary>Draws ready pixels as large as fits the box.</summary>
    public void DrawImage(SKImage image, Vector2 box, float alpha)
    {
        var area = new Rect(default, new(image.Width, image.Height));
        list.Add(new(FitSheet(area.Size, box, preserveAspect: true) * Matrix, area.ToSkia(), Seen(Color.White.Faded(alpha))), image, Clip, area);
    }

    private SKColor Seen(Color color) => (color with { A = Math.Min(color.A, 1) * Opacity }).ToSkia();

    // Pixels made for this very size are laid on the window's own, which is both the sharpest and the fastest.
    private void DrawRaster(Raster raster, Matrix3x2 matrix, SKColor tint)
    {
        var fits = matrix is { M12: 0, M21: 0 } && Math.Abs(Math.Abs(matrix.M11) - 1) < 0.002f && Math.Abs(matrix.M22 - 1) < 0.002f;
        if (fits)
        {
            matrix = new(MathF.Round(matrix.M11), 0, 0, 1, MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        }

        var covers = fits && raster.IsOpaque && tint.Alpha == 255 ? raster.Area.Transformed(matrix) : default;
        list.Add(new(matrix, raster.Area.ToSkia(), tint) { IsPixelForPixel = fits }, raster.Image, Clip, raster.Area, covers);
    }
}
