using Poppadine.Desktop.Launch;
using Poppadine.Engine.Platform;
using Poppadine.Engine.Rendering;
using Poppadine.Engine.Scenes;
using Poppadine.Game;
using SkiaSharp;

namespace Poppadine.Desktop.Sdl;

/// <summary>The resizable window, with the canvas fitted into its middle.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Usual = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly SKColor Surround = new(0x4A, 0x2F, 0x4F);

    private const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";

    private readonly IScreen screen;
    private readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    private (SKSurface Surface, SKCanvas Canvas, Vector2 Size)? picture;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size, ILog log)
    {
        LibraryOutput.SendToLog(log);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Under an X11 window manager that focuses on a click, the extended input events hand the game every press and
        // release twice, so that one tap turns two pages; the plain events carry all the game reads, touches included.
        SDL_SetHint(X11ExtendedInput, "0");

        // Without a display SDL settles for a driver that shows nothing.
        if (!LibraryOutput.Caught(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new LaunchException("there is no display to open a window on.");
        }

        var (width, height) = size ?? SizeForScreen();
        GlScreen.AskForAttributes();
        Handle = SDL_CreateWindow(PoppadineGame.Name, width, height, Usual | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlScreen.TryOpen(Handle) is { } accelerated)
        {
            screen = accelerated;
        }
        else
        {
            log.Write(LogLevel.Warning, $"OpenGL cannot be had ({SDL_GetError()}), so the processor draws.");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(PoppadineGame.Name, width, height, Usual);
            screen = Handle is not null ? new RasterScreen(Handle) : throw new LaunchException($"no window can be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, 180, 180);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Where the canvas lies in the window, in whole pixels.</summary>
    public Rect Viewport
    {
        get
        {
            var window = new Vector2(PixelSize.Width, PixelSize.Height);
            var size = Vector2.Max(Vector2.One, Vector2.Round(Canvas.Size * Math.Min(window.X / Canvas.Width, window.Y / Canvas.Height)));
            var corner = Vector2.Truncate((window - size) / 2);
            return new(corner, corner + size);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>From the window's own coordinates, which on a dense display are not pixels, to the canvas.</summary>
    internal Matrix3x2 ToCanvas => Matrix3x2.CreateScale(SDL_GetWindowPixelDensity(Handle)) * Matrix3x2.CreateTranslation(-Viewport.Centre)
        * Matrix3x2.CreateScale(new Vector2(1, -1) * Canvas.Width / Viewport.Size.X);

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The cleared canvas of the next picture, in pixels.</summary>
    public SKCanvas BeginPicture()
    {
        var canvas = screen.CanvasOf(PixelSize);
        canvas.Clear(Surround);
        return canvas;
    }

    /// <summary>Brings the kept picture up to date and copies it to the window, whose own pixels do not last.</summary>
    public void Draw(Renderer renderer)
    {
        var viewport = Viewport;
        if (picture?.Size != viewport.Size)
        {
            picture?.Surface.Dispose();
            var surface = screen.NewSurface(new((int)viewport.Size.X, (int)viewport.Size.Y));
            picture = (surface, surface.Canvas, viewport.Size);
        }

        renderer.Redraw(picture.Value.Canvas, viewport.Size);
        BeginPicture().DrawSurface(picture.Value.Surface, viewport.Min.X, viewport.Min.Y, copying);
    }

    public void Present() => screen.Present();

    public void Dispose()
    {
        picture?.Surface.Dispose();
        copying.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static (int, int) SizeForScreen()
    {
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * 0.85f) / 16 * 16 : 960;
        return (height * 9 / 16, height);
    }
}
