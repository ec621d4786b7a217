/*
 * Draws into a bitmap in memory, which Present blits to the window's surface. CanvasOf must come
 * before the first Present, as it makes the bitmap, and it makes a new one whenever the size
 * changes.
 */
using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

/// <summary>Draws with the processor and copies the picture to the window's surface, whatever its pixel format.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;

    public SKCanvas CanvasOf(SKSizeI size)
    {
        if (canvas is null || pixels!.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }

        return canvas;
    }

    public SKSurface NewSurface(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

    public void Present()
    {
        // The surface borrows the bitmap's pixels. Blue, green, red, alpha in bytes is XRGB8888 as
        // a little-endian number, with the alpha ignored.
        var picture = SDL_CreateSurfaceFrom(pixels!.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        // The window's surface is asked for each time, because a resize invalidates the old one.
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
