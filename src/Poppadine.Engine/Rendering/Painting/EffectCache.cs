namespace Poppadine.Engine.Rendering;

/// <summary>Skia's shaders and filters, made once for each key rather than at every frame. It starts over when it is full.</summary>
internal sealed class EffectCache<TKey, TEffect>(Func<TKey, TEffect> make) : IDisposable
    where TKey : notnull
    where TEffect : IDisposable
{
    private const int MostKept = 512;

    private readonly Dictionary<TKey, TEffect> kept = [];

    public TEffect this[TKey key]
    {
        get
        {
            if (kept.Count > MostKept)
            {
                Dispose();
            }

            return kept.TryGetValue(key, out var effect) ? effect : kept[key] = make(key);
        }
    }

    public void Dispose()
    {
        foreach (var effect in kept.Values)
        {
            effect.Dispose();
        }

        kept.Clear();
    }
}
