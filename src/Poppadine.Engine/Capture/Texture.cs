using SkiaSharp;

namespace Poppadine.Engine.Capture;

/// <summary>The pixels of a picture file, from the moment they are asked for. Whoever asked disposes it, finished or not.</summary>
public sealed class Texture : IDisposable
{
    private readonly Task<SKImage?> decoding;
    private bool isDisposed;

    internal Texture(Task<SKImage?> decoding) => this.decoding = decoding;

    public bool IsDone => decoding.IsCompleted;

    /// <summary>False while it loads, after a failure and once it has been disposed.</summary>
    public bool HasPixels => Pixels is not null;

    internal SKImage? Pixels => !isDisposed && decoding.IsCompletedSuccessfully ? decoding.Result : null;

    public void Dispose()
    {
        isDisposed = true;
        decoding.ContinueWith(done => done.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }
}
