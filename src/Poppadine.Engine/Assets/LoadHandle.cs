namespace Poppadine.Engine.Assets;

/// <summary>A request to the catalogue. It completes at the start of a later frame, and is released by disposing it.</summary>
public abstract class LoadHandle(AssetCatalogue catalogue) : IDisposable
{
    private bool isReleased;

    public bool IsDone { get; protected set; }

    /// <summary>Releasing twice is harmless, and so is going on showing the sprite.</summary>
    public void Dispose()
    {
        catalogue.OpenHandles -= isReleased ? 0 : 1;
        isReleased = true;
        GC.SuppressFinalize(this);
    }

    internal abstract void Complete();
}

/// <inheritdoc/>
public sealed class LoadHandle<T>(AssetCatalogue catalogue, Func<T?> fetch) : LoadHandle(catalogue)
    where T : class
{
    public event Action<LoadHandle<T>>? Completed;

    /// <summary>Null until the load is done, and after one that failed.</summary>
    public T? Result { get; private set; }

    internal override void Complete()
    {
        IsDone = true;
        Result = fetch();
        Completed?.Invoke(this);
    }
}
