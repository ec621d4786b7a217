/*
 * Answers whether a piece is new from a fixed table of ids, which the constructor copies into one
 * list for each outfitType. CheckIfIsNew turns a category name and gender into such a list and
 * searches it for the id.
 */
using static Poppadine.Game.Common.outfitType;

namespace Poppadine.Game.Core.Catalogue;

public sealed record NewOutfitInfo(int id, bool isNew);

/// <summary>Knows which pieces bear the NEW badge, be they locked or free.</summary>
public sealed class NewOutfit : Behaviour
{
    private static readonly PieceRow[] Table =
    [
        new(boyCoats, Through(128, 154)),
        new(boyEye, Through(63, 70)),
        new(boyFrontArms, 2, 3),
        new(boyFrontCoat, Through(17, 30)),
        new(boyGlasses, 17),
        new(boyFrontHair, Through(88, 99)),
        new(boyHat, 23, 24, 29),
        new(boyOutfit, Through(12, 41)),
        new(boyPants, Through(113, 132)),
        new(girlBackHair, Through(25, 29)),
        new(girlCoats, Through(119, 155)),
        new(girlEye, Through(58, 65)),
        new(girlFrontArms, 5, 6),
        new(girlFrontCoat, 6, 7, 8),
        new(girlFrontHair, Through(60, 79)),
        new(girlHeadDeco, Through(1, 4)),
        new(girlHat, 59, 68, 69, 70, 75),
        new(girlOutfits, Through(30, 61)),
        new(girlPants, Through(134, 163)),
    ];

    private Dictionary<outfitType, List<NewOutfitInfo>> lists = [];

    /// <summary>
    /// The empty lists must come first, because filling them looks each one up by key and would
    /// throw if it were missing.
    /// </summary>
    public NewOutfit()
    {
        InitializeLists();
        Array.ForEach(Table, row => lists[row.List].AddRange(row.Ids.Select(id => new NewOutfitInfo(id, isNew: true))));
    }

    /// <summary>
    /// Being in the list is what counts: isNew is not read, and a null list holds nothing.
    /// </summary>
    public static bool GetFromLists(int id, List<NewOutfitInfo>? list) => list?.Exists(entry => entry.id == id) ?? false;

    /// <summary>
    /// True stands for the boy. A category that the gender lacks is not new.
    /// </summary>
    public bool CheckIfIsNew(int id, string type, bool boyOrGirl) =>
        Categories.Find(type, boyOrGirl) is { } category && GetFromLists(id, lists.GetValueOrDefault(category.List));

    /// <summary>
    /// Leaves each list empty, and only the constructor fills them, so a later call takes away all
    /// the badges.
    /// </summary>
    public void InitializeLists() => lists = Enum.GetValues<outfitType>().ToDictionary(list => list, _ => new List<NewOutfitInfo>());

    /// <summary>
    /// Both ends are included: Through(63, 70) gives eight ids.
    /// </summary>
    private static int[] Through(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
