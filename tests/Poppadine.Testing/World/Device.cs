using Poppadine.Content;
using Poppadine.Engine.Assets;
using Poppadine.Game;

namespace Poppadine.Testing;

/// <summary>The computer that a test plays on. It outlasts a restart, and its folders go when it is disposed.</summary>
public sealed class Device : IDisposable
{
    public static readonly ContentLibrary ShippedContent = new();

    private readonly string root = Directory.CreateTempSubdirectory("poppadine-").FullName;

    /// <summary>The photos are kept on a file system of their own, as on a second disk.</summary>
    public Device() => Disk.OtherFileSystem = PhotosFolder;

    public string DataFolder => Path.Combine(root, "data");

    public string PhotosFolder => Path.Combine(root, "photos");

    public TestClock Clock { get; } = new();

    public TestLog Log { get; } = new();

    public TestShell Shell { get; } = new();

    public TestDisk Disk { get; } = new();

    public TestWeb Web { get; } = new();

    public Random Random { get; set; } = new(1);

    public PlatformFacts Facts { get; set; } = new(PoppadineGame.Version, "en");

    public GameSettings Settings { get; set; } = new();

    public IAssetSource Content { get; set; } = ShippedContent;

    public PlatformServices Platform => new()
    {
        DataFolder = DataFolder,
        PhotosFolder = PhotosFolder,
        Facts = Facts,
        Log = Log,
        Shell = Shell,
        Clock = Clock,
        Random = Random,
        Disk = Disk,
        Web = Web,
        WorkerThreads = 0,
    };

    /// <summary>A path under the data folder.</summary>
    public string PathOf(string file) => Path.Combine(DataFolder, file);

    /// <summary>UTF-8, except that each "&lt;FF&gt;" in the text stands for a byte that no UTF-8 text holds.</summary>
    public static byte[] NotQuiteUtf8(string text) =>
        [.. System.Text.Encoding.UTF8.GetBytes(text.Replace("<FF>", "\0")).Select(letter => letter == 0 ? (byte)0xFF : letter)];

    /// <summary>Leaves a file in the data folder, as an earlier run might have.</summary>
    public Device WithFile(string file, string text) => WithFile(file, System.Text.Encoding.UTF8.GetBytes(text));

    public Device WithFile(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllBytes(PathOf(file), bytes);
        return this;
    }

    /// <summary>Stores preferences beside those already there.</summary>
    public Device WithPreferences(params (string Key, object Value)[] values)
    {
        const string File = "preferences.json";
        var stored = System.IO.File.Exists(PathOf(File)) ? Newtonsoft.Json.Linq.JObject.Parse(System.IO.File.ReadAllText(PathOf(File))) : [];
        foreach (var (key, value) in values)
        {
            stored[key] = new Newtonsoft.Json.Linq.JValue(value);
        }

        return WithFile(File, stored.ToString());
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
