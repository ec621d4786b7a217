using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Saving;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Pet;

// The pet is stored with every save of the collection, and when the house is left.
public sealed partial class Deduze
{
    private const float SecondsBetweenSaves = 5;

    public SaveScript saveScript = null!;

    private double lastSavedAt;

    /// <summary>A flag for each price, by the name of its price table.</summary>
    public static IReadOnlyDictionary<string, int[]> Bought => App.Shared<Purchases>();

    public static void SetBoughtArraySize()
    {
        foreach (var (table, prices) in ItemsPrice.Tables.Where(table => table.Value.Length > 0))
        {
            App.Shared<Purchases>()[table] = new int[prices.Length];
        }
    }

    public void SaveGame() => saveScript.SaveGameData();

    /// <summary>Does nothing before the load step, when a fresh stamp would wipe out the time away.</summary>
    public void Store()
    {
        if (IsLoaded)
        {
            Current.Stamp = getStringTime();
            PetStore.Write(Prefs, Current);
        }
    }

    protected override void OnSceneEnding() => Store();

    // The player's own periodic save stores the pet too, so this one rests unless theGameIsLoaded asks for it.
    private void SaveWhenDue()
    {
        if (alreadyLoadedTheGame && theGameIsLoaded && Time.Elapsed - lastSavedAt >= SecondsBetweenSaves)
        {
            lastSavedAt = Time.Elapsed;
            SaveGame();
            UpdateDeviceTime();
        }
    }

    private sealed class Purchases : Dictionary<string, int[]>;
}
