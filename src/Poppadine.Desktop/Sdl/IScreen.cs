using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

/// <summary>A way to get Skia's pictures into the window.</summary>
internal interface IScreen : IDisposable
{
    SKCanvas CanvasOf(SKSizeI size);

    void Present();
}
