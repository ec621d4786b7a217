using Poppadine.Engine.Storage;
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Saving;

/// <summary>The save file, and the copy of the previous one that exists only while a save is under way.</summary>
public sealed class SaveFiles(FileStore files, SaveWriter writer)
{
    public const string Folder = "SaveGame";
    public const string saveName = "savegame.save";
    public const string tempSaveName = "temp.save";

    private readonly string tempPath = files.PathOf(Folder);
    private readonly string path = files.PathOf(Folder, saveName);
    private readonly string tempSavePath = files.PathOf(Folder, tempSaveName);
    private bool mayWrite = true;
    private bool isFailing;

    /// <summary>The disk refused the collection, at the first failure of a spell of them.</summary>
    public event Action? Refused;

    /// <summary>A write is still under way on the worker thread.</summary>
    public bool IsWriting => writer.IsWriting;

    public void CreateFolder() => Attempt(() => files.CreateFolder(tempPath));

    /// <summary>
    /// A readable backup tells of an interrupted save, and wins, unless it is damaged and the save is whole, or kept less of
    /// it than the damaged save. Null when there is nothing that can be read.
    /// </summary>
    public Save? Load()
    {
        Finish();
        mayWrite = true;
        var save = ReadOrSetAside(path, out var isSaveWhole);
        var backup = ReadOrSetAside(tempSavePath, out var isBackupWhole);
        // Of two files cut short the backup wins only where it kept as much: else what the save still held would be lost.
        var chosen = backup is not null && (isBackupWhole || save is null || (!isSaveWhole && backup.MembersRead >= save.MembersRead)) ? backup : save;
        if (chosen is not null && chosen == backup && isBackupWhole)
        {
            Attempt(() =>
            {
                Copy(tempSavePath, path);
                files.Delete(tempSavePath);
            });
        }
        else if (chosen is not null && !(chosen == save && isSaveWhole))
        {
            // What is taken of a damaged file is on the disk at once, so that a kill before the next save still finds it.
            Attempt(() =>
            {
                files.Write(path, file => file.Write(SaveJson.Write(chosen)));
                files.Delete(tempSavePath);
            });
        }

        return chosen;
    }

    /// <summary>
    /// Makes the file's bytes here and has the worker thread write them, once the write before has ended. False when the
    /// disk refused before, so that nothing may be written. The file is written whole every time, changed or not.
    /// </summary>
    public bool Store(Save save)
    {
        var text = SaveJson.Write(save);
        Finish();
        if (!mayWrite)
        {
            return false;
        }

        // The backup stands until the new file is whole, so that a kill at any point leaves a whole collection to load.
        writer.Start(text, bytes =>
        {
            // A backup that a refused write left behind is replaced: the file itself is whole, and one refusal must not stop every later save.
            if (files.Exists(path))
            {
                Copy(path, tempSavePath);
            }

            files.Write(path, file => file.Write(bytes));
            files.Delete(tempSavePath);
        });
        return true;
    }

    /// <summary>Waits for the write under way, if any, and takes what came of it.</summary>
    /// <returns>False when the disk refused.</returns>
    public bool Finish()
    {
        if (writer.Finish() is not var (_, failure))
        {
            return !isFailing;
        }

        return Attempt(() =>
        {
            if (failure is not null)
            {
                throw failure;
            }
        });
    }

    private void Copy(string from, string to)
    {
        using var source = files.OpenRead(from);
        files.Write(to, source.CopyTo);
    }

    // A file that cannot be read is kept aside under another name and the game starts anew, rather than stopping unloaded.
    // One that is damaged is kept aside too, and what can be read of it is taken: the text around bytes that are no UTF-8,
    // or what comes before a break in the syntax.
    private Save? ReadOrSetAside(string file, out bool isWhole)
    {
        isWhole = true;
        try
        {
            if (!files.Exists(file))
            {
                return null;
            }

            var save = SaveJson.Read(files.ReadReadableText(file, out var notText), OutfitsHandler.NewGame, out var broken);
            var damage = notText is not null ? $"{notText}, so what holds it reads as damaged" : broken is not null ? $"{broken}; what comes before it is taken" : null;
            if (damage is not null)
            {
                isWhole = false;
                mayWrite &= files.SetAside(file, damage);
            }

            return save;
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
                Refused?.Invoke();
            }

            isFailing = true;
        }

        return !isFailing;
    }
}
