namespace Poppadine.Game.Pet.Preloading;

/// <summary>Loads the pet's pieces, label by label, whenever it is enabled, and holds them for the rest of the run.</summary>
public sealed class LoadAllResources : Behaviour
{
    /// <summary>How many loads of the labels that count have finished.</summary>
    public static ref int completion => ref App.Shared<Held>().Completion;

    /// <summary>The slots of a label, filled in the order of arrival.</summary>
    public static IReadOnlyList<Sprite?> SpritesOf(string label) => App.Shared<Held>().Slots[label];

    protected override void OnEnable()
    {
        foreach (var label in SpriteLabel.All.Where(label => label.IsPreloaded))
        {
            StartRoutine(LoadAllImages(label));
        }
    }

    private static IEnumerable<Wait> LoadAllImages(SpriteLabel label)
    {
        var (slots, index, surplus) = (App.Shared<Held>().Slots[label.Name], 0, 0);
        // The request is let go once it is done; the slots hold what it brought.
        using var load = Assets.LoadSprites(label.Name, sprite =>
        {
            if (index < slots.Length)
            {
                slots[index++] = sprite;
            }
            else
            {
                surplus++;
            }

            if (label.IsLogged)
            {
                Log.Info(sprite.Name);
            }
        });

        yield return Wait.For(load);
        completion += label.Counts ? 1 : 0;
        if (surplus > 0)
        {
            Log.Warning($"\"{label.Name}\" carries {surplus} more sprites than the {slots.Length} slots of {label.Array}; those are not held.");
        }
    }

    private sealed class Held
    {
        public int Completion;

        public Dictionary<string, Sprite?[]> Slots { get; } = SpriteLabel.All.ToDictionary(label => label.Name, label => new Sprite?[label.Slots]);
    }
}
