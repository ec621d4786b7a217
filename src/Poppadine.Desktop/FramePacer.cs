using System.Diagnostics;

namespace Poppadine.Desktop;

/// <summary>Keeps frames from coming faster than a rate, and says how long each took.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameBegan;
    private double nextDue;

    /// <returns>Seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        (var before, frameBegan) = (frameBegan, clock.Elapsed.TotalSeconds);
        return (float)(frameBegan - before);
    }

    public void WaitOut(int framesASecond)
    {
        var now = clock.Elapsed.TotalSeconds;
        nextDue = Math.Max(nextDue + (1.0 / framesASecond), now);
        SDL_DelayNS((ulong)((nextDue - now) * 1e9));
    }
}
