using System.Collections.Concurrent;
using Poppadine.Content;
using Poppadine.Content.Catalogue;
using Poppadine.Content.Wardrobe;

namespace Poppadine.ArtSheets;

/// <summary>The library's drawings by folder, each parsed only once.</summary>
internal sealed class Shelves(ContentLibrary library)
{
    private readonly ILookup<string, string> folders = library.DrawingAddresses.ToLookup(address => address[..address.LastIndexOf('/')]);
    private readonly ConcurrentDictionary<(string Address, string HiddenParts), Drawing> drawings = [];

    public IEnumerable<string> Folders => folders.Select(folder => folder.Key);

    public static string NameOf(string address) => Path.GetFileNameWithoutExtension(address);

    /// <summary>The addresses in a folder, by id, without second layers.</summary>
    public List<string> In(string folder) =>
        [.. folders[folder].Where(address => !address.EndsWith("_1.png", StringComparison.Ordinal)).OrderBy(IdOf)];

    /// <summary>A piece by its id, or the folder's first while that one has not been drawn.</summary>
    public string? Find(string folder, int id) => In(folder).OrderBy(address => IdOf(address) != id).FirstOrDefault();

    public Artwork ArtworkAt(string address) => hiddenParts =>
        drawings.GetOrAdd((address, string.Join(',', hiddenParts)), _ => library.ReadDrawing(address, hiddenParts));

    public Piece PieceAt(string address)
    {
        var skin = Path.ChangeExtension(address, null) + "_1.png";
        return new Piece(ArtworkAt(address), library.Exists(skin) ? ArtworkAt(skin) : null);
    }

    private static int IdOf(string address) => int.TryParse(NameOf(address), out var id) ? id : 0;
}
