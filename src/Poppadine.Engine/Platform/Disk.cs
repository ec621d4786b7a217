namespace Poppadine.Engine.Platform;

/// <summary>The bare file operations, each of which a test can make fail.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>Returns once what was written has reached the disk.</summary>
    public virtual void WriteAndFlush(string path, Action<Stream> write)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        write(file);
        file.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>Returns once the renames in the folder have reached the disk. Windows has no way to ask it of a folder.</summary>
    public virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            UnixFolder.Flush(folder);
        }
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>How long ago the file was last written to, by the system's clock; null when it is not there.</summary>
    public virtual TimeSpan? TimeSinceWritten(string path) => new FileInfo(path) is { Exists: true } file ? DateTime.UtcNow - file.LastWriteTimeUtc : null;

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Shorter names come first, so that numbered files stand in the order of their numbers.</summary>
    public virtual string[] List(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern).OrderBy(path => path.Length).ThenBy(path => path, StringComparer.Ordinal)]
        : [];

    /// <summary>The files in the folder and in every folder under it.</summary>
    public virtual string[] ListAll(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
        : [];
}
