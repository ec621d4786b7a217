using System.Text;

namespace Poppadine.Engine.Storage;

/// <summary>The game's files, each written whole or not at all. Paths are full ones, as <see cref="PathOf"/> gives them.</summary>
public sealed class FileStore(Disk disk, string dataFolder, TimeProvider clock, ILog log)
{
    private const string ScratchEnding = ".writing";

    // Thousands of times the largest file of a long game; reading more would only risk the memory of a small machine.
    private const long LargestRead = 256 << 20;
    /// <summary>
    /// The longest text value, in bytes or characters, that a reader takes: far past the longest that the game writes (the
    /// objects of a scene, under a megabyte even for thousands). A longer one costs only itself, where writing it back
    /// could fail or fill the memory.
    /// </summary>
    public const int LongestText = 16 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Two processes that wrote one scratch file at once would each write into the other's: a new file, which another
    // process may want under the same name, is written under an ending of this store's own.
    private readonly string ownScratchEnding = FormattableString.Invariant($".{Random.Shared.Next():x8}{ScratchEnding}");

    /// <summary>Whether an exception says that the disk refused, as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>A path under the persistent data folder.</summary>
    public string PathOf(params ReadOnlySpan<string> parts) => Path.Join([dataFolder, .. parts]);

    /// <summary>What a log line says of a text longer than <see cref="LongestText"/>.</summary>
    public static string TooLong(long bytes) => FormattableString.Invariant($"a text of {bytes:N0} bytes, far longer than any that the game writes");

    public bool Exists(string path) => disk.Exists(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public string[] List(string folder, string pattern) => disk.List(folder, pattern);

    /// <summary>Deleting a file that is not there is no error.</summary>
    public void Delete(string path)
    {
        if (disk.Exists(path))
        {
            disk.Delete(path);
        }
    }

    /// <summary>Fails when the target exists.</summary>
    public void Move(string from, string to) => disk.Move(from, to, overwrite: false);

    public Stream OpenRead(string path) => disk.OpenRead(path);

    /// <exception cref="FormatException">It is not UTF-8 text. Whatever a reader put in place of the bad bytes would replace them for good.</exception>
    public string ReadText(string path)
    {
        var text = ReadReadableText(path, out var notText);
        return notText is null ? text : throw new FormatException(notText);
    }

    /// <summary>As <see cref="ReadText"/>, but bytes that are no UTF-8 read as U+FFFD, and <paramref name="notText"/> says where the first one is.</summary>
    public string ReadReadableText(string path, out string? notText)
    {
        var bytes = ReadBytes(path);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            (var text, notText) = (StrictUtf8.GetString(bytes, start, bytes.Length - start), null);
            return text;
        }
        catch (DecoderFallbackException bad)
        {
            notText = $"the byte at offset {start + bad.Index} is no UTF-8";
            return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
        }
    }

