using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>The brushes that graphics draw with, set up by the renderer for one graphic at a time.</summary>
internal sealed class Painter(PixelCache pixels) : IDisposable
{
    private const int MostEffectsKept = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint spritePaint = new() { IsAntialias = true };
    private readonly SKPathEffect dashes = SKPathEffect.CreateDash([16, 14], 0);
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly Dictionary<(uint Upper, uint Lower, float Top, float Bottom), SKShader> gradients = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Draws sprites from their outlines, on the spot, rather than from cached pixels.</summary>
    public bool IsExact { get; set; }

    /// <summary>From the graphic's rectangle to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>Pixels to a unit of the graphic once every scale above it has come to rest.</summary>
    public float RestingScale { get; set; }

    public float Opacity { get; set; }

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Sets the canvas to the graphic's own units, moved by <paramref name="offset"/>.</summary>
    public SKCanvas Begin(Vector2 offset = default) => Begin(Matrix3x2.CreateTranslation(offset) * Matrix);

    /// <param name="stroke">The width of an outline; 0 fills.</param>
    public SKPaint Flat(Color color, float stroke = 0, bool dashed = false)
    {
        shapePaint.Shader = null;
        shapePaint.PathEffect = dashed ? dashes : null;
        shapePaint.Color = color.ToSkia().WithAlpha((byte)(Math.Clamp(color.A, 0, 1) * Opacity * 255));
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        return shapePaint;
    }

    public SKPaint Gradient(Color upper, Color lower, float top, float bottom)
    {
        var key = (Upper: (uint)upper.ToSkia(), Lower: (uint)lower.ToSkia(), Top: top, Bottom: bottom);
        Flat(Color.White).Shader = Kept(gradients, key, static key =>
            SKShader.CreateLinearGradient(new(0, key.Top), new(0, key.Bottom), [new SKColor(key.Upper), new SKColor(key.Lower)], SKShaderTileMode.Clamp));
        return shapePaint;
    }

    /// <returns>False while the sprite's pixels are still being made.</returns>
    public bool DrawSprite(Sprite sprite, Vector2 box, bool preserveAspect, Color tint, in Matrix3x2 pose)
    {
        // A turned picture is resampled, which blurs it unless it has pixels to spare.
        var density = Matrix.M12 == 0 ? RestingScale : RestingScale * 1.5f;
        var raster = IsExact ? null : pixels.Find(sprite, box * density, preserveAspect);
        if (!IsExact && raster is null)
        {
            return sprite.IsRead && sprite.Art is not { HasInk: true };
        }

        if (sprite.Art is not { } art)
        {
            return true;
        }

        var fromSheet = FitSheet(art.Size, box, preserveAspect) * pose * Matrix;
        var opaque = (uint)tint.ToSkia().WithAlpha(255);
        spritePaint.ColorFilter = opaque == uint.MaxValue ? null : Kept(tints, opaque, static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        spritePaint.Color = Color.White.Faded(Math.Min(tint.A, 1) * Opacity).ToSkia();
        if (raster is null)
        {
            DrawOutlines(art, fromSheet);
        }
        else
        {
            DrawPixels(raster, Matrix3x2.CreateScale(1 / raster.Scale) * fromSheet);
        }

        return true;
    }

    /// <summary>Draws ready pixels as large as fits the box.</summary>
    public void DrawImage(SKImage image, Vector2 box, float alpha)
    {
        spritePaint.ColorFilter = null;
        spritePaint.Color = Color.White.Faded(alpha * Opacity).ToSkia();
        Begin(FitSheet(new(image.Width, image.Height), box, preserveAspect: true) * Matrix).DrawImage(image, 0, 0, Smooth, spritePaint);
    }

    /// <summary>From a sheet to the box that shows it, centred.</summary>
    public static Matrix3x2 FitSheet(Vector2 sheet, Vector2 box, bool preserveAspect)
    {
        var scale = box / sheet;
        scale = preserveAspect ? new(Math.Min(scale.X, scale.Y)) : scale;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation((box - (sheet * scale)) / 2);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        spritePaint.Dispose();
        dashes.Dispose();
        Forget(tints);
        Forget(gradients);
    }

    private static TEffect Kept<TKey, TEffect>(Dictionary<TKey, TEffect> kept, TKey key, Func<TKey, TEffect> make)
        where TKey : notnull
        where TEffect : IDisposable
    {
        if (kept.Count > MostEffectsKept)
        {
            Forget(kept);
        }

        return kept.TryGetValue(key, out var effect) ? effect : kept[key] = make(key);
    }

    private static void Forget<TKey, TEffect>(Dictionary<TKey, TEffect> kept)
        where TKey : notnull
        where TEffect : IDisposable
    {
        foreach (var effect in kept.Values)
        {
            effect.Dispose();
        }

        kept.Clear();
    }

    private SKCanvas Begin(in Matrix3x2 matrix)
    {
        Canvas.SetMatrix(ToSkia(matrix));
        return Canvas;
    }

    private void DrawOutlines(InkedDrawing art, in Matrix3x2 fromSheet)
    {
        var ink = new SKRect(art.Bounds.Min.X, art.Bounds.Min.Y, art.Bounds.Max.X, art.Bounds.Max.Y);
        Begin(fromSheet).Save();
        Canvas.ClipRect(ink, antialias: true);
        Canvas.SaveLayer(ink, spritePaint);
        Canvas.DrawPicture(art.Picture);
        Canvas.Restore();
        Canvas.Restore();
    }

    // Pixels made for this very size are laid on the window's own, which is both the sharpest and the fastest.
    private void DrawPixels(Raster raster, Matrix3x2 matrix)
    {
        var fits = matrix is { M12: 0, M21: 0 } && Math.Abs(Math.Abs(matrix.M11) - 1) < 0.002f && Math.Abs(matrix.M22 - 1) < 0.002f;
        if (fits)
        {
            matrix = new(MathF.Round(matrix.M11), 0, 0, 1, MathF.Round(matrix.M31), MathF.Round(matrix.M32));
        }

        Begin(matrix).DrawImage(raster.Image, raster.Origin.X, raster.Origin.Y, fits ? PixelForPixel : Smooth, spritePaint);
    }
}
