/*
 * Builds the full-card pages that stand where a post would: the hint to start swiping, an empty
 * week, an empty board and a board that does not answer. Three of them poll a condition through
 * ShownWhile, while the empty week is handed hidden to the interface, to be shown from there. Page
 * gives them their common layout, and Offer adds the button that leads on.
 */
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>What the card shows in place of a post. A later one covers an earlier one.</summary>
internal static class BoardNotices
{
    public static SceneObject Build(BoardParts parts, CardDeck deck)
    {
        var session = parts.Session;
        return Group(
            "Notices",
            StartHint(parts, deck),
            Page("EmptyWeek", Family.Gold, "Idols/curly", "trophy", "No favourites yet", "The posts that get the most likes this week will show up here.")
                .Holding(Offer("SeeNew", "See new posts", "sparkles-2", session.GetNewsPosts))
                .As(out parts.Interface.noNewPostsThisWeek).Hidden(),
            Page("EmptyBoard", Family.Mint, "Idols/girl", "artist-palette", "Be the first!", "Make a scene, save it, and post it from your saved scenes.")
                .Holding(Offer("Compose", "Make a scene", "layout-6", parts.LeaveForComposer))
                .ShownWhile(() => session is { ChosenFeed: ScrollingState.News, numberOfPosts: <= 0 }),
            Page("NoAnswer", Family.Sky, "Idols/boy", "satellite-antenna", "No answer", "The board cannot be reached right now.")
                .Holding(Offer("Retry", "Try again", "refresh-2", () =>
                {
                    // The player is identified again before the last request is repeated, so the
                    // retry covers both.
                    parts.Interface.Identify();
                    session.Turn.Repeat();
                }))
                .ShownWhile(() => session.Turn.IsUnanswered));
    }

    // The page outstays its switch for as long as its card takes to slide away.
    private static SceneObject StartHint(BoardParts parts, CardDeck deck)
    {
        // An object without a picture, used as a flag that the interface holds and the page polls.
        // Once it is off, the page stays only if it was already active and the deck's face is
        // still leaving, so another page sliding away cannot bring the hint up.
        var wanted = parts.Interface.swipeLeftToStartScreen = new("StartHintWanted");
        var hand = Picture("Illustrations/backhand-index-pointing-up").Sized(130, 130).With(new Animator(new(1.4f, Flick) { Loops = true }));
        var page = Page("StartHint", Family.Pink, "Idols/winking", "love-letter", "New posts are in!", "Swipe left to see them.").Holding(hand);
        return page.ShownWhile(() => wanted.IsActive || (page.IsActive && deck.IsFaceLeaving)).Holding(wanted);
    }

    private static SceneObject Page(string name, Family family, string idol, string illustration, Wording title, Wording text) =>
        Plate(Color.White, Theme.PanelRadius).Named(name).Fill().Solid().Holding(
            new SceneObject(
                "Picture",
                Picture("Art/Scenery/rays").Sized(700, 700),
                Standing(idol, 660).Centred(-130, -4),
                Picture($"Stickers/{illustration}").Sized(300, 300).Centred(210, 40).Tilted(-10).With(Motions.Bob(12, 2.8f)))
                .With(new Box(new BoxLayer(family.Light, Theme.TileRadius) { FadesTo = Color.Mix(family.Light, Color.White, 0.55f) }))
                .At(40, 40, 832, 720),
            Heading(title, 64).Named("Title").At(60, 790, 792, 96),
            Paragraph(text, 40, Theme.SoftInk).At(90, 890, 732, 140));

    private static SceneObject Offer(string name, Wording wording, string glyph, Action onTap) =>
        PillButton(name, wording, Family.Pink, onTap, glyph).At(176, 1062, 560, 120);

    /// <summary>
    /// Draws the hand from x 160 to 160 - 320 = -160 between 15% and 75% of each loop, which is
    /// from 0.21 to 1.05 of its 1.4 seconds. The opacity is capped at 1.
    /// </summary>
    private static void Flick(SceneObject hand, float t) =>
        hand.Centred(160 - (320 * Ease.InOut(Ease.Within(t, 0.15f, 0.75f))), -500).Opacity = Math.Min(1, 3 * Ease.Arch(t));
}
