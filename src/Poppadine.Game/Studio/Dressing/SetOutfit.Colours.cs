namespace Poppadine.Game.Studio.Dressing;

// Colours travel as RRGGBBAA without "#".
public sealed partial class SetOutfit
{
    private const float HairTintDelay = 0.1f;

    // The colours last picked, for whichever character.
    public string? BrowColor;
    public string? HairColor;
    public string? BackHairColor;
    public string? HairDecoColor;
    public string? MiddleHairColor;
    public string? bodyColor;

    /// <summary>After a moment, tints each image that is given together with its colour. What is no colour gives white.</summary>
    public static IEnumerable<Wait> SetHairColors(
        Image? imageHair = null,
        Image? imageHairBack = null,
        Image? imageMiddleHair = null,
        Image? imageHairDeco = null,
        Image? imageBrown = null,
        string? hairColor = null,
        string? backHairColor = null,
        string? middleHairColor = null,
        string? hairDecoColor = null,
        string? brownColor = null)
    {
        yield return Wait.RealSeconds(HairTintDelay);
        Tint(imageBrown, brownColor);
        Tint(imageHair, hairColor);
        Tint(imageHairDeco, hairDecoColor);
        Tint(imageHairBack, backHairColor);
        Tint(imageMiddleHair, middleHairColor);
    }

    // An empty text is a tint that the character does not have, such as the boy's middle hair: no fault.
    private static void Tint(Image? image, string? text)
    {
        if (text is not null)
        {
            if (!Color.TryParse(text, out var color) && text.Length > 0)
            {
                Log.Warning($"\"{Log.Excerpt(text)}\" is no colour of six or eight hexadecimal digits, so the layer is left white.");
            }

            image?.Color = color;
        }
    }
}
