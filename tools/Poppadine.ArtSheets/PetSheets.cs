/*
 * Makes two sheets for each category in the table, one of its pieces worn by a figure and one of
 * their icons, then adds two flat sheets. All finds a category's folders with Holds, and each cell
 * dresses a figure from Default in one piece through Wear. Framing picks the crop by layer, and
 * FlatSheets makes the sheets without a figure. The dressing waits until a cell is drawn.
 */
using Poppadine.Content.Wardrobe;

namespace Poppadine.ArtSheets;

/// <summary>The pet's pieces of every pack, worn over its default look in changing skin tones.</summary>
internal sealed class PetSheets(Shelves shelves)
{
    private const string Root = "Assets/Clothes/";

    /// <summary>The rig layer of each category, its id in the default look, and what its folders are called in the packs.</summary>
    private static readonly (string Category, string Layer, int Default, string? OtherName)[] Categories =
    [
        ("Body", "Body", 1, null), ("Browns", "Eyebrow", 1, null), ("Makeup", "Blush", 1, null), ("Eyes", "Eye", 6, null),
        ("Mouth", "Mouth", 6, null), ("Hair", "FrontHair", 20, null), ("Shirt", "Shirt", 37, null), ("Shoes", "Shoes", 23, null),
        ("Pants", "Pants", 56, "Legs"), ("Skirt", "Pants", 0, null), ("Coat", "Coats", 0, null), ("Outfit", "Outfit", 0, "Outfits"),
        ("Jumpsuit", "Outfit", 0, null), ("Pajamas", "Outfit", 0, null), ("Scarf", "Neck", 0, null), ("BackAcc", "Bag", 0, null),
        ("Ears", "Ear", 0, null), ("Face", "FaceProp", 0, null), ("Glasses", "Glasses", 0, null), ("Hat", "Hat", 0, null),
        ("HairBack", "BackHair", 0, null), ("HairDeco", "DecoHair", 0, null),
    ];

    public IEnumerable<Sheet> All()
    {
        foreach (var (category, layer, _, otherName) in Categories)
        {
            var folders = shelves.Folders.Where(folder => Holds(folder, category) || Holds(folder, otherName)).ToList();
            // The filter comes before the index, so a piece that is left out does not use up a
            // skin tone.
            var cells = folders.SelectMany(shelves.In).Where(address => !IsNothingWorn(address)).Select((address, index) =>
                new Cell(LabelOf(address), () => Wear(Default(index), layer, address).Draw()));

            yield return Framing.Of(layer, $"pet-{category}", [.. cells]);
            yield return new FlatSheets(shelves).Icons($"icons-pet-{category}", folders.Select(folder => folder + "/Icons"));
        }

        yield return new FlatSheets(shelves).Pictures("pet-Background", [Root + "BackgroundStock"]);
        yield return new FlatSheets(shelves).Icons("pet-Deco", [Root + "DecoStock", Root + "NatalinosStock/Deco"]);
    }

    /// <summary>
    /// Accepts Assets/Clothes/HatStock itself, or a folder inside a pack whose path ends in /Hat in
    /// any case.
    /// </summary>
    private static bool Holds(string folder, string? category) =>
        folder == $"{Root}{category}Stock"
        || (folder.Contains("Stock/") && folder.EndsWith($"/{category}", StringComparison.OrdinalIgnoreCase));

    private static bool IsNothingWorn(string address) => address.EndsWith("Stock/0.png", StringComparison.Ordinal);

    /// <summary>
    /// Assets/Clothes/SellableStock/Hat/3.png becomes Hat/3.
    /// </summary>
    private static string LabelOf(string address) => Path.ChangeExtension(address[Root.Length..].Replace("SellableStock/", ""), null);

    private Figure Default(int variation)
    {
        var figure = new Figure { Hair = 0xFFF2C48E };
        // A default of 0 keeps a category out of the default look.
        foreach (var (category, layer, id, _) in Categories.Where(category => category.Default != 0))
        {
            // The table's id for Body only gets it past the filter. The id worn runs 1, 3, 5, 7,
            // 2, 4, 6 as the variation goes from 0 to 6, and then starts again. A piece that is
            // not found is left out.
            if (shelves.Find($"{Root}{category}Stock", category == "Body" ? 1 + variation * 2 % 7 : id) is { } address)
            {
                figure = Wear(figure, layer, address);
            }
        }

        return figure;
    }

    /// <summary>
    /// The default look wears pants, which have to come off before an outfit goes on.
    /// </summary>
    private Figure Wear(Figure figure, string layer, string address) =>
        (layer == "Outfit" ? figure.Without("Pants") : figure).Wearing(layer, shelves.PieceAt(address));
}
