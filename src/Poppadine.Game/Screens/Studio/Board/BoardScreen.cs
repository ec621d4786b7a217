/*
 * Assembles the community board and hangs it into the studio. AddTo creates the shared BoardParts,
 * builds the screen and its three windows from them, and wires the studio's "Board" button to open
 * it. Most pieces poll the session or the viewer through ShownWhile, so they follow the state
 * without being told. Arrows and keys go through the swipe detector, as a drag does, so paging has
 * one path.
 */
using Poppadine.Game.Board.Interface;
using Poppadine.Game.Board.Session;
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Screens.Studio.Board;

public static class BoardScreen
{
    public static void AddTo(StudioParts studio)
    {
        var parts = new BoardParts(studio);
        // The same two objects are captured by the closures below, so they must be the ones that
        // are placed in the studio.
        var (ui, board) = (parts.Interface, parts.Board);
        var picker = PickerWindow.Build(parts);
        // Listed once for two uses: they are placed after the screen, and BoardKeys checks them
        // before it acts on a key.
        SceneObject[] windows = [picker, NameWindow.Build(ui), LikeFailedNotice(parts)];
        var screen = new SceneObject(
            "Screen",
            Backdrop("Art/Scenery/plaza"),
            PostCards.Build(parts).At(84, 376),
            Arrow("Previous", "left", parts, DetectSwipe.Direction.Right).At(0, 900).ShownWhile(() => parts.Viewer.HasPreviousPost),
            Arrow("Next", "right", parts, DetectSwipe.Direction.Left).At(976, 900).ShownWhile(() => parts.Viewer.HasNextPost),
            PagingHint(parts).At(250, 1678, 580, 96),
            Feeds(parts).At(140, 192),
            Profile(ui, parts.Session, () => ui.AsNamedPlayer(picker.Show)).At(Theme.Margin, 24),
            CloseButton(board.Hide).At(944, 24))
            .Sized(Canvas.Width, Canvas.Height).With(new CoversWhatIsBehind(), new BoardKeys(parts.Swipe, board.Hide, windows)).Hidden();

        // The swipe detector wakes with the scene. It has no area of its own, and hears the drags on the screen inside it.
        studio.Managers.Holding(parts.Services());
        // The windows come after the screen and beside it, not inside it, so that they lie over
        // it.
        studio.FullScreens.Holding(board.Holding([new SceneObject("Interface").With(ui), new SceneObject("Swipe", screen).With(parts.Swipe), .. windows]));
        studio.MenuButton("Board").Tapped += () =>
        {
            // Both calls are needed. The screen is built hidden, which the first opening must
            // undo, while closing hides the board around it, which a later opening must undo. The
            // greeting and the request for new posts follow on each opening, so the board comes
            // back on the news feed.
            board.Show();
            screen.Show();
            ui.Greet();
            parts.Session.GetNewsPosts();
        };
    }

    // A name taken in this run shows only from the board's next start, and until then nothing asks for one.
    private static SceneObject Profile(CommunityBoardHandlerUI ui, CommunityBoardHandler session, Action onTap) =>
        new SceneObject(
            "Profile",
            Plate(Family.Pink.Light).Sized(92, 92).Pinned(Anchors.Left, 56).Clipped(46).Holding(
                Glyph("user-3", Color.White, 72).ShownWhile(() => ui.characterProfile.Children.Count == 0),
                new SceneObject("Character").Centred(0, 13).Scaled(0.28f).As(out ui.characterProfile)),
            Text("Choose a name", 38, Theme.SoftInk, TextAlign.Left).Named("Nameless").Fill(new Margins(120, 8, 80, 8))
                .ShownWhile(() => ui.playerNameProfile.Text.Length == 0 && !session.hasPlayerData),
            Text(size: 40, align: TextAlign.Left).Named("Name").Fill(new Margins(120, 8, 80, 8)).Its(out ui.playerNameProfile),
            Glyph("coathanger", Family.Lilac.Lip, 52).Pinned(Anchors.Right, -50))
            .With(PanelBox(Theme.Pill, Color.White))
            .Sized(500, 108)
            .Tappable(onTap);

    /// <summary>
    /// Builds the notice and subscribes it to failed likes. The reply may come after the player has
    /// closed the board, because the session goes on working then.
    /// </summary>
    private static SceneObject LikeFailedNotice(BoardParts parts)
    {
        var notice = Notice("LikeFailed", "Illustrations/satellite-antenna", "The board cannot be reached right now.");
        parts.Session.onLikeFailed += (_, trouble) =>
        {
            // The path must match the names inside the notice, whose text is replaced by the words
            // for this trouble.
            TroubleWords.Tell(notice.Child("Card/Message"), trouble);
            // With the board closed, the notice is switched off rather than left waiting for the
            // next opening.
            notice.SetActive(parts.Board.IsActive);
        };
        return notice;
    }

    private static SceneObject Feeds(BoardParts parts) =>
        Tabs.Bar(
            "Feeds",
            Tabs.Tab("New", "New", "sparkles-2", () => parts.Session.ChosenFeed == ScrollingState.News, parts.Session.GetNewsPosts),
            Tabs.Tab("Week", "This week", "trophy", () => parts.Session.ChosenFeed == ScrollingState.Ranked, parts.Session.GetMostLikedPosts));

    /// <summary>
    /// The direction is that of the finger, not of the arrow: "Next" points right and swipes left.
    /// </summary>
    private static SceneObject Arrow(string name, string glyph, BoardParts parts, DetectSwipe.Direction swipe) =>
        new SceneObject(name, OutlinedText(default, 96, Family.Lilac).WithGlyph(glyph).Fill(-8)).Sized(104, 160).Tappable(() => parts.Swipe.Swipe(swipe));

    /// <summary>
    /// Both hints share one place and exclude each other through HasNextPost. The end is announced
    /// only while a post is shown, so an empty or unanswered board does not claim a last one.
    /// </summary>
    private static SceneObject PagingHint(BoardParts parts) =>
        Group(
            "PagingHint",
            Hint("More", "Swipe for more", "Illustrations/backhand-index-pointing-up").ShownWhile(() => parts.Viewer.HasNextPost),
            Hint("End", "That was the last one", "Illustrations/sparkles").ShownWhile(() => !parts.Viewer.HasNextPost && parts.Session.Turn.IsForPost));

    private static SceneObject Hint(string name, Wording wording, string picture) =>
        Plate(Color.White.Faded(0.85f)).Named(name).Fill().Holding(
            Picture(picture).Sized(64, 64).Pinned(Anchors.Left, 64),
            Text(wording, 38).Fill(new Margins(108, 8, 36, 8)));

    /// <summary>
    /// Gives the board its keyboard: Escape closes it, and the left and right keys page.
    /// </summary>
    private sealed class BoardKeys(DetectSwipe swipe, Action close, SceneObject[] windows) : Behaviour
    {
        protected override void Update()
        {
            // An open window keeps the keys from the board behind it, so Escape cannot close both
            // at once.
            if (Array.Exists(windows, window => window.IsActive))
            {
                return;
            }

            if (Input.WentDown(Key.Escape))
            {
                close();
            }
            else if (Input.WentDown(Key.Right) || Input.WentDown(Key.Left))
            {
                // The right key swipes left, to the next post. If both keys go down in one frame,
                // the right one wins.
                swipe.Swipe(Input.WentDown(Key.Right) ? DetectSwipe.Direction.Left : DetectSwipe.Direction.Right);
            }
        }
    }
}
