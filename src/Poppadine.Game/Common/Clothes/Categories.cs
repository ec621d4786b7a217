/*
 * Describes the clothing categories of both characters in two fixed tables and picks among them by
 * gender. Row builds each entry, and Of and Find choose the table first, because names such as
 * "Hat" stand in both. A Category then derives its gender from its outfitType and its enumeration
 * member from its Name, so those three spellings and orders have to agree.
 */
using static Poppadine.Game.Common.outfitType;

namespace Poppadine.Game.Common;

/// <summary>One clothing category of one character.</summary>
/// <param name="Name">How it travels between components: a member name of the gender's enumeration.</param>
/// <param name="Layer">The name of its image in a rig.</param>
/// <param name="Folder">Where its pieces lie, without a separator. The same for both genders.</param>
public sealed record Category(string Name, outfitType List, string Layer, string Folder)
{
    /// <summary>
    /// Rests on the order of outfitType, where the boy's members all stand before girlArms. A boy's
    /// member added after it would count as a girl's.
    /// </summary>
    public bool IsBoy => List < girlArms;

    /// <summary>
    /// Goes by Name, not by Layer: "HeadDeco" is no hair here, although its layer is "HairDeco". Of
    /// the four names a boy has only BackHair and FrontHair.
    /// </summary>
    public bool IsHair => Name is "BackHair" or "FrontHair" or "DecoHair" or "MiddleHair";

    /// <summary>
    /// NONE for a girl's category. For a boy's, the parse is case-sensitive and throws when Name is
    /// no member, so a new row in Boy needs its member in BoyClotheParts too.
    /// </summary>
    public BoyClotheParts BoysPart => IsBoy ? Enum.Parse<BoyClotheParts>(Name) : BoyClotheParts.NONE;

    /// <summary>
    /// The counterpart of BoysPart: NONE for a boy's category, and an exception for a girl's Name
    /// that GirlClotheParts lacks.
    /// </summary>
    public GirlClotheParts GirlsPart => IsBoy ? GirlClotheParts.NONE : Enum.Parse<GirlClotheParts>(Name);
}

/// <summary>The categories of both characters, each in the order of its positions in an outfit-id string.</summary>
public static class Categories
{
    /// <summary>
    /// Moving or inserting a row shifts the positions of those after it. The order is not that of
    /// outfitType: FrontArms is the 11th row, while boyFrontArms is the 14th member.
    /// </summary>
    public static readonly IReadOnlyList<Category> Boy =
    [
        Row("Arms", boyArms),
        Row("BackHair", boyBackHair),
        Row("Bag", boyBag, "Bags"),
        Row("Bandana", boyBandana),
        Row("Blush", boyBlush, "Cheeks"),
        Row("Coats", boyCoats, "Coat"),
        Row("Earring", boyEarring),
        Row("Ear", boyEar, "Ears"),
        Row("Eyebrow", boyEyebrow, "Browns"),
        Row("Eye", boyEye, "Eyes"),
        Row("FrontArms", boyFrontArms, "TwoArms"),
        Row("FrontCoat", boyFrontCoat),
        Row("faceMarks", boyfaceMarks, "FaceMarks"),
        Row("Faceprop", boyFaceProp, "FaceProp", "FaceProp"),
        Row("Glasses", boyGlasses),
        Row("FrontHair", boyFrontHair, "HairPrincipal"),
        Row("Hat", boyHat),
        Row("Head", boyHead),
        Row("HeadDeco", boyHeadDeco, "HairDeco"),
        Row("LeftArm", boyLeftArm),
        Row("Mask", boyMask),
        Row("Mouth", boyMouth),
        Row("Neck", boyNeck),
        Row("Nose", boyNose),
        Row("Outfit", boyOutfit),
        Row("Pants", boyPants),
        Row("RightArm", boyRightArm),
        Row("Shirt", boyShirt),
    ];

    /// <summary>
    /// Has its own order and names, so a position or name from Boy does not carry over: the marks
    /// are "FaceMarks" here and "faceMarks" there. The folder is given explicitly to match the
    /// boy's.
    /// </summary>
    public static readonly IReadOnlyList<Category> Girl =
    [
        Row("Arms", girlArms),
        Row("BackHair", girlBackHair, "HairBack"),
        Row("DecoHair", girlDecoHair, "HairBackAdc"),
        Row("Bag", girlBag, "Bags"),
        Row("Blush", girlBlush),
        Row("Coats", girlCoats, "Coat"),
        Row("Earring", girlEarring),
        Row("Ear", girlEar, "Ears"),
        Row("Eye", girlEye, "Eyes"),
        Row("Eyebrow", girlEyebrow, "Browns"),
        Row("Head", girlHead),
        Row("FrontArms", girlFrontArms, "TwoArms"),
        Row("FrontCoat", girlFrontCoat),
        Row("FaceMarks", girlFaceMarks, folder: "faceMarks"),
        Row("Faceprop", girlFaceProp, "FaceAcc", "FaceProp"),
        Row("Glasses", girlGlasses),
        Row("FrontHair", girlFrontHair, "HairPrincipal"),
        Row("HeadDeco", girlHeadDeco, "HairDeco"),
        Row("Hat", girlHat),
        Row("LeftArm", girlLeftArm),
        Row("Mask", girlMask),
        Row("MiddleHair", girlMiddleHair),
        Row("Mouth", girlMouth),
        Row("Neck", girlNeck),
        Row("Nose", girlNose),
        Row("Outfit", girlOutfits),
        Row("Pants", girlPants),
        Row("RightArm", girlRightArm),
        Row("Shirt", girlShirt),
    ];

    public static IEnumerable<Category> All => Boy.Concat(Girl);

    public static IReadOnlyList<Category> Of(bool isBoy) => isBoy ? Boy : Girl;

    /// <summary>By its exact name; null where that gender has no such category.</summary>
    public static Category? Find(string name, bool isBoy) => Of(isBoy).FirstOrDefault(category => category.Name == name);

    /// <summary>
    /// Layer and folder each fall back to the name on their own: "Bag" with the layer "Bags" still
    /// has the folder "Bag".
    /// </summary>
    private static Category Row(string name, outfitType list, string? layer = null, string? folder = null) =>
        new(name, list, layer ?? name, folder ?? name);
}
