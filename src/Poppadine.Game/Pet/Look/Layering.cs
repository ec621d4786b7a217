using static Poppadine.Game.Pet.Look.LookCategory;

namespace Poppadine.Game.Pet.Look;

/// <summary>Which of the pet's pieces cannot be seen together.</summary>
public static class Layering
{
    // The space suits.
    private static readonly int[] JumpsuitsWithBoots = [2, 5];

    /// <summary>The categories whose worn pieces take the place of a category.</summary>
    public static IEnumerable<LookCategory> Covering(LookCategory category) =>
        Enum.GetValues<LookCategory>().Where(other => other != category && IsWorn(other) && Covers(other, category));

    /// <summary>The named parts of a category's drawing that make way for what else is worn.</summary>
    public static string HiddenParts(LookCategory category) => category switch
    {
        Shirt when IsWorn(Coat) => "sleeves",
        Hair or HairDeco when IsWorn(Hat) => "cowlick",
        _ => "",
    };

    private static bool IsWorn(LookCategory category) => Deduze.LookID(category) != 0;

    private static bool Covers(LookCategory outer, LookCategory inner) => (outer, inner) switch
    {
        (Outfit or Jumpsuit or Pajamas, Outfit or Jumpsuit or Pajamas or Shirt or Coat or Pants or Skirt) => true,
        (Skirt, Pants) or (Pajamas, Shoes) => true,
        (Jumpsuit, Shoes) => JumpsuitsWithBoots.Contains(Deduze.LookID(Jumpsuit)),
        _ => false,
    };
}
