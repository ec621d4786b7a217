using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

/// <summary>A way to get Skia's pictures into the window.</summary>
internal interface IScreen : IDisposable
{
    SKCanvas CanvasOf(SKSizeI size);

    /// <summary>Pixels of the window's own kind that last from frame to frame.</summary>
    SKSurface NewSurface(SKSizeI size);

    void Present();
}
