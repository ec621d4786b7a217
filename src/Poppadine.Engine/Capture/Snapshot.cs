using SkiaSharp;

namespace Poppadine.Engine.Capture;

/// <summary>One frame as a list of drawing commands, which any thread can play back at any size.</summary>
internal sealed class Snapshot : IDisposable
{
    private const int PixelsAStrip = 2 << 20;

    private readonly SKPicture picture;

    public Snapshot(Renderer renderer, IEnumerable<SceneObject> leftOut)
    {
        // Deactivating them instead would stop their routines and restart their animations.
        var faded = leftOut.Select(item => (Item: item, item.Opacity)).ToList();
        faded.ForEach(part => part.Item.Opacity = 0);
        try
        {
            using var recorder = new SKPictureRecorder();
            renderer.DrawExactly(recorder.BeginRecording(SKRect.Create(Canvas.Width, Canvas.Height)), new Rect(default, Canvas.Size));
            picture = recorder.EndRecording();
        }
        finally
        {
            faded.ForEach(part => part.Item.Opacity = part.Opacity);
        }
    }

    public void WritePng(Stream file, int width, int height)
    {
        var rows = Math.Clamp(PixelsAStrip / width, 1, height);
        using var strip = new SKBitmap();
        if (!strip.TryAllocPixels(new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            throw new InsufficientMemoryException("There is not enough memory.");
        }

        using var canvas = new SKCanvas(strip);
        var png = new PngWriter(file, width, height);
        for (var top = 0; top < height; top += rows)
        {
            // On an opaque ground, premultiplied pixels are the plain ones that a PNG holds.
            canvas.Clear(SKColors.White);
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(width / Canvas.Width, height / Canvas.Height, 0, -top));
            canvas.DrawPicture(picture);
            png.WriteRows(strip.GetPixelSpan()[..(Math.Min(rows, height - top) * strip.RowBytes)]);
        }

        png.Finish();
    }

    public void Dispose() => picture.Dispose();
}
