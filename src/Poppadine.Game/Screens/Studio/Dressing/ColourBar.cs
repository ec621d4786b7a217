using Poppadine.Game.Studio.Colouring;
using Poppadine.Game.Studio.Panels;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The strip above the categories, which holds whatever suits the open one: swatches, or the switch for the arms.</summary>
public static class ColourBar
{
    private const float Height = 108;

    private static readonly uint[] HairColours =
    [
        0xE0B499, 0xF2CE8E, 0xFFB5CF, 0xB9A2F5, 0x8FCBFA, 0xA8714F, 0x4E4258, 0x96E3BE, 0xFF9A76, 0xE8566A,
        0xFF7AB8, 0x6A55A8, 0x4F7BD0, 0x45B3AE, 0xFFE680, 0xD98A4B, 0x6E4A3A, 0xB4B0C4, 0xFFFFFF,
    ];

    private static readonly Color DrawnSkin = Color.Rgb(0xFFEBDD);

    // A tint multiplies the tone in which skin is drawn, and so does its swatch. Greyish ones darken it without turning it orange.
    private static readonly uint[] SkinTints = [0xFFFFFF, 0xFBEDE2, 0xF0D9C8, 0xE6CBAC, 0xDAB8A0, 0xC49C86, 0xB28A72, 0xA07A68, 0x886456, 0x70524A];

    private static readonly string[] AboutArms = ["Arms", "RightArm", "LeftArm", "FrontArms", "Coats", "FrontCoat", "Outfit"];

    public static SceneObject Build(StudioParts studio)
    {
        var outfit = studio.Outfit;
        var allHair = Switch("AllHair", "All hair", isOn: true, fontSize: 30).Styled(label => (label.Wraps, label.Align) = (true, TextAlign.Centre))
            .Sized(244, 96).Pinned(Anchors.Right, -138).Its<Toggle>(out var allHairToggle);
        var hideArms = Switch("HideArms", TextKey.hideArms_TEXT).Styled(label => label.Align = TextAlign.Centre)
            .Fill(new Margins(28, 6, 20, 6)).Its<Toggle>(out var hideArmsToggle);
        var colors = new Colors(outfit, allHairToggle);

        // Half of the eighth swatch shows, which tells that the row scrolls.
        var divider = Plate(Theme.Line).Sized(4, 64).Pinned(Anchors.Right, -268);
        var hair = Strip("HairColours", 1016, Swatches(colors, HairColours, 270), divider, allHair);
        var brows = Strip("BrowColours", 1016, Swatches(colors, HairColours, 20));
        var skin = Strip("SkinTones", 1016, Swatches(colors, SkinTints, 20));
        foreach (var swatch in skin.Descendant("Content").Children.Select(child => child.Get<Box>()))
        {
            swatch.Layers = [.. swatch.Layers.Select(layer => layer with { Fill = layer.Fill * DrawnSkin })];
        }

        // The list empties with a change of idol or of mode, and the switch goes with it.
        var arms = Strip("ArmSwitch", 420, hideArms).ShownWhile(() => AboutArms.Contains(outfit.OpenCategory));
        var (hairToggle, browToggle) = (new ToggleHairFront(hair), new ToggleBrowns(brows));
        outfit.onCategoryChange += (_, opened) =>
        {
            hairToggle.ChangePanelState(Categories.Find(opened.type, outfit.BoyOrGirl)!.IsHair);
            browToggle.ChangePanelState(opened.type == "Eyebrow");
            skin.SetActive(opened.type == "Head");
        };

        studio.Managers.With(new HideBackArms(hideArmsToggle, outfit));
        return Group("Colours", hair, brows, skin, arms).With(colors, hairToggle, browToggle).As(out outfit.colorsWindows);
    }

    private static SceneObject Strip(string name, float width, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, content).With(new Box(new(Theme.Shadow, Theme.Pill, default(Margins).MovedDown(6)), new(Color.White, Theme.Pill)))
            .At(Canvas.Width - Theme.Margin - width, 1092, width, Height).Solid().Hidden();

    private static SceneObject Swatches(Colors colors, uint[] palette, float roomAtRight)
    {
        var row = ScrollRow("Swatches", Height, out var content, spacing: 0).Fill(new Margins(14, 0, roomAtRight, 0)).FadingInto(Color.White, 96);
        content.Holding(palette.Select(Color.Rgb)
            .Select(color => Swatch(color.ToHex(), color, colors.SetColor).With(new ChosenWhile(() => colors.Current == color))));
        return row;
    }
}
