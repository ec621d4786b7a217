/*
 * Draws the app icon into a square bitmap, which the caller then owns.
 */
using Poppadine.Engine.Assets;
using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw(IAssetSource content)
    {
        var drawing = content.ReadDrawing("Art/Scenery/app-icon", []);
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The width alone sets the scale, so only a square drawing fills the bitmap exactly.
        canvas.Scale(Side / drawing.Size.X);
        canvas.DrawPicture(drawing.Picture);
        return bitmap;
    }
}
