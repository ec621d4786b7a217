/*
 * Turns the marks of a display list into Skia calls. Play finds the marks that can show in an
 * area, sets the clip and matrix for each and passes it to Paint, which picks the draw call by the
 * type of the art. Filling and Tinting return paints that are shared between marks, so what they
 * return holds only until their next call. For that reason two lists cannot play at once on one
 * instance, and Layers gives its worker a finished recording instead.
 */
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>Plays a display list on a Skia canvas.</summary>
internal sealed class Brushes : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint spritePaint = new() { IsAntialias = true };
    /// <summary>
    /// Measured in the mark's own units, before its matrix. Round caps add half the stroke at both
    /// ends, so at a stroke of 4 a dash shows as 20 and a gap as 10.
    /// </summary>
    private readonly SKPathEffect dashes = SKPathEffect.CreateDash([16, 14], 0);
    private readonly SKRoundRect clipShape = new();
    private readonly EffectCache<SKColor, SKColorFilter> tints = new(color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
    private readonly EffectCache<(SKColor Upper, SKColor Lower, float Top, float Bottom), SKShader> gradients =
        new(fade => SKShader.CreateLinearGradient(new(0, fade.Top), new(0, fade.Bottom), [fade.Upper, fade.Lower], SKShaderTileMode.Clamp));

    /// <summary>Paints one area of the canvas anew, passing over what lies hidden there.</summary>
    /// <param name="isLayer">The canvas is a clear layer, where nothing is painted under the marks.</param>
    public void Play(DisplayList list, SKCanvas canvas, Rect area, bool isLayer = false)
    {
        var marks = list.Marks;
        var first = marks.Length - 1;
        // Walks back from the frontmost mark to one that covers the whole area, as nothing beneath
        // it can show. If index 3 of five covers it, painting starts at 3; if none does, first
        // ends at -1 and painting starts at 0.
        while (first >= 0 && !marks[first].Covers.Encloses(area))
        {
            first--;
        }

        var outside = canvas.Save();
        canvas.ClipRect(area.ToSkia());
        // With no covering mark, pixels already on the canvas would show through the gaps. A layer
        // has to keep its gaps clear.
        if (first < 0 && !isLayer)
        {
            canvas.DrawColor(SKColors.Black);
        }

        // Save returns the depth before it, so going back to this one drops a mark's clip but
        // keeps the clip to the area. Neighbouring marks with the same clip share one set-up.
        var (unclipped, clip) = (canvas.Save(), DisplayList.Unclipped);
        foreach (ref readonly var mark in marks[Math.Max(first, 0)..])
        {
            if (!mark.Bounds.Overlaps(area))
            {
                continue;
            }

            if (mark.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ClipTo(list, clip = mark.Clip, canvas);
            }

            canvas.SetMatrix(mark.Style.Matrix.ToSkia());
            Paint(mark.Style, mark.Art, canvas);
        }

        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { shapePaint, spritePaint, dashes, clipShape, tints, gradients })
        {
            part.Dispose();
        }
    }

    private void ClipTo(DisplayList list, int index, SKCanvas canvas)
    {
        if (index != DisplayList.Unclipped)
        {
            var clip = list.Clips[index];
            // The parent goes first, since it overwrites clipShape; each clip then narrows what
            // its ancestors left.
            ClipTo(list, clip.Parent, canvas);
            if (Upright(clip) is { } upright)
            {
                canvas.ResetMatrix();
                // The upright rectangle is in pixels, so the radius must grow with it: 40 units
                // shown 80 pixels wide turn a radius of 10 into 20.
                var radius = clip.Radius * upright.Width / clip.Rect.Size.X;
                clipShape.SetRect(upright, radius, radius);
            }
            else
            {
                canvas.SetMatrix(clip.Matrix.ToSkia());
                clipShape.SetRect(clip.Rect.ToSkia(), clip.Radius, clip.Radius);
            }

            canvas.ClipRoundRect(clipShape, antialias: clip.Radius > 0);
        }
    }

    // A turned round corner is clipped to through a mask, which is slow, and slower still the first time in a while. A
    // circle is the same circle however it is turned, and a shape turned so little that no corner moves by half a pixel
    // looks the same upright, so these are clipped to upright, in pixels, which is as fast as no turn at all.
    private static SKRect? Upright(in Clip clip)
    {
        var (matrix, size) = (clip.Matrix, clip.Rect.Size);
        var across = new Vector2(matrix.M11, matrix.M12);
        var down = new Vector2(matrix.M21, matrix.M22);
        // True for a turn with one even scale. A scale of 2 by 3 fails, 4 against 9, because it
        // makes a circle an ellipse.
        var keepsShape = MathF.Abs(Vector2.Dot(across, down)) < 1e-4f * across.LengthSquared()
            && MathF.Abs(across.LengthSquared() - down.LengthSquared()) < 1e-4f * across.LengthSquared();
        var scale = across.Length();
        var isCircle = size.X == size.Y && clip.Radius * 2 >= size.X;
        // M12 is the scale times the sine of the turn. For 300 by 400 the half diagonal is 250, so
        // an M12 of 0.001 moves a corner 0.25 pixels and passes, while 0.003 moves it 0.75 and
        // does not.
        var cornerMoves = size.Length() / 2 * MathF.Abs(matrix.M12);
        if (matrix.M12 == 0 || !keepsShape || !(isCircle || cornerMoves < 0.5f))
        {
            return null;
        }

        var (centre, half) = (Vector2.Transform(clip.Rect.Centre, matrix), size / 2 * scale);
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    private void Paint(in MarkStyle style, object? art, SKCanvas canvas)
    {
        switch (art)
        {
            case SKImage image:
                canvas.DrawImage(image, style.Rect.Left, style.Rect.Top, style.IsPixelForPixel ? PixelForPixel : Smooth, Tinting(style.Color));
                break;
            case SKTextBlob glyphs:
                canvas.DrawText(glyphs, 0, 0, Filling(style));
                break;
            case InkedDrawing drawing:
                canvas.Save();
                canvas.ClipRect(style.Rect, antialias: true);
                // The layer tints and fades the drawing as a whole; faded shape by shape, overlaps
                // would show through. The first Restore lays it down, the second drops the clip.
                canvas.SaveLayer(style.Rect, Tinting(style.Color));
                canvas.DrawPicture(drawing.Picture);
                canvas.Restore();
                canvas.Restore();
                break;
            default:
                canvas.DrawRoundRect(style.Rect, style.Radius, style.Radius, Filling(style));
                break;
        }
    }

    private SKPaint Filling(in MarkStyle style)
    {
        shapePaint.Shader = style.FadesTo is { } lower ? gradients[(style.Color, lower, style.Rect.Top, style.Rect.Bottom)] : null;
        // The shader's colours carry their own alpha, and the paint's alpha would multiply it
        // again, hence opaque white.
        shapePaint.Color = style.FadesTo is null ? style.Color : SKColors.White;
        shapePaint.PathEffect = style.IsDashed ? dashes : null;
        (shapePaint.IsStroke, shapePaint.StrokeWidth) = (style.Stroke > 0, style.Stroke);
        return shapePaint;
    }

    private SKPaint Tinting(SKColor tint)
    {
        // Alpha stays out of the key and goes through the paint, so a fade reuses one filter.
        spritePaint.ColorFilter = tint.WithAlpha(255) == SKColors.White ? null : tints[tint.WithAlpha(255)];
        spritePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        return spritePaint;
    }
}
