/*
 * Answers requests by address, each kind from its own source: icon sets and the address book for
 * drawings, the content folder for texts, and fixed dictionaries for fonts and sounds. The
 * constructor starts filling the book on a background task, and a request that needs it sooner
 * waits for or starts the same work. The public methods that read content go through the private
 * Read, which turns an unknown address or failed file access into an AssetException.
 */
using Poppadine.Content.Catalogue;
using Poppadine.Content.IconSets;
using Poppadine.Content.Pet;
using Poppadine.Content.Scene;
using Poppadine.Content.Sounds;
using Poppadine.Content.Wardrobe;
using Poppadine.Engine.Audio;

namespace Poppadine.Content;

/// <summary>Everything the game shows, says and plays. An address is a key of the index, never a file path.</summary>
public sealed class ContentLibrary : IAssetSource
{
    /// <summary>
    /// Has to stay above the static members that use it, because static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "Content");

    private static readonly Dictionary<string, string> FontFiles =
        new[] { "Fredoka-600", "Fredoka-700", "MPlusRounded-800", "Jua", "NotoSansKR-800" }
            .ToDictionary(name => $"Fonts/{name}", name => Path.Combine(Shipped, "Fonts", $"{name}.ttf"));

    private static readonly Dictionary<string, string> SoundNames = SoundBank.Names.ToDictionary(name => $"Sounds/{name}");

    private readonly IconArt icons = new(Path.Combine(Shipped, "IconSets"));
    private readonly ContentFolder folder;
    private readonly Lazy<AddressBook> book;

    /// <summary>Reads the content that the build puts beside the program.</summary>
    public ContentLibrary() : this(Shipped)
    {
    }

    /// <summary>Reads drawings, tables and texts from another folder; fonts and icon sets stay the shipped ones.</summary>
    public ContentLibrary(string folder)
    {
        this.folder = new ContentFolder(folder);
        // Lazy runs ReadTables once, whichever thread asks first, and keeps an exception as well
        // as a result. A failure in the background task therefore appears again at the next use of
        // the book.
        book = new Lazy<AddressBook>(ReadTables);

        // The tables are read while the window opens, so that the first question finds them ready.
        _ = Task.Run(() => book.Value);
    }

    public static string PrivacyPolicyFile { get; } = Path.Combine(Shipped, "Texts", "privacy.html");

    /// <summary>Every address but the thousands under Glyphs, Illustrations and Stickers.</summary>
    public IEnumerable<string> Addresses => DrawingAddresses.Concat(folder.Texts).Concat(FontFiles.Keys).Concat(SoundNames.Keys);

    public IReadOnlyList<string> DrawingAddresses => book.Value.Addresses;

    /// <summary>
    /// Finding an artwork does not invoke it, so this is true even for an address whose drawing
    /// would fail.
    /// </summary>
    public bool Exists(string address) =>
        FindArtwork(address) is not null || folder.Texts.Contains(address)
        || FontFiles.ContainsKey(address) || SoundNames.ContainsKey(address);

    public IReadOnlyList<string> WithLabel(string label) => book.Value.WithLabel(label);

    /// <summary>
    /// The hidden parts have no effect on icon addresses, whose artworks ignore them.
    /// </summary>
    public Drawing ReadDrawing(string address, IReadOnlyCollection<string> hiddenParts) =>
        Read(address, () => FindArtwork(address)?.Invoke(hiddenParts));

    public string ReadText(string address) =>
        Read(address, () => folder.Texts.Contains(address) ? folder.ReadText(address) : null);

    public AudioClip ReadSound(string address) =>
        Read(address, () => SoundNames.TryGetValue(address, out var name) ? SoundBank.Make(name) : null);

    /// <summary>
    /// The stream is returned open, and the caller has to dispose of it.
    /// </summary>
    public Stream ReadFont(string address) =>
        Read<Stream>(address, () => FontFiles.TryGetValue(address, out var file) ? File.OpenRead(file) : null);

    /// <summary>
    /// Null from the callback means that this kind has no such address. An AssetException from the
    /// callback passes through unchanged and keeps its more exact message.
    /// </summary>
    private static T Read<T>(string address, Func<T?> read)
    {
        try
        {
            return read() ?? throw new AssetException($"Nothing of that kind has the address \"{address}\".");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"\"{address}\" cannot be read: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// Icons are tried first, so their addresses are answered without waiting for the tables.
    /// </summary>
    private Artwork? FindArtwork(string address) => icons.Find(address) ?? book.Value.Find(address);

    private AddressBook ReadTables()
    {
        var found = new AddressBook();
        var tailor = new Tailor(folder);
        var mannequins = new Mannequins(folder, tailor);
        var sources = new Sources(folder, icons);

        // The shelves share one book, so the order of these calls decides the order of
        // DrawingAddresses.
        new WardrobeShelf(folder, tailor, mannequins).AddTo(found);
        new IdolShelf(folder, tailor).AddTo(found);
        new PetShelf(folder, tailor, mannequins, sources).AddTo(found);
        new SceneShelf(folder, sources).AddTo(found);
        return found;
    }
}
