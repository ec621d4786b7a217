/*
 * Builds the configuration window as one column of rows: sound, languages, help, rating, privacy,
 * links and a note. Build makes the rows first, then measures the active ones to size the window
 * around them. What the rows open is passed in, so the help and rating windows must be built
 * before this one.
 */
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The configuration menu.</summary>
public static class SettingsWindow
{
    private const float Width = 824;

    public static SceneObject Build(MuteGameSound sound, Action showHelp, Action showRating, Links opener)
    {
        var links = SharedButtons.LinkButtons(opener);
        // Each row needs a fixed size here, because the window's height is added up from these
        // sizes. The language well stays 476 high however many languages its grid holds.
        SceneObject[] rows =
        [
            Setting(TextKey.soundTitle_ConfigurationMenu, [SharedButtons.SoundButton(sound)]),
            Well(
                "Languages",
                Heading(TextKey.languageText_ConfigurationMenu, 44, align: TextAlign.Left).At(36, 20, 700, 72),
                Grid(2, new(376, 104), 16, LanguageInfo.All.Select(Language)).Pinned(Anchors.Bottom, 0, 200))
                .Sized(Width, 476),
            PillButton("HowToPlay", TextKey.showTutorialButton_ConfigurationMenu, Family.Sky, showHelp, "question").Sized(Width, 112),
            PillButton("Rate", TextObjects.rateUS_ConfigurationMenu, Family.Gold, showRating, "star").Sized(Width, 112),
            SharedButtons.PrivacyButton(TextKey.privacyPolicie_ConfigurationMenu, opener).Sized(Width, 100),
            Setting(TextKey.followUs_ConfigurationMenu, links).Hidden(links.Count == 0),
            Paragraph(TextKey.cloudAdvice_ConfigurationMenu, 32, Theme.SoftInk).Sized(Width, 80),
        ];
        // A hidden row must not leave a gap, so inactive ones are not counted. The follow-us row,
        // hidden when there are no links, is worth 144 + 20 = 164. The 20 matches the column's
        // spacing.
        var height = rows.Where(row => row.IsActive).Sum(row => row.Size.Y + 20);
        // The column starts at 112 and the window is 130 higher than it, which leaves 18 below;
        // the extra 96 of width is 48 at each side.
        return Window("SettingsWindow", TextKey.title_ConfigurationMenu, Width + 96, height + 130, Column(20, rows).At(48, 112, Width, height));
    }

    /// <summary>
    /// The button strip spans the well, less its margins, and so shares the space with the heading,
    /// which ends at 36 + 380 = 416 of the 824.
    /// </summary>
    private static SceneObject Setting(Wording title, IEnumerable<SceneObject> buttons) =>
        Well(
            "Setting",
            Heading(title, 44, align: TextAlign.Left).At(36, 36, 380, 72),
            new SceneObject("Buttons", buttons).Fill(new Margins(28, 0)).With(new StackLayout(Axis.Horizontal, 16) { Gravity = 1 }))
            .Sized(Width, 144);

    private static SceneObject Language(LanguageInfo info)
    {
        // One instance both answers the tap and sits on the tile as a component. The mark compares
        // with Words.Language whenever it is asked, so it moves when the language changes.
        var select = new LanguageButtonSelect(info.Language);
        return TileButton(info.Language.ToString(), select.ChangeDaLanguage, Text(Wording.Fixed(info.OwnName), 44).Fill(16))
            .With(select, new ChosenWhile(() => Words.Language == info.Language));
    }
}
