namespace Poppadine.Game.Studio.Rig;

/// <summary>What a character wears when it is made, and after a reset.</summary>
public static class DefaultLook
{
    public const string HairColor = "E0B499";

    private static readonly Dictionary<string, (int Boy, int Girl)> Pieces = new()
    {
        ["Arms"] = (1, 1),
        ["BackHair"] = (0, 13),
        ["Eye"] = (2, 1),
        ["Eyebrow"] = (6, 2),
        ["FrontHair"] = (27, 28),
        ["Head"] = (1, 1),
        ["Mouth"] = (64, 47),
        ["Nose"] = (10, 1),
        ["Shirt"] = (13, 17),
        ["Pants"] = (75, 119),
    };

    public static Color Skin => Color.White;

    /// <summary>0 for a layer that stays empty.</summary>
    public static int IdOf(Category category) => !Pieces.TryGetValue(category.Name, out var ids) ? 0 : category.IsBoy ? ids.Boy : ids.Girl;
}
