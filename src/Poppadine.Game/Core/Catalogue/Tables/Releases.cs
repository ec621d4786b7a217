/*
 * Lists, version by version, the pieces and stickers that were put behind advertisements, and
 * enters them in a catalogue. ApplyTo expands a release's rows into pairs of category and id
 * through Each, hands each pair to the catalogue as an advertisement reward, then adds the sticker
 * rows and lastly runs the repair, if there is one. All holds the table, and BuiltIn picks from it
 * the versions from 1.0.13 on. Nothing here records which releases were applied; the results are
 * in the catalogue passed in.
 */
using static Poppadine.Game.Common.DraggableCategories;
using static Poppadine.Game.Common.outfitType;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>What one version locked behind advertisements. Applying it a second time adds nothing.</summary>
internal sealed record Release(string Number, params PieceRow[] Pieces)
{
    /// <summary>
    /// Parsed so that versions compare by number: 1.0.9 comes before 1.0.13, which it would not as
    /// text. A malformed number throws while the table is being built.
    /// </summary>
    public Version Version { get; } = Version.Parse(Number);

    public StickerRow[] Stickers { get; init; } = [];

    /// <summary>
    /// Runs after the pieces and stickers of the same release, so it sees the catalogue with them
    /// already offered; null where a release only adds.
    /// </summary>
    public Action<OutfitsHandler>? Repair { get; init; }

    public void ApplyTo(OutfitsHandler catalogue)
    {
        // A list that matches no category yields nothing, and one shared by several categories
        // yields its ids once for each of them.
        foreach (var (category, id) in Pieces.Each())
        {
            catalogue.TryToAddOutfit(id, category.Name, Genders.Of(category), isPieces: false, isAdReward: true);
        }

        Array.ForEach(Stickers, row => row.AddTo(catalogue));
        Repair?.Invoke(catalogue);
    }
}

internal static class Releases
{
    public static readonly Release[] All =
    [
        new("1.0.3", new(boyOutfit, 7, 9, 11), new(boyFrontHair, 84, 85, 86), new(boyEarring, 20), new(girlFrontHair, 58, 59),
            new(girlDecoHair, 7), new(girlOutfits, 26, 27, 29), new(girlCoats, 118), new(girlHat, 55, 58)),
        new("1.0.4") { Repair = WithdrawGachaOutfits },
        new("1.0.5", new(girlCoats, 119, 121, 124, 125), new(girlFrontCoat, 6, 7), new(girlPants, 134, 138, 139), new(girlOutfits, 31, 32, 34),
            new(boyFrontCoat, 18, 20, 23, 26), new(boyPants, 113, 115), new(boyOutfit, 12, 14)),
        new("1.0.6", new(girlOutfits, 35, 36, 37), new(girlFrontArms, 4, 5), new(girlFrontHair, 60, 61, 62, 63, 64), new(boyFrontCoat, 27),
            new(boyOutfit, 15, 16, 18, 19), new(boyFrontHair, 88, 89, 90, 92)),
        new("1.0.7", new(girlCoats, 128), new(boyCoats, 128)),
        new("1.0.8", new(girlCoats, 132, 133, 134), new(girlPants, 146, 147), new(boyCoats, 131, 134), new(boyFrontCoat, 30), new(boyPants, 119)),
        new("1.0.9", new(girlOutfits, 40, 42), new(boyOutfit, 20)),
        new("1.0.10", new(girlOutfits, 43, 44), new(boyOutfit, 24, 26)),
        new("1.0.13", new(girlCoats, 136, 137, 140, 141), new(boyCoats, 135, 137, 141, 142)),
        new("1.0.14", new(boyCoats, 144, 145), new(boyPants, 125), new(girlCoats, 143, 146), new(girlPants, 152, 154)),
        new("1.0.16", new(boyOutfit, 28, 30), new(girlOutfits, 48, 50)),
        new("1.0.17", new(boyOutfit, 32), new(girlOutfits, 52)),
        new("1.0.18", new(boyOutfit, 33), new(girlOutfits, 53)),
        new("1.0.19", new(boyOutfit, 35), new(boyFrontHair, 93), new(girlOutfits, 56), new(girlFrontHair, 70)),
        new("1.0.20", new(boyOutfit, 39, 40), new(girlOutfits, 59, 61)),
        new("1.0.21") { Stickers = [new(ItemsDraggableSmall, 201, 207, 209, 212), new(ItemsDraggableBig, 207, 208, 210, 211, 218)] },
        new("1.0.32", new(boyCoats, 147), new(boyPants, 128), new(girlCoats, 148, 149), new(girlPants, 156, 158)),
        new("1.0.33", new(boyCoats, 150), new(boyPants, 130), new(girlCoats, 151))
        {
            Stickers = [new(ItemsDraggableBig, 221, 223, 225, 229), new(ItemsDraggableSmall, 213, 218, 220, 225)],
        },
        new("1.0.34", new(boyFrontHair, 97, 98), new(girlFrontHair, 75, 76)),
        new("1.0.35", new(girlFrontHair, 78), new(boyCoats, 152), new(girlCoats, 153, 154), new(girlPants, 162)),
    ];

    /// <summary>The releases whose pieces a new game has, whether or not it counts as updated.</summary>
    public static IEnumerable<Release> BuiltIn => All.Where(release => release.Version >= new Version(1, 0, 13));

    /// <summary>
    /// The whole work of 1.0.4, which adds nothing: two removals name a gender, the third only a
    /// category, and the pieces are updated once, after all three.
    /// </summary>
    private static void WithdrawGachaOutfits(OutfitsHandler catalogue)
    {
        Log.Info("Update 0.4");
        catalogue.TryToRemoveOutfit(16, "Coats", Genders.Boy, isPieces: true);
        catalogue.TryToRemoveOutfit(44, "FrontHair", Genders.Girl, isPieces: true);
        catalogue.RemoveFromPiecesCategories(45, "FrontHair");
        catalogue.UpdatePieces();
    }
}
