using Poppadine.Engine.Storage;

namespace Poppadine.Game.Core.Saving;

/// <summary>Draws an id at every frame until the first save exists; the last one drawn stays.</summary>
public sealed class CheckForSave : Behaviour
{
    private readonly string path = Files.PathOf(SaveFiles.Folder, SaveFiles.saveName);
    private bool hasReadFile;

    public int saveId { get; private set; }

    public int saveIdOnFile { get; private set; }

    protected override void Update()
    {
        if (!Files.Exists(path))
        {
            hasReadFile = false;
            Prefs.SetInt(PreferenceKeyNames.saveId, saveId = Platform.Random.Next(1_000_000));
        }
        else if (!hasReadFile)
        {
            // No save changes the id in the file, so once is enough.
            hasReadFile = true;
            ReadIdOnFile();
        }
    }

    private void ReadIdOnFile()
    {
        try
        {
            saveIdOnFile = SaveJson.ReadId(Files.ReadText(path));
        }
        catch (Exception failure) when (SaveJson.IsFormatFailure(failure) || FileStore.IsDiskFailure(failure))
        {
            Log.Warning($"{path} gives no id: {failure.Message}");
        }
    }
}
