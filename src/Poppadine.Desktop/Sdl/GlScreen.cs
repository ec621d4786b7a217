/*
 * Lets Skia draw with OpenGL into the window. AskForAttributes comes before the window is created,
 * TryOpen after it; then each frame draws on CanvasOf and ends with Present. The context and
 * Skia's own context belong to the GlScreen from TryOpen's success on, and Dispose frees them.
 */
using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

/// <summary>Draws through OpenGL, straight into the window's own frame buffer.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 64 << 20;
    private const long MillisecondsKeptUnused = 3000;

    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKSizeI surfaceSize;

    /// <summary>
    /// SDL reads these when it creates the window and the context, so later calls would change
    /// nothing. Without a request for a core profile, macOS gives only its legacy OpenGL.
    /// </summary>
    public static void AskForAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        }
    }

    /// <summary>
    /// Null means that OpenGL cannot be used; nothing is left open then, and the caller can fall
    /// back on another screen.
    /// </summary>
    public static GlScreen? TryOpen(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Under X11 the lookup answers any name at all, and calling its "egl" functions crashes.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        skia.SetResourceCacheLimit(TextureBudget);
        return new GlScreen(window, context, skia);
    }

    public SKCanvas CanvasOf(SKSizeI size)
    {
        if (canvas is null || size != surfaceSize)
        {
            surface?.Dispose();
            // Frame buffer 0 is the window's own. Its stencil bits must agree with those asked
            // for, and its origin is at the bottom left, as OpenGL has it.
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (canvas, surfaceSize) = (surface.Canvas, size);
        }

        return canvas;
    }

    /// <summary>
    /// Outside the budget, the surface does not count towards the cache limit.
    /// </summary>
    public SKSurface NewSurface(SKSizeI size) => SKSurface.Create(skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));

    public void Present()
    {
        // Skia holds drawing back until it is flushed; a swap before that would show an unfinished
        // picture.
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(MillisecondsKeptUnused);
    }

    public void Dispose()
    {
        // Each of these needs the next one alive while it is freed.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
