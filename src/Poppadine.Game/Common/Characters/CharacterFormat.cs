namespace Poppadine.Game.Common;

/// <summary>One colour of a character.</summary>
/// <param name="Key">Its name in a character's JSON.</param>
/// <param name="Category">The name of the category whose layer shows it.</param>
public sealed record CharacterTint(string Key, string Category)
{
    public static readonly CharacterTint Brow = new("brownColor", "Eyebrow");
    public static readonly CharacterTint Hair = new("hairColor", "FrontHair");
    public static readonly CharacterTint BackHair = new("backHairColor", "BackHair");
    public static readonly CharacterTint MiddleHair = new("middleHairColor", "MiddleHair");
    public static readonly CharacterTint HairDeco = new("hairDecoColor", "DecoHair");
    public static readonly CharacterTint Body = new("bodyColor", "Head");

    /// <summary>Only for a tint that the gender has.</summary>
    public Category CategoryOf(bool isBoy) => Categories.Find(Category, isBoy)!;
}

/// <summary>Which fields a boy or a girl has as text, and in what order. An outfit-id string holds the pieces, then the tints.</summary>
public sealed class CharacterFormat
{
    public static readonly CharacterFormat Boy = new(
        isBoy: true,
        [CharacterTint.Brow, CharacterTint.Hair, CharacterTint.BackHair, CharacterTint.Body],
        (outfitType.boyBackHair, After: outfitType.boyFrontHair),
        (outfitType.boyEar, After: outfitType.boyEyebrow));

    public static readonly CharacterFormat Girl = new(
        isBoy: false,
        [CharacterTint.Brow, CharacterTint.Hair, CharacterTint.BackHair, CharacterTint.MiddleHair, CharacterTint.HairDeco, CharacterTint.Body],
        (outfitType.girlPants, After: outfitType.girlShirt));

    /// <param name="movedInJson">The pieces that JSON lists elsewhere than the outfit-id string does.</param>
    private CharacterFormat(bool isBoy, CharacterTint[] tints, params (outfitType Piece, outfitType After)[] movedInJson)
    {
        (IsBoy, Tints) = (isBoy, tints);
        var pieces = Pieces.Select(category => category.List).ToList();
        Keys = KeysOf(pieces);
        foreach (var (piece, after) in movedInJson)
        {
            pieces.Remove(piece);
            pieces.Insert(pieces.IndexOf(after) + 1, piece);
        }

        JsonKeys = KeysOf(pieces);
    }

    public bool IsBoy { get; }

    /// <summary>How scenes name the gender.</summary>
    public string Gender => IsBoy ? "boy" : "girl";

    public IReadOnlyList<Category> Pieces => Categories.Of(IsBoy);

    public IReadOnlyList<CharacterTint> Tints { get; }

    /// <summary>The key of each position of an outfit-id string.</summary>
    public IReadOnlyList<string> Keys { get; }

    /// <summary>The same keys in the order in which JSON is written.</summary>
    public IReadOnlyList<string> JsonKeys { get; }

    public static CharacterFormat Of(bool isBoy) => isBoy ? Boy : Girl;

    /// <summary>Any word but "boy" means a girl.</summary>
    public static CharacterFormat Of(string? gender) => Of(gender == Boy.Gender);

    public bool IsTint(string key) => Tints.Any(tint => tint.Key == key);

    private string[] KeysOf(List<outfitType> pieces) => [.. pieces.Select(piece => piece.ToString()), .. Tints.Select(tint => tint.Key)];
}
