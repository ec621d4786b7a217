using Poppadine.Engine.Storage;

namespace Poppadine.Desktop.Launch;

/// <summary>
/// Makes this game the only one on its data folder for as long as it runs, since two would overwrite each other's
/// files. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    public const string FileName = "in-use.lock";

    // What the systems answer when another process holds the file: EWOULDBLOCK on Linux and macOS, sharing and lock violations on Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream claim;

    /// <exception cref="LaunchException">Another game runs on the folder, or the folder cannot be written.</exception>
    public DataFolderClaim(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            claim = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new LaunchException($"the data folder {dataFolder} is in use by another copy of the game.");
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            throw new LaunchException(InTheWay(dataFolder) ?? $"the data folder {dataFolder} cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    // What stands where the folder or its claim should be says more than the system's "access denied".
    private static string? InTheWay(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return File.Exists(dataFolder) ? $"{dataFolder} is a file, where the game keeps its data folder; move it away or choose another folder with --data."
            : Directory.Exists(path) ? $"the data folder {dataFolder} holds a folder named {FileName}, where the game keeps a file of that name; move that folder away."
            : null;
    }
}
