/*
 * Builds the window in which the player first picks a language. The tiles and the OK button act on
 * one FirstTimeTranslation, which also receives the texts and the button that it has to reach. The
 * caller gets that component through the out parameter.
 */
namespace Poppadine.Game.Screens.Title;

/// <summary>The very first screen: six languages, each in its own words.</summary>
public static class LanguageWindow
{
    public static SceneObject Build(out FirstTimeTranslation choice)
    {
        // The local is needed because a lambda cannot capture an out parameter. The OK handler
        // reads languageSelectScreen only when it is tapped, so the field may be filled after the
        // button is built.
        var screen = choice = new FirstTimeTranslation();
        return Group(
            "FirstRun",
            Group(
                "Language",
                Backdrop("Art/Scenery/starry-sky"),
                Picture("Art/Scenery/logo").At(130, 110, 820, 268),
                Picture("Idols/boy").At(170, 370, 400, 578),
                Picture("Idols/girl").At(510, 370, 400, 578),
                Panel(
                    "Card",
                    Heading(size: 60).Its(out screen.titleText).At(48, 44, 824, 100),
                    Grid(2, new(400, 160), 20, LanguageInfo.All.Select(info => Tile(info, screen))).Pinned(Anchors.Top, 0, -430),
                    PillButton("OK", default, Family.Pink, () => screen.languageSelectScreen.Hide())
                        .Its(out screen.okText).Its(out screen.okButton).At(180, 736, 560, 150))
                    .At(80, 780, 920, 940))
                .With(new TakesEscape()).As(out screen.languageSelectScreen).Hidden())
            .With(screen);
    }

    /// <summary>
    /// The mark is not set by the tap: it follows Highlighted, so it also moves when the component
    /// changes its choice by itself.
    /// </summary>
    private static SceneObject Tile(LanguageInfo info, FirstTimeTranslation screen) =>
        TileButton(info.Language.ToString(), () => screen.Set(info.Language), Text(Wording.Fixed(info.OwnName), 52).Fill(20))
            .With(new ChosenWhile(() => screen.Highlighted == info.Language));
}
