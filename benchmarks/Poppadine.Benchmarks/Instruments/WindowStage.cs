using System.Diagnostics;
using Poppadine.Desktop;
using Poppadine.Desktop.Sdl;
using Poppadine.Engine;
using Poppadine.Engine.Platform;
using SkiaSharp;

namespace Poppadine.Benchmarks;

/// <summary>The real window at 540x960, with the real disk and the real worker threads, for a player to play in.</summary>
internal sealed class WindowStage : IStage, IDisposable
{
    private readonly GameWindow window = new((540, 960), new TestLog());
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private Application game = null!;
    private TimeSpan drawing;
    private FrameTimes? recording;
    private Func<bool>? isCounted;

    public WindowStage()
    {
        // Waiting for the display's refresh is no part of a frame's cost.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        draw = () =>
        {
            var began = Stopwatch.GetTimestamp();
            window.Draw(game.Renderer);
            window.Present();
            drawing = Stopwatch.GetElapsedTime(began);
        };
    }

    /// <summary>Between recordings, only every so many frames is drawn, which gets a player through long waits quickly.</summary>
    public int DrawsEvery { get; set; } = 1;

    public PlatformServices Equip(PlatformServices platform) =>
        platform with { Disk = new Disk(), WorkerThreads = PlatformServices.UsualWorkerThreads };

    /// <summary>Times the frames that some play takes. They come 60 a second, as in the game; others come as fast as they can.</summary>
    /// <param name="counts">Asked after each frame whether it is one of those that are wanted; by default all are.</param>
    public FrameTimes Record(Action play, Func<bool>? counts = null)
    {
        var frames = recording = [];
        isCounted = counts;
        play();
        (recording, isCounted) = (null, null);
        return frames;
    }

    /// <summary>Plays on until every picture on screen has its pixels.</summary>
    public void Settle(Player player) => Record(() =>
    {
        player.Frames(12);
        player.WaitUntil(() => !player.Game.Renderer.IsWaitingForPixels);
        player.Frames(3);
    });

    public void RunFrame(Application running, float seconds)
    {
        (game, drawing) = (running, default);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        SDL.SDL3.SDL_PumpEvents();
        game.RunFrame(seconds, recording is not null || game.Time.Frame % DrawsEvery == 0 ? draw : null);
        var whole = Stopwatch.GetElapsedTime(began);
        if (recording is not null)
        {
            if (isCounted?.Invoke() ?? true)
            {
                recording.Add(new(whole.TotalMilliseconds, (whole - drawing).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
            }

            pacer.WaitOut(60);
        }
    }

    /// <summary>The median time that bare Skia takes to put the picture of the last frame into the window.</summary>
    public double ReplayMilliseconds(int times)
    {
        using var recorder = new SKPictureRecorder();
        game.Renderer.Draw(recorder.BeginRecording(SKRect.Create(window.Viewport.Max.X, window.Viewport.Max.Y)), window.Viewport);
        using var picture = recorder.EndRecording();
        return Enumerable.Range(0, times).Select(_ =>
        {
            pacer.WaitOut(60);
            var began = Stopwatch.GetTimestamp();
            window.BeginPicture().DrawPicture(picture);
            window.Present();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }).Median();
    }

    public void Dispose() => window.Dispose();
}
