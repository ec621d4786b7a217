/*
 * Fills the address book with the pet's pieces, their icons and the skin swatches. AddTo groups
 * the PetFolders rows by category and reads the table of that name under Pet; a row that fits goes
 * through AddRow, and another is rejected with a hint. Describe chooses the drawing by category
 * and third cell, and hands clothes on to Worn. Drawings go into the book as delegates, but the
 * tailor is called while the book is being filled.
 */
using Poppadine.Content.Catalogue;
using Poppadine.Content.Pictures;
using Poppadine.Content.Scene;
using Poppadine.Content.Wardrobe;

namespace Poppadine.Content.Pet;

/// <summary>Gives addresses and labels to the pet's pieces and their icons.</summary>
internal sealed class PetShelf(ContentFolder folder, Tailor tailor, Mannequins mannequins, Sources sources)
{
    private const string SwatchLabel = "Icones/SknIcon";

    private readonly PetBody body = new(mannequins.Boy);

    public void AddTo(AddressBook book)
    {
        // A PetFolders row holds the category, the first cell that its pieces carry, the folder
        // and the label, where "-" stands for no label.
        foreach (var packs in folder.Rows("PetFolders").GroupBy(pack => pack[0]))
        {
            foreach (var row in folder.Rows($"Pet/{packs.Key}"))
            {
                if (packs.FirstOrDefault(pack => pack[1] == row[0]) is { } pack && row.HasNumberAt(1))
                {
                    AddRow(book, packs.Key, path: $"Assets/Clothes/{pack[2]}", label: pack[3] is "-" ? null : pack[3], row);
                }
                else
                {
                    book.Reject(row, $"a row starts with one of {string.Join(", ", packs.Select(known => known[1]))}, and then its number");
                }
            }
        }

        foreach (var row in folder.Rows("Pet/Body"))
        {
            book.Add(row, $"{SwatchLabel}/{row[1]}.png", _ => PetBody.Swatch(row[2]), SwatchLabel);
        }
    }

    private static Drawing Blank(Vector2 size) => Sketch.Record(size, _ => { });

    private void AddRow(AddressBook book, string category, string path, string? label, TableRow row)
    {
        var (artwork, icon) = Describe(category, row);
        book.Add(row, $"{path}/{row[1]}.png", artwork, label);
        book.Add(row, $"{path}/Icons/{row[1]}.png", icon, label is null ? null : label + "Icons");
    }

    /// <summary>
    /// The order of the cases matters: "none" comes first, so a Background row with "none" gives
    /// blank sheets and is not looked up as a source. In the last case a cut such as "Hat/straw"
    /// gives the layer "Hat".
    /// </summary>
    private (Artwork Artwork, Artwork Icon) Describe(string category, TableRow row) => (category, row[2]) switch
    {
        (_, "none") => (_ => Blank(Rig.Size), _ => Blank(new Vector2(Sketch.TileSide))),
        ("Body", var tone) => (_ => body.Draw(tone), _ => PetBody.Swatch(tone)),
        ("Background", var source) => (_ => sources.Plain(source), _ => SceneShelf.CardOf(sources.Plain(source))),
        ("Deco", var source) => (_ => sources.Plain(source), _ => SceneShelf.TileOf(sources.Plain(source))),
        (_, var cut) => Worn(category, layer: cut.Split('/')[0], row),
    };

    private (Artwork Artwork, Artwork Icon) Worn(string category, string layer, TableRow row)
    {
        var cloth = tailor.Make(row, layer).Cloth;
        var reachesChin = category is "Coat" or "Shirt" or "Outfit" or "Jumpsuit" or "Pajamas" or "Scarf";
        // Only the worn artwork loses the shape of the head; the icon is made from the uncut
        // cloth.
        return (
            reachesChin ? hiddenParts => body.BehindHead(cloth(hiddenParts)) : cloth,
            _ => PieceIcon.Draw(layer, new Piece(cloth), mannequins.Boy, mannequins.DressForm));
    }
}