    /// <exception cref="FileTooLargeException">The file is larger than any that the game writes, and is not read.</exception>
    public byte[] ReadBytes(string path)
    {
        using var file = disk.OpenRead(path);
        if (file.CanSeek && file.Length > LargestRead)
        {
            throw new FileTooLargeException(FormattableString.Invariant($"it holds {file.Length:N0} bytes, more than any file that the game writes"));
        }

        // Read straight into one array of the file's length: a large file costs its size once, not three times over.
        if (file.CanSeek)
        {
            var whole = new byte[file.Length];
            file.ReadExactly(whole);
            return whole;
        }

        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    public void WriteText(string path, string text) => Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Writes a scratch file beside the target, flushes it and renames it over the target.</summary>
    public void Write(string path, Action<Stream> write) => Write(path, write, overwrite: true);

    /// <summary>
    /// As <see cref="Write(string, Action{Stream})"/>, but a file that is already there is left as it is, and the write
    /// fails. Other processes may write new files of the same name at the same time.
    /// </summary>
    public void WriteNew(string path, Action<Stream> write) => Write(path, write, overwrite: false);

    /// <summary>The scratch files that writes cut short have left in the folder and in those under it.</summary>
    public string[] ScratchFilesIn(string folder) => disk.ListAll(folder, "*" + ScratchEnding);

    /// <summary>
    /// The scratch files in a folder that other processes write to as well, less those written to within
    /// <paramref name="quiet"/>, which one of them may still be writing. Those are named in the log, and left for a later start.
    /// </summary>
    public string[] ScratchFilesLeftIn(string folder, TimeSpan quiet)
    {
        // A time since that is below zero says that the clock went back, not that someone writes the file now.
        var (left, recent) = (new List<string>(), new List<string>());
        foreach (var path in ScratchFilesIn(folder))
        {
            if (disk.TimeSinceWritten(path) is { } since)
            {
                (since.Duration() < quiet ? recent : left).Add(path);
            }
        }

        if (recent.Count > 0)
        {
            Log.Info($"Left for a later start, as another game may still be writing {(recent.Count == 1 ? "it" : "them")}: {string.Join(", ", recent)}.");
        }

        return [.. left];
    }

    /// <summary>Removes files that a run cut short has left behind, and names them in one line of the log.</summary>
    public void RemoveLeftovers(IEnumerable<string> paths)
    {
        List<string> removed = [], kept = [];
        foreach (var path in paths)
        {
            try
            {
                Delete(path);
                removed.Add(path);
            }
            catch (Exception failure) when (IsDiskFailure(failure))
            {
                kept.Add($"{path} ({failure.Message})");
            }
        }

        if (removed.Count > 0)
        {
            Log.Warning($"An earlier run was cut short; what it left unfinished is removed: {string.Join(", ", removed)}.");
        }

        if (kept.Count > 0)
        {
            Log.Warning($"An earlier run was cut short, and what it left cannot be removed: {string.Join(", ", kept)}.");
        }
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, under a name of its own, and says so in the log.
    /// False means that it could not even be moved: the caller must then leave the path alone.
    /// </summary>
    public bool SetAside(string path, string reason)
    {
        try
        {
            Log.Error($"{path} cannot be read ({reason}); it is kept as {MoveAside(path)}.");
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"{path} cannot be read ({reason}) or moved ({failure.Message}); it is left as it is.");
            return false;
        }
    }

    private void Write(string path, Action<Stream> write, bool overwrite)
    {
        var scratch = path + (overwrite ? ScratchEnding : ownScratchEnding);
        var folder = Path.GetDirectoryName(path)!;
        disk.CreateFolder(folder);
        try
        {
            disk.WriteAndFlush(scratch, write);
            disk.Move(scratch, path, overwrite);
        }
        catch
        {
            Discard(scratch);
            throw;
        }

        // Without this a power cut could leave neither the old file nor the new one.
        try
        {
            disk.FlushFolder(folder);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            log.Write(LogLevel.Warning, $"{path} is written, but a power cut could still undo it: {failure.Message}");
        }
    }

    /// <summary>Moves a file out of the way, to a name of its own beside it.</summary>
    /// <returns>That name, without the folder.</returns>
    public string MoveAside(string path)
    {
        var stem = FormattableString.Invariant($"{path}.unreadable-{clock.GetLocalNow():yyyyMMdd-HHmmss}");
        var aside = stem;
        for (var number = 2; disk.Exists(aside); number++)
        {
            aside = $"{stem}-{number}";
        }

        disk.Move(path, aside, overwrite: false);
        return Path.GetFileName(aside);
    }

    private void Discard(string scratch)
    {
        try
        {
            Delete(scratch);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The caller hears of the first failure, and the next write replaces the scratch file.
        }
    }
}

/// <summary>A file that is far too large to be one of the game's own, so that it counts as unreadable, like a disk's refusal.</summary>
public sealed class FileTooLargeException(string message) : IOException(message);
