using Poppadine.Engine.Storage;

namespace Poppadine.Engine.Capture;

/// <summary>Writes the screen to PNG files and reads pictures back, off the main thread and in little memory at any size.</summary>
public sealed class PictureFiles : IDisposable
{
    // Sixteen times a full-HD window each way still fits; beyond that a picture would take minutes.
    private const long MostPixels = 600_000_000;

    private readonly List<Task> saves = [];
    private readonly Renderer renderer;
    private readonly FileStore files;
    private readonly PlatformServices platform;

    internal PictureFiles(Renderer renderer, FileStore files, PlatformServices platform) =>
        (this.renderer, this.files, this.platform) = (renderer, files, platform);

    /// <summary>Takes the screen as it is now and writes it in the background. A failure is one line in the log, and false.</summary>
    /// <param name="leftOut">Objects to draw the picture without; the screen itself never shows them missing.</param>
    public Task<bool> SaveScreen(string path, int width, int height, IEnumerable<SceneObject> leftOut)
    {
        if (width < 1 || height < 1 || (long)width * height > MostPixels)
        {
            return Task.FromResult(Refuse(path, $"a picture of {width} by {height} pixels cannot be made."));
        }

        var snapshot = new Snapshot(renderer, leftOut);
        var save = InBackground(() => Write(snapshot, path, width, height));
        saves.RemoveAll(earlier => earlier.IsCompleted);
        saves.Add(save);
        return save;
    }

    /// <summary>Reads a picture, scaled down to fit <paramref name="pixels"/>. A file that is none gives a warning and an empty texture.</summary>
    public Texture Load(string path, Vector2 pixels) => new(InBackground(() =>
    {
        try
        {
            using var file = files.OpenRead(path);
            return ScaledDecoder.Decode(file, pixels);
        }
        catch (Exception failure) when (failure is InvalidDataException || FileStore.IsDiskFailure(failure))
        {
            platform.Log.Write(LogLevel.Warning, $"{path} cannot be shown: {failure.Message}");
            return null;
        }
    }));

    /// <summary>Waits for the pictures that are still being written, so that quitting loses none.</summary>
    public void Dispose() => Task.WaitAll(saves);

    private Task<T> InBackground<T>(Func<T> job) => platform.WorkerThreads > 0 ? Task.Run(job) : Task.FromResult(job());

    private bool Write(Snapshot snapshot, string path, int width, int height)
    {
        try
        {
            files.Write(path, file => snapshot.WritePng(file, width, height));
            return true;
        }
        catch (Exception failure) when (failure is OutOfMemoryException || FileStore.IsDiskFailure(failure))
        {
            return Refuse(path, failure.Message);
        }
        finally
        {
            snapshot.Dispose();
        }
    }

    private bool Refuse(string path, string reason)
    {
        platform.Log.Write(LogLevel.Error, $"{path} cannot be written: {reason}");
        return false;
    }
}
