using Poppadine.Engine.Storage;

namespace Poppadine.Game.Core.Saving;

/// <summary>The save file, and the copy of the previous one that exists only while a save is under way.</summary>
public sealed class SaveFiles(FileStore files)
{
    public const string Folder = "SaveGame";
    public const string saveName = "savegame.save";
    public const string tempSaveName = "temp.save";

    private readonly string tempPath = files.PathOf(Folder);
    private readonly string path = files.PathOf(Folder, saveName);
    private readonly string tempSavePath = files.PathOf(Folder, tempSaveName);
    private bool mayWrite = true;
    private bool isFailing;

    // What the save file holds, as far as this run knows.
    private byte[]? stored;

    public void CreateFolder() => Attempt(() => files.CreateFolder(tempPath));

    /// <summary>A readable backup tells of an interrupted save, and wins. Null when there is nothing that can be read.</summary>
    public Save? Load()
    {
        (mayWrite, stored) = (true, null);
        var save = ReadOrSetAside(path);
        if (ReadOrSetAside(tempSavePath) is not { } backup)
        {
            return save;
        }

        Attempt(() =>
        {
            Copy(tempSavePath, path);
            files.Delete(tempSavePath);
        });
        return backup;
    }

    /// <summary>
    /// False when the disk refused; the files then still hold a whole collection. A collection that is already on disk
    /// is not written again, so that the autosave costs an idle frame no trip to the disk.
    /// </summary>
    public bool Store(Save save)
    {
        var text = SaveJson.Write(save);
        if (mayWrite && stored is not null && text.AsSpan().SequenceEqual(stored))
        {
            return true;
        }

        stored = null;
        return Attempt(() =>
        {
            if (files.Exists(path))
            {
                Copy(path, tempSavePath);
            }

            files.Write(path, file => file.Write(text));
            files.Delete(tempSavePath);
            stored = text;
        });
    }

    private void Copy(string from, string to)
    {
        using var source = files.OpenRead(from);
        files.Write(to, source.CopyTo);
    }

    private Save? ReadOrSetAside(string file)
    {
        try
        {
            return files.Exists(file) ? SaveJson.Read(files.ReadText(file)) : null;
        }
        catch (Exception failure) when (SaveJson.IsFormatFailure(failure) || FileStore.IsDiskFailure(failure))
        {
            mayWrite &= files.SetAside(file, failure.Message);
            return null;
        }
    }

    // The autosave tries again every few seconds, so a spell of failures is reported once.
    private bool Attempt(Action writing)
    {
        if (!mayWrite)
        {
            return false;
        }

        try
        {
            writing();
            isFailing = false;
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            if (!isFailing)
            {
                Log.Error($"The collection cannot be saved to {path}: {failure.Message}");
            }

            isFailing = true;
        }

        return !isFailing;
    }
}
