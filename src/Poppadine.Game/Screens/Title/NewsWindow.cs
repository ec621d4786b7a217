/*
 * Builds the news window of the title screen and ties its "don't show again" switch to the closing
 * of the window. The switch itself stores nothing: both opt-outs read it as the window goes, one
 * at the start of the closing and one at its end.
 */
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Prompts;

namespace Poppadine.Game.Screens.Title;

public static class NewsWindow
{
    /// <summary>
    /// Each entry becomes a file path in Piece: "Girl/Icons/Coats/153" gives
    /// "Assets/Clothes/Girl/Icons/Coats/153.png". Six pieces fill two rows of three; a third row
    /// would not fit the well's height of 548.
    /// </summary>
    private static readonly string[] NewPieces =
    [
        "Girl/Icons/FrontHair/78", "Boy/Icons/Coats/152", "Girl/Icons/Coats/153", "Girl/Icons/Coats/154", "Girl/Icons/Pants/162", "Boy/Icons/FrontHair/98",
    ];

    public static SceneObject Build()
    {
        var news = new NewsScreenHandler();
        news.newsScreen = Window(
            "News",
            TextKey.news_TEXT,
            900,
            1280,
            Heading("New in the wardrobe!", 56, Theme.PinkTag).At(60, 110, 780, 80),
            Caption(Wording.Phrase("Version {0}", Application.Current.Platform.Facts.Version)).At(60, 188, 780, 44),
            Well("Pieces", Grid(3, new(236, 236), 16, NewPieces.Select(Piece))).At(50, 252, 800, 548),
            Paragraph("Look for the NEW badge in the studio: fresh coats, hair and more.").At(70, 820, 760, 160),
            Switch("DontShowAgain", TextKey.dontShowAgain_TEXT, fontSize: 34).Its(out news.dontShowAgain_Toggle).At(130, 990, 560, 96),
            PillButton("OK", "Let's go!", Family.Pink).At(210, 1104, 480, 124).ClosingItsWindow());

        // The opt-outs cannot be withdrawn, so they are taken only when the window closes; the second one, which
        // hides the window, once it has scaled out.
        var dontShowAgain = new DontShowAgain(news.newsScreen);
        // The window must be built and stored in newsScreen before this point, as both the
        // animation and the second opt-out are reached through it.
        var window = news.newsScreen.Get<AnimateWindow>();
        window.Closing += news.SetDontShowAgain;
        window.Closed += () =>
        {
            if (news.dontShowAgain_Toggle.IsOn)
            {
                dontShowAgain.DontShowNewsAgain();
            }
        };
        // The two components sit on the enclosing group, so they stay on an active object when the
        // window is hidden.
        return Group("NewsScreen", news.newsScreen).With(news, dontShowAgain);
    }

    private static SceneObject Piece(string icon) =>
        Plate(Color.White, Theme.TileRadius).Holding(
            Picture($"Assets/Clothes/{icon}.png").Fill(16),
            Tag(Wording.Fixed("NEW"), Theme.PinkTag).At(-6, -8).Tilted(8));
}
