using System.Text;

namespace Poppadine.Engine.Storage;

/// <summary>The game's files, each written whole or not at all. Paths are full ones, as <see cref="PathOf"/> gives them.</summary>
public sealed class FileStore(Disk disk, string dataFolder, TimeProvider clock)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether an exception says that the disk refused, as opposed to a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>A path under the persistent data folder.</summary>
    public string PathOf(params ReadOnlySpan<string> parts) => Path.Join([dataFolder, .. parts]);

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
        var bytes = ReadBytes(path);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            return StrictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException notText)
        {
            throw new FormatException($"byte {start + notText.Index} is no UTF-8", notText);
        }
    }

    public byte[] ReadBytes(string path)
    {
        using var file = disk.OpenRead(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    public void WriteText(string path, string text) => Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Writes a scratch file beside the target, flushes it and renames it over the target.</summary>
    public void Write(string path, Action<Stream> write)
    {
        var scratch = path + ".writing";
        disk.CreateFolder(Path.GetDirectoryName(path)!);
        try
        {
            disk.WriteAndFlush(scratch, write);
            disk.Move(scratch, path, overwrite: true);
        }
        catch
        {
            Discard(scratch);
            throw;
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
