namespace Poppadine.Testing;

/// <summary>Real files, with a way to make any operation fail. It skips the slow flush.</summary>
public sealed class TestDisk : Disk
{
    /// <summary>Asked with the operation's name and its path. A write that fails leaves half its bytes behind.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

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

    public override void Move(string from, string to, bool overwrite) => base.Move(from, Checked(nameof(Move), to), overwrite);

    public override void Delete(string path) => base.Delete(Checked(nameof(Delete), path));

    public override void CreateFolder(string path) => base.CreateFolder(Checked(nameof(CreateFolder), path));

    private string Checked(string operation, string path) => Fails(operation, path) ? throw new IOException("The disk refuses.") : path;
}
