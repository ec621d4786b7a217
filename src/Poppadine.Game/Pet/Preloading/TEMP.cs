namespace Poppadine.Game.Pet.Preloading;

/// <summary>For trying the catalogue out: loads the back accessories and their icons, and logs each by name.</summary>
public sealed class TEMP : Behaviour
{
    public Sprite?[] BackAccloa { get; } = new Sprite?[20];

    public Sprite?[] BackAccIcons { get; } = new Sprite?[20];

    protected override void Start()
    {
        StartRoutine(LoadAllBackAccImages());
        StartRoutine(LoadAllBackAccIcons());
    }

    private IEnumerable<Wait> LoadAllBackAccImages() => LoadAll("BackAcc", BackAccloa);

    private IEnumerable<Wait> LoadAllBackAccIcons() => LoadAll("BackAccIcons", BackAccIcons);

    private static IEnumerable<Wait> LoadAll(string label, Sprite?[] slots)
    {
        using var load = Assets.LoadSprites(label, sprite => Log.Info(sprite.Name));
        yield return Wait.For(load);
        load.Result?.Take(slots.Length).ToArray().CopyTo(slots, 0);
    }
}
