namespace Poppadine.Game.Studio.Rig;

/// <summary>The layers of a rig, known by the folders of their pieces, which both genders share.</summary>
public static class RigLayers
{
    public const string Body = "Body";
    public const string Underwear = "Underwear";

    public static readonly IReadOnlyList<string> BackToFront =
    [
        "BackHair", "DecoHair", "Bag", "Arms", Body, Underwear, "Shirt", "Pants", "Coats", "Outfit", "FrontCoat", "Neck", "MiddleHair",
        "Head", "Ear", "Earring", "Blush", "faceMarks", "Eye", "Nose", "Mouth", "FaceProp", "Mask", "Glasses", "FrontHair", "Eyebrow",
        "Bandana", "HeadDeco", "Hat", "FrontArms", "LeftArm", "RightArm",
    ];

    /// <summary>The categories whose pieces may bring a second layer of skin.</summary>
    public static readonly IReadOnlyList<string> ShowingSkin = ["Arms", "Coats", "FrontArms", "FrontCoat", "LeftArm", "RightArm", "Outfit", "Pants"];

    private static readonly string[] AllSkin = ["Nose", "Head", Body];

    extension(Image layer)
    {
        /// <summary>The image of its first child.</summary>
        public Image? SecondLayer => layer.Object.Children is [var child, ..] ? child.TryGet<Image>() : null;
    }

    extension(SceneObject rig)
    {
        public Image Layer(Category category) => rig.Child(category.Layer).Get<Image>();

        /// <summary>Tints the nose, the head, the body and every second layer.</summary>
        public void TintSkin(Color tone)
        {
            foreach (var layer in rig.Children.Select(child => child.TryGet<Image>()).OfType<Image>())
            {
                (AllSkin.Contains(layer.Object.Name) ? layer : layer.SecondLayer)?.Color = tone;
            }
        }
    }
}
