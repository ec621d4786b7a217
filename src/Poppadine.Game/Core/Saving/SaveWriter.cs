using System.Runtime.ExceptionServices;
using Poppadine.Engine.Storage;
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Saving;

/// <summary>
/// Writes the save file on a worker thread, so that no frame waits for the disk. There is one write at a time, for the whole
/// run: a save, a load and the end of the run each wait for the write before, whichever scene began it.
/// </summary>
public sealed class SaveWriter
{
    private Task<Exception?> writing = Task.FromResult<Exception?>(null);
    private byte[]? bytes;
    private bool isQuitting;

    // The saves of the scene's end come after this, and are written at once, since the run ends right after them.
    public SaveWriter()
    {
        Application.Current.Quitting += () =>
        {
            isQuitting = true;
            if (Finish() is { Failure: { } failure })
            {
                Log.Error($"The collection cannot be saved: {failure.Message}");
            }
        };

        // The first save runs code that has never run, whose compiling takes longer than the save; done once on a worker
        // beforehand, it costs no frame.
        if (Application.Current.Platform.WorkerThreads > 0)
        {
            Task.Run(() => SaveJson.Write(Sample()));
        }
    }

    public bool IsWriting => !writing.IsCompleted;

    /// <summary>Starts writing these bytes; the write before must have been finished.</summary>
    public void Start(byte[] text, Action<byte[]> write)
    {
        if (bytes is not null)
        {
            throw new InvalidOperationException("The write before is still to be finished.");
        }

        bytes = text;
        writing = !isQuitting && Application.Current.Platform.WorkerThreads > 0 ? Task.Run(() => Attempt(write, text)) : Task.FromResult(Attempt(write, text));
    }

    /// <summary>Waits for the write under way, if any.</summary>
    /// <returns>Its bytes and the disk's refusal, or nothing when there was no write since the last call.</returns>
    public (byte[] Bytes, Exception? Failure)? Finish()
    {
        if (bytes is not { } written)
        {
            return null;
        }

        var failure = writing.GetAwaiter().GetResult();
        bytes = null;
        if (failure is not null && !FileStore.IsDiskFailure(failure))
        {
            ExceptionDispatchInfo.Throw(failure);
        }

        return (written, failure);
    }

    private static Save Sample()
    {
        var save = new Save { outfitsToUnlock = [OutfitInfo.InPool(1, nameof(GirlClotheParts.Coats), "girl")] };
        foreach (var category in Categories.All)
        {
            save.Outfits[category.List] = [OutfitInfo.Locked(1, category.Name, isPieces: true, isADReward: false)];
        }

        foreach (var category in Enum.GetValues<DraggableCategories>())
        {
            save.Stickers[category] = [new DraggableData { id = 1, category = category.ToString() }];
        }

        return save;
    }

    // A mistake in the code is thrown again on the main thread; a refusal of the disk is told there.
    private static Exception? Attempt(Action<byte[]> write, byte[] text)
    {
        try
        {
            write(text);
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }
}
