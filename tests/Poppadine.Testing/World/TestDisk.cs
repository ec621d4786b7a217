namespace Poppadine.Testing;

/// <summary>Real files, with a way to make any operation fail. It skips the slow flushes.</summary>
public sealed class TestDisk : Disk
{
    /// <summary>Asked with the operation's name and its path. A write that fails leaves half its bytes behind.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>A folder on a file system of its own: a move into it or out of it is a copy and a delete.</summary>
    public string? OtherFileSystem { get; set; }

    public override Stream OpenRead(string path) => base.OpenRead(Checked(nameof(OpenRead), path));

    public override void WriteAndFlush(string path, Action<Stream> write)
    {
        using var file = File.Create(path);
        write(file);
        if (Fails(nameof(WriteAndFlush), path))
        {
            file.SetLength(file.Length / 2);
            throw new IOException("The disk is full.");
        }
    }

    public override void Move(string from, string to, bool overwrite)
    {
        if (!IsAcrossFileSystems(from, to))
        {
            base.Move(from, Checked(nameof(Move), to), overwrite);
            return;
        }

        // As the system moves a file between two file systems: straight into the target, which a full disk cuts short.
        if (!overwrite && File.Exists(Checked(nameof(Move), to)))
        {
            throw new IOException($"{to} already exists.");
        }

        using (var source = File.OpenRead(from))
        {
            WriteAndFlush(to, source.CopyTo);
        }

        File.Delete(from);
    }

    public override void FlushFolder(string folder) => Checked(nameof(FlushFolder), folder);

    public override void Delete(string path) => base.Delete(Checked(nameof(Delete), path));

    public override void CreateFolder(string path) => base.CreateFolder(Checked(nameof(CreateFolder), path));

    private bool IsAcrossFileSystems(string from, string to) =>
        OtherFileSystem is { } other && from.StartsWith(other, StringComparison.Ordinal) != to.StartsWith(other, StringComparison.Ordinal);

    private string Checked(string operation, string path) => Fails(operation, path) ? throw new IOException("The disk refuses.") : path;
}
