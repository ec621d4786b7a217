using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Poppadine.Content;
using Poppadine.Desktop.Launch;
using Poppadine.Desktop.Sdl;
using Poppadine.Engine;
using Poppadine.Engine.Platform;
using Poppadine.Game;

namespace Poppadine.Desktop;

/// <summary>Where the game, its content and the window meet, and the loop that drives them.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const int FramesASecondUnseen = 10;

    private readonly Stack<IDisposable> owned = [];
    private readonly FileLog log;
    private readonly GameWindow window;
    private readonly Application game;
    private readonly OwnBoard? ownBoard;
    private readonly Task<SkiaSharp.SKBitmap> icon;
    private volatile bool isAskedToQuit;

    public DesktopGame(LaunchSettings settings)
    {
        // Before anything touches the folder, the log included.
        Own(new DataFolderClaim(settings.DataFolder));
        var content = new ContentLibrary();

        // The first drawing is slow to make whichever it is, so the icon takes that cost while the window opens.
        icon = Task.Run(() => WindowIcon.Draw(content));
        log = Own(new FileLog(settings.DataFolder));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit));
        Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit));
        window = Own(new GameWindow(settings.Window, log));

        var platform = new PlatformServices
        {
            DataFolder = settings.DataFolder,
            PhotosFolder = settings.PhotosFolder,
            Facts = new(PoppadineGame.Version, CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) { IsWindows = OperatingSystem.IsWindows() },
            Log = log,
            Shell = new DesktopShell(window),
        };
        ownBoard = settings.Board is null ? Own(new OwnBoard()) : null;
        var board = ownBoard?.Address ?? Task.FromResult(settings.Board?.AbsoluteUri);
        game = Own(PoppadineGame.Start(platform, content, settings.Game with { BoardAddress = board }, settings.Scene));
    }

    public void RunUntilQuit()
    {
        var events = new EventPump(window, game);
        var pacer = new FramePacer();
        var isOnScreen = false;
        Action draw = () => window.Draw(game.Renderer);
        for (var isQuitting = false; !isQuitting;)
        {
            // What the window held when the game was asked to quit is played in one last frame: a tap just before counts.
            isQuitting = !events.Pump() || isAskedToQuit;
            var isSeen = !window.IsMinimised;
            game.RunFrame(pacer.BeginFrame(), isSeen ? draw : null);
            if (isSeen && !game.Renderer.IsSettling)
            {
                window.Present();
                if (!isOnScreen)
                {
                    isOnScreen = true;
                    FinishStarting();
                }

                ownBoard?.Advance(game);
            }

            if (!isQuitting)
            {
                pacer.WaitOut(isSeen ? game.TargetFrameRate : FramesASecondUnseen);
            }
        }

        game.Quit();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    // Whatever the first picture can do without.
    private void FinishStarting()
    {
        using var process = Process.GetCurrentProcess();
        log.Write(LogLevel.Info, $"{PoppadineGame.Name} {PoppadineGame.Version} shows its first frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms.");
        window.SetIcon(Own(icon.Result));
        Own(new SoundOutput(game.Mixer, log));
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    private void AskToQuit(PosixSignalContext signal) => signal.Cancel = isAskedToQuit = true;
}
