/*
 * Lists the stickers that start locked. OutfitsHandler first makes an empty sticker list for each
 * row's category, then has each row add its ids through AddTo.
 */
using static Poppadine.Game.Common.DraggableCategories;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>Some stickers of one category that an advertisement unlocks.</summary>
internal sealed record StickerRow(DraggableCategories Category, params int[] Ids)
{
    /// <summary>
    /// Relies on the category's list being there already, as TryToAddDrag adds nothing without one.
    /// It also passes over an id that the list holds.
    /// </summary>
    public void AddTo(OutfitsHandler catalogue) => Array.ForEach(Ids, id => catalogue.TryToAddDrag(id, Category.ToString(), isAdReward: true));
}

internal static class BuiltInStickers
{
    /// <summary>
    /// A category may have only one row, since the rows become dictionary keys. The two rows
    /// without ids still give their categories an empty list.
    /// </summary>
    public static readonly StickerRow[] ForAdvertisements =
    [
        new(DraggableAnimals, 15, 16, 17),
        new(DraggableFood, 8, 35, 38, 43, 52, 53, 54, 57, 63, 64, 69),
        new(ItemsDraggableBig,
        [
            2, 3, 54, 55, 71, 74, 78, 83, 96, 97, 100, 104, 105, 106, 110, 112, 113, 115, 119, 120, 121, 124, 126, 129, 130, 135, 137, 139, 140, 141,
            143, 145, 147, 148, 150, 155, 157, 158, 162, 164, 165, 170, 172, 174, 177, 181, 185, 189, 195, 196, 199, 207, 208, 210, 211, 218, 221,
            223, 225, 229,
        ]),
        new(ItemsDraggableSmall,
        [
            1, 6, 7, 12, 15, 37, 41, 42, 59, 63, 64, 70, 73, 140, 144, 156, 162, 169, 170, 174, 177, 180, 183, 186, 188, 190, 195, 199, 201, 207, 209,
            212, 213, 218, 220, 225,
        ]),
        new(SpeechBalloon),
        new(ItemsDraggableShapes),
    ];
}
