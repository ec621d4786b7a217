using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Pet;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Core.Saving;

public sealed class onGameSaved : EventArgs
{
    public bool gameLoaded;
}

/// <summary>No event carries it: the load tells the rounds, the catalogue, the studio and the pet by calling them.</summary>
public sealed class onGameLoaded : EventArgs
{
    public bool gameLoaded;
}

/// <summary>Loads the collection shortly after a scene starts, and writes it when asked.</summary>
public sealed class SaveScript(PlayerCharacter playerCharacter, OutfitsHandler outfitsHandler) : Behaviour
{
    private const float SecondsBeforeLoad = 2;

    private readonly SaveFiles saveFiles = new(Files, App.Shared<SaveWriter>());
    private bool executeOnce;

    public event EventHandler<onGameSaved>? onGameSavedEvent;

    /// <summary>The collection could not be saved, for the first time since it last was; the log says why.</summary>
    public event Action? Refused
    {
        add => saveFiles.Refused += value;
        remove => saveFiles.Refused -= value;
    }

    public static SaveScript? instance => InstanceOf<SaveScript>();

    /// <summary>Whether the last load, in whichever scene, found a save.</summary>
    public static bool hasSaveData => App.Shared<LastLoad>().FoundSave;

    public void SaveGameData() => StartRoutine(SaveData());

    public void LoadGameData() => StartRoutine(LoadData());

    /// <summary>
    /// Takes the collection in its first step, and tells that it is saved once the worker thread has written it. Before the
    /// load it writes nothing, since the catalogue is still empty.
    /// </summary>
    public IEnumerable<Wait> SaveData()
    {
        if (playerCharacter.theGameIsLoaded && saveFiles.Store(Save.Of(outfitsHandler, playerCharacter.GetGachaRounds(), executeOnce)))
        {
            while (saveFiles.IsWriting)
            {
                yield return Wait.NextFrame;
            }

            if (saveFiles.Finish())
            {
                onGameSavedEvent?.Invoke(this, new() { gameLoaded = false });
            }
        }

        yield return Wait.NextFrame;
    }

    public IEnumerable<Wait> LoadData()
    {
        yield return Wait.RealSeconds(SecondsBeforeLoad);
        Log.Info("Time passed");
        var save = saveFiles.Load();
        App.Shared<LastLoad>().FoundSave = save is not null;
        if (save is null)
        {
            BeginNewGame();
        }
        else
        {
            Resume(save);
        }

        playerCharacter.SetTheGameLoaded(true);
        outfitsHandler.GameLoaded(hasSaveData);
        Object.TryGet<SetOutfit>()?.SetOutfitInitializer();
        Deduze.itsReady = true;
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        saveFiles.CreateFolder();
    }

    protected override void Start() => LoadGameData();

    // A game without a save file gets its three rounds, also when the run that first gave them ended before its first save.
    private void BeginNewGame()
    {
        Log.Warning("Save file does not exists");
        if (playerCharacter.GetGachaRounds() == 0)
        {
            playerCharacter.SetGachaRounds(PlayerCharacter.StartingRounds);
        }
    }

    private void Resume(Save save)
    {
        Log.Info("File exists in path and will be loaded");
        executeOnce = true;
        playerCharacter.SetGachaRounds(save.rowsAmmount);
        save.HandTo(outfitsHandler);
        Log.Info("Loaded the save!");
    }

    private sealed class LastLoad
    {
        public bool FoundSave { get; set; }
    }
}
