namespace Poppadine.Engine.Assets;

/// <summary>Sprites and texts by address. A failed load is a warning in the log and a handle without a result.</summary>
public sealed class AssetCatalogue
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, WeakReference<Sprite>> letGo = [];
    private readonly Queue<LoadHandle> pending = [];
    private readonly IAssetSource source;
    private readonly BackgroundWork work;
    private readonly ILog log;

    internal AssetCatalogue(IAssetSource source, BackgroundWork work, ILog log) => (this.source, this.work, this.log) = (source, work, log);

    /// <summary>How many handles have been given out and not released.</summary>
    public int OpenHandles { get; internal set; }

    public bool Exists(string address) => source.Exists(address);

    /// <summary>For pictures that a screen is built with: no handle and no wait. The address must exist.</summary>
    public Sprite Sprite(string address) => Find(address) ?? throw new AssetException($"There is no picture at \"{address}\".");

    /// <summary>The built-in sprites under a label, at once.</summary>
    public IReadOnlyList<Sprite> Sprites(string label) => [.. source.WithLabel(label).Select(Sprite)];

    /// <summary>A small text that must exist, at once.</summary>
    public string Text(string address) => source.ReadText(address);

    public LoadHandle<Sprite> LoadSprite(string address) => Request(() => Sprite(address));

    public LoadHandle<string> LoadText(string address) => Request(() => Text(address));

    /// <summary>Loads every sprite that carries a label, and reads their drawings while there is nothing else to do.</summary>
    public LoadHandle<IReadOnlyList<Sprite>> LoadSprites(string label, Action<Sprite> onEach) => Request(() =>
    {
        var labelled = Sprites(label);
        foreach (var sprite in labelled)
        {
            work.RunWhenIdle(sprite.Prepare);
            onEach(sprite);
        }

        return labelled;
    });

    /// <summary>Lets the garbage collector have every sprite that nothing else refers to. The others stay the ones at their addresses.</summary>
    public void UnloadUnused()
    {
        foreach (var (address, sprite) in sprites)
        {
            letGo[address] = new(sprite);
        }

        sprites.Clear();
    }

    internal void FinishLoads()
    {
        for (var count = pending.Count; count > 0; count--)
        {
            try
            {
                pending.Dequeue().Complete();
            }
            catch (Exception failure)
            {
                Log.Unexpected("Finishing a load", failure);
            }
        }
    }

    private Sprite? Find(string address)
    {
        if (!sprites.TryGetValue(address, out var sprite) && source.Exists(address))
        {
            sprites[address] = sprite = letGo.Remove(address, out var weak) && weak.TryGetTarget(out var stillHeld)
                ? stillHeld
                : new Sprite(Path.GetFileNameWithoutExtension(address), hidden => Read(address, hidden)) { Address = address };
        }

        return sprite;
    }

    private Drawing? Read(string address, string[] hiddenParts)
    {
        try
        {
            return source.ReadDrawing(address, hiddenParts);
        }
        catch (AssetException failure)
        {
            log.Write(LogLevel.Error, failure.Message);
            return null;
        }
    }

    private LoadHandle<T> Request<T>(Func<T> fetch)
        where T : class
    {
        var handle = new LoadHandle<T>(this, () =>
        {
            try
            {
                return fetch();
            }
            catch (AssetException failure)
            {
                Log.Warning(failure.Message);
                return null;
            }
        });
        pending.Enqueue(handle);
        OpenHandles++;
        return handle;
    }
}
