using System.Collections.Concurrent;
using Poppadine.Content.Catalogue;

namespace Poppadine.Content.Wardrobe;

/// <summary>The plain boy, the plain girl and the tailor's dummy on which icons show their pieces.</summary>
internal sealed class Mannequins(ContentFolder folder, Tailor tailor)
{
    public Figure Boy { get; } = Dress(folder, tailor, "boy") with { Hair = new SKColor(0xF2, 0xC4, 0x8E) };

    public Figure Girl { get; } = Dress(folder, tailor, "girl") with { Hair = new SKColor(0xFF, 0xAE, 0xCB) };

    public Piece DressForm { get; } = Remembered(new Piece(tailor.Plain("Body/dress-form")));

    private static Figure Dress(ContentFolder folder, Tailor tailor, string gender) =>
        folder.Rows("Mannequins")
            .Where(row => row[0] == gender || row[0] == "both")
            .Aggregate(new Figure(), (figure, row) => figure.Wearing(row[1], Remembered(tailor.Make(row, row[1]))));

    // A list of icons draws the same mannequin dozens of times.
    private static Piece Remembered(Piece piece) => new(Remembered(piece.Cloth), piece.Skin is { } skin ? Remembered(skin) : null);

    private static Artwork Remembered(Artwork artwork)
    {
        var drawings = new ConcurrentDictionary<string, Drawing>();
        return hiddenParts => drawings.GetOrAdd(string.Join(',', hiddenParts), _ => artwork(hiddenParts));
    }
}
