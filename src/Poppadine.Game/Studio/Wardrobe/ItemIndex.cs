namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>
/// Which ids a folder of the catalogue holds. Finding out takes a thousand look-ups, so each folder is probed once in a
/// run, and the catalogue never changes while the game runs.
/// </summary>
public sealed class ItemIndex
{
    /// <summary>The highest id that a list looks for.</summary>
    public const int LastId = 999;

    private readonly Dictionary<string, int[]> folders = [];

    /// <summary>The index of the running game, which outlives its scenes.</summary>
    public static ItemIndex Current => Application.Current.Shared<ItemIndex>();

    public bool HasProbed(string folder) => folders.ContainsKey(folder);

    /// <summary>The ids from 0 to the last that have an item in the folder, in order.</summary>
    public IReadOnlyList<int> IdsIn(string folder)
    {
        if (!folders.TryGetValue(folder, out var ids))
        {
            folders[folder] = ids = Probe(folder);
        }

        return ids;
    }

    private static int[] Probe(string folder)
    {
        var assets = Application.Current.Assets;
        List<int> found = [];
        for (var id = 0; id <= LastId; id++)
        {
            if (assets.Exists(Address.Item(folder, id)))
            {
                found.Add(id);
            }
        }

        return [.. found];
    }
}
