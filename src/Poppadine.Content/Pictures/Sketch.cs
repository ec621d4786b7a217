namespace Poppadine.Content.Pictures;

/// <summary>Makes drawings out of other drawings.</summary>
internal static class Sketch
{
    /// <summary>The side of every icon, glyph and sticker.</summary>
    public const float TileSide = 256;

    private const float CornerRadius = 44;

    public static Drawing Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var sheet = SKRect.Create(size.X, size.Y);
        var canvas = recorder.BeginRecording(sheet);
        canvas.ClipRect(sheet);
        draw(canvas);
        return new Drawing(recorder.EndRecording(), size);
    }

    /// <summary>A square sheet that shows the smallest square round <paramref name="area"/>.</summary>
    public static Drawing Tile(SKRect area, Action<SKCanvas> draw) =>
        Record(new Vector2(TileSide), canvas =>
        {
            canvas.Translate(TileSide / 2, TileSide / 2);
            canvas.Scale(TileSide / Math.Max(area.Width, area.Height));
            canvas.Translate(-area.MidX, -area.MidY);
            draw(canvas);
        });

    /// <summary>A tile with round corners, for art that runs off its edges.</summary>
    public static Drawing Card(SKRect area, SKColor ground, Action<SKCanvas> draw) =>
        Record(new Vector2(TileSide), canvas =>
        {
            using var card = new SKRoundRect(SKRect.Create(TileSide, TileSide), CornerRadius);
            canvas.ClipRoundRect(card, antialias: true);
            canvas.DrawColor(ground, SKBlendMode.SrcOver);
            canvas.Draw(Tile(area, draw));
        });

    public static SKRect Sheet(this Drawing drawing) => SKRect.Create(drawing.Size.X, drawing.Size.Y);

    public static void Draw(this SKCanvas canvas, Drawing drawing) => canvas.DrawPicture(drawing.Picture);

    /// <summary>Multiplies the drawing's colours by a tint.</summary>
    public static void Draw(this SKCanvas canvas, Drawing drawing, SKColor tint)
    {
        if (tint == SKColors.White)
        {
            canvas.Draw(drawing);
            return;
        }

        using var multiply = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = multiply };
        canvas.DrawPicture(drawing.Picture, paint);
    }

    /// <summary>The drawing with a hole in the shape of another.</summary>
    public static Drawing Without(this Drawing drawing, Drawing hole) =>
        Record(drawing.Size, canvas =>
        {
            using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
            canvas.SaveLayer();
            canvas.Draw(drawing);
            canvas.DrawPicture(hole.Picture, eraser);
            canvas.Restore();
        });
}
