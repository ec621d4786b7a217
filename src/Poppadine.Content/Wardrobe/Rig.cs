namespace Poppadine.Content.Wardrobe;

/// <summary>The sheet and the layers on which every character is drawn.</summary>
public static class Rig
{
    public static readonly Vector2 Size = new(720, 1040);

    /// <summary>The colour in which skin is drawn, before any tint.</summary>
    public static readonly SKColor SkinColour = new(0xFF, 0xEB, 0xDD);

    /// <summary>Back to front.</summary>
    public static readonly IReadOnlyList<string> Layers =
    [
        "BackHair", "DecoHair", "Bag", "Arms", "Body", "Underwear", "Shirt", "Shoes", "Pants", "Coats", "Outfit", "FrontCoat",
        "Neck", "MiddleHair", "Head", "Ear", "Earring", "Blush", "faceMarks", "Eye", "Nose", "Mouth", "FaceProp", "Mask",
        "Glasses", "FrontHair", "Eyebrow", "Bandana", "HeadDeco", "Hat", "FrontArms", "LeftArm", "RightArm",
    ];

    /// <summary>The layers that the studio dresses: only the pet has its shoes apart from its trousers.</summary>
    public static IEnumerable<string> Categories => Layers.Except(["Body", "Underwear", "Shoes"]);

    public static bool IsHair(string layer) => layer is "BackHair" or "DecoHair" or "MiddleHair" or "FrontHair" or "Eyebrow";

    public static bool IsSkin(string layer) => layer is "Body" or "Head" or "Nose";

    /// <summary>Whether a layer's piece is drawn at all beside the others worn: an outfit covers the shirt, and a piece held
    /// in both hands is put away while each hand holds a piece of its own.</summary>
    public static bool IsDrawn(string layer, IReadOnlyCollection<string> worn) => layer switch
    {
        "Shirt" => !worn.Contains("Outfit"),
        "FrontArms" => !(worn.Contains("RightArm") && worn.Contains("LeftArm")),
        _ => true,
    };

    /// <summary>The named parts of the piece on one layer that make way for a piece on another.</summary>
    public static string[] HiddenParts(string layer, string otherLayer) => (layer, otherLayer) switch
    {
        (_, "RightArm") when HasArms(layer) => ["rest-right"],
        (_, "LeftArm") when HasArms(layer) => ["rest-left"],
        (_, "FrontArms") when HasArms(layer) => ["rest-right", "rest-left"],
        ("FrontArms", "RightArm") => ["rest-right"],
        ("FrontArms", "LeftArm") => ["rest-left"],
        ("Shirt", "Coats" or "FrontCoat") => ["sleeves"],
        ("FrontHair" or "DecoHair" or "HeadDeco", "Hat") => ["cowlick"],
        _ => [],
    };

    private static bool HasArms(string layer) => layer is "Arms" or "Shirt" or "Coats" or "Outfit" or "FrontCoat";
}
