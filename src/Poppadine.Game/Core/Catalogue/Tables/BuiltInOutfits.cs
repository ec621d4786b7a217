/*
 * Lists the pieces that start locked, by how they are unlocked. OutfitsHandler copies both tables
 * into its category lists, and StartingPool turns the gacha table into the pool that draws are
 * made from.
 */
using static Poppadine.Game.Common.outfitType;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>The pieces that a new game starts with locked, apart from those that came with a release.</summary>
internal static class BuiltInOutfits
{
    /// <summary>
    /// These enter the lists before the gacha outfits, and the first entry of an id counts. An id
    /// must therefore not stand in both tables for one list, or the gacha outfit would be taken for
    /// an advertisement's.
    /// </summary>
    public static readonly PieceRow[] ForAdvertisements =
    [
        new(boyCoats, 2, 5, 8, 9, 11, 15),
        new(boyEar, 8),
        new(boyFrontCoat, 5, 6, 15, 16),
        new(boyFrontHair, 27, 29, 48, 51, 57, 74, 75, 78, 81),
        new(boyHat, 1, 4, 16),
        new(boyOutfit, 4),
        new(boyPants, 4, 5, 10, 25, 53),
        new(girlCoats, 5, 7, 11, 26, 29, 61, 111, 115, 116),
        new(girlFrontCoat, 4),
        new(girlFrontHair, 1, 47, 50, 52, 53, 54, 55),
        new(girlHat, 1, 2, 51),
        new(girlOutfits, 25),
        new(girlPants, 1, 2, 24, 50, 65),
    ];

    public static readonly PieceRow[] ForGacha =
    [
        new(boyCoats, 4, 6, 7, 12, 16, 22, 25, 28, 30, 31, 43, 46, 63, 64, 71, 72, 78, 119, 121, 127),
        new(boyFrontCoat, 1, 9, 10, 13),
        new(boyFrontHair, 1, 20, 40, 50, 63, 70),
        new(boyPants, 1, 3, 6, 9, 14, 17, 19, 23, 27, 33, 36, 43, 51, 61, 83, 85, 100),
        new(boyShirt, 2, 3, 12, 19),
        new(girlCoats, 1, 3, 6, 8, 9, 12, 19, 24, 33, 35, 37, 38, 45, 46, 69, 71, 91, 92, 117),
        new(girlFrontCoat, 2),
        new(girlFrontHair, 9, 13, 28, 35, 40, 44),
        new(girlPants, 3, 4, 7, 8, 9, 11, 15, 17, 29, 35, 37, 45, 46, 48, 62, 63),
        new(girlShirt, 3, 5, 6, 21),
    ];

    /// <summary>
    /// Makes new entries on each call, since the catalogue changes and removes them. They carry the
    /// category's name, not its list's, because a draw finds the list by name and gender.
    /// </summary>
    public static List<OutfitInfo> StartingPool() =>
        [.. ForGacha.Each().Select(piece => OutfitInfo.InPool(piece.Id, piece.Category.Name, Genders.Of(piece.Category)))];
}
