/*
 * Builds one price array for each look category, read by table name and then by item number, with
 * rows either written out or worked out by Rising.
 */
namespace Poppadine.Game.Core.Catalogue;

/// <summary>The prices of the pet's look categories, by item. Item 0 is always free.</summary>
public static class ItemsPrice
{
    /// <summary>
    /// OutfitPrices joins both kinds: items 0 to 83 are worked out, and 84 to 87 cost 10 each.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int[]> Tables = new Dictionary<string, int[]>
    {
        ["BackAccPrices"] = Rising(20, 250, 500),
        ["bodyPrices"] = Rising(19, 150, 200, step: 50),
        ["BrownPrices"] = Rising(28, 150, 350),
        ["CheecksPrices"] = Rising(28, 150, 400),
        ["coatPrices"] = Rising(211, 250, 1500),
        // Never filled: empty rather than missing, so that whatever reads its length finds 0 and does not fail.
        ["DecoPrices"] = [],
        ["EarsPrices"] = [0, 400, 350, 350, 250, 400, 350],
        ["EyesPrices"] = Rising(112, 100, 650),
        ["FacePrices"] = Rising(16, 150, 400),
        ["GlassesPrices"] = [0, 350, 250, 250, 450, 400, 350],
        ["HairPrices"] = Rising(108, 300, 1500),
        ["HairBackPrices"] = Rising(27, 150, 400),
        ["HairDecoPrices"] = Rising(8, 150, 350),
        ["HatPrices"] = Rising(79, 150, 450),
        ["JumpsuitPrices"] = Rising(13, 150, 300),
        ["MouthPrices"] = Rising(62, 100, 420),
        ["OutfitPrices"] = [.. Rising(84, 200, 1000), 10, 10, 10, 10],
        ["PajamasPrices"] = Rising(13, 300, 650),
        ["PantsPrices"] = Rising(94, 200, 700),
        ["ScarfPrices"] = [0, 150, 150, 150, 200, 200, 200, 200, 200],
        ["ShirtPrices"] = Rising(116, 100, 500),
        ["ShoesPrices"] = Rising(71, 150, 350),
        ["SkirtPrices"] = Rising(26, 150, 350),
    };

    /// <summary>
    /// Spreads the prices evenly from item 1 to the last, each rise rounded down to a multiple of
    /// the step. Rising(20, 250, 500) gives 0, 250, 260 (13 rounded to 10) and so on up to 500.
    /// With bodyPrices' step of 50, items 1 to 17 cost 150 and only item 18 costs 200. A length of
    /// 2 would divide by zero.
    /// </summary>
    private static int[] Rising(int length, int cheapest, int dearest, int step = 10) =>
        [0, .. Enumerable.Range(0, length - 1).Select(item => cheapest + ((dearest - cheapest) * item / (length - 2) / step * step))];
}
