/*
 * Builds the deck that CardDeck moves and turns: a row with the shown card between two card backs.
 * The card stacks a face, a loading back and a cover. The face holds the post, drawn from the
 * viewer's scene objects, and the notices that take its place when there is none. Author, rank and
 * like button are handed to the interface or listen to events, so what they show is set after the
 * build.
 */
using Poppadine.Game.Board.Interface;
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>The card of the shown post, between the backs of its neighbours.</summary>
internal static class PostCards
{
    /// <summary>
    /// Width must stay below CardDeck.Pitch: 948 - 912 leaves a gap of 36 between neighbouring
    /// cards.
    /// </summary>
    private const float Width = 912;
    private const float Height = 1236;
    private const float PictureSide = 832;
    /// <summary>
    /// Scenes are composed on a page of 1000 by 1000, so they are laid out here at that size and
    /// scaled by 832 / 1000 = 0.832. Changing this side alone would shift everything placed in a
    /// post.
    /// </summary>
    private const float SceneSide = 1000;

    public static SceneObject Build(BoardParts parts)
    {
        // The cover is created with the deck because the deck reads its IsUp in each frame, and it
        // joins the tree a few lines below.
        var (ui, deck) = (parts.Interface, new CardDeck(parts.Session, parts.Swipe) { cover = new() });
        deck.face = Group("Face", Post(parts), BoardNotices.Build(parts, deck)).With(PanelBox(Theme.PanelRadius, Color.White)).Solid();
        // One object with two holders: the deck turns it as the card's back, and the interface
        // knows it as its loading window.
        deck.back = ui.loadingScreenWindow = Waiting("LoadingWindow").Solid();
        // The order is the stacking: the back lies over the face, and the cover over both.
        deck.card = Group("Card", deck.face, deck.back, Waiting("Cover").With(deck.cover));
        deck.previous = Back("PreviousCard").Centred(-CardDeck.Pitch);
        deck.next = Back("NextCard").Centred(CardDeck.Pitch);
        // The deck component sits on the row, which it shifts sideways, so the outer object keeps
        // its place on the screen. It narrows the card alone, so the neighbours do not turn with
        // it.
        return new SceneObject("Deck", Group("Row", deck.previous, deck.next, deck.card).With(deck)).Sized(Width, Height);
    }

    private static SceneObject Back(string name) =>
        new SceneObject(name, Picture("Art/Board/card-back").Fill(20), Picture("Art/Scenery/logo").Sized(560, 183).Centred(0, 16).Tilted(6))
            .With(PanelBox(Theme.PanelRadius, Color.White))
            .Sized(Width, Height);

    private static SceneObject Waiting(string name) =>
        Back(name).Fill().Holding(OutlinedText("Loading…", 56, Family.Lilac).Sized(640, 90).Centred(0, -436));

    private static SceneObject Post(BoardParts parts) =>
        Group(
            "Post",
            Plate(Theme.Ink, 18).At(35, 35, PictureSide + 10, PictureSide + 10),
            Plate(Theme.Panel, 13).At(40, 40, PictureSide, PictureSide).Clipped(13).Holding(
                new SceneObject(
                    "Scene",
                    Picture().Named("Background").Fill().As(out parts.Viewer.backgroundPlace),
                    new SceneObject("Objects").As(out parts.Viewer.instantiatePlace),
                    Picture().Named("ComicFrame").Fill().As(out parts.Viewer.comicPlace))
                    .Sized(SceneSide, SceneSide).Scaled(PictureSide / SceneSide).Set(it => it.IsFlattened = true)),
            Well("Author", Author(parts.Interface)).At(40, 972, PictureSide, 224),
            // It sits astride the picture's lower edge, well clear of the author's panel.
            Rank(parts).At(656, 846, 200, 56))
        .ShownWhile(() => parts.Session.Turn.IsForPost);

    /// <summary>
    /// Builds the tag with the post's place among the liked posts, renewed with each loaded post.
    /// </summary>
    private static SceneObject Rank(BoardParts parts)
    {
        var tag = Tag(default, Theme.LilacTag, "trophy").Named("Rank").Its<Label>(out var place);
        parts.Session.onPostLoaded += (_, _) =>
        {
            // The index counts from 0: index 0 of 10 posts reads "1 / 10". The text is written in
            // either feed, but the tag shows only in the ranked one.
            place.Text = $"{parts.Session.currentLikedPost + 1} / {parts.Session.likedPosts.Count}";
            tag.SetActive(parts.Session.ChosenFeed == ScrollingState.Ranked);
        };
        return tag;
    }

    /// <summary>
    /// The plate with the glyph fills in for the author's figure until the interface has put one
    /// into "Character".
    /// </summary>
    private static SceneObject[] Author(CommunityBoardHandlerUI ui) =>
    [
        Plate(Family.Lilac.Light).At(44, 40, 144, 144).Holding(Glyph("user-3", Color.White, 108)).ShownWhile(() => ui.playerProfilePost.Children.Count == 0),
        new SceneObject("Character").At(116, -18).Scaled(3).As(out ui.playerProfilePost),
        Heading(size: 48, align: TextAlign.Left).Named("Name").At(226, 28, 300, 92).Its(out ui.playerName).Styled(label => label.Wraps = true),
        Text(size: 42, color: Theme.SoftInk, align: TextAlign.Left).WithGlyph("heart", Family.Pink.Base)
            .Named("Likes").At(222, 122, 300, 60).Its(out ui.likeAmmount),
        Picture("Art/Board/glow").At(516, 24, 316, 176).Its(out ui.likeButtonImage),
        LikeButton(ui).At(540, 50, 268, 124),
    ];

    /// <summary>
    /// Builds the button without an action of its own and hands it to the interface. Colour,
    /// caption and sparkles follow LikeShown in both directions, so a like that is taken back
    /// restores the first look.
    /// </summary>
    private static SceneObject LikeButton(CommunityBoardHandlerUI ui)
    {
        var button = PillButton("Like", "Like", Family.Mint, glyph: "heart").Its(out ui.likeButton).Its<WordLabel>(out var caption);
        var burst = Sparkles().Hidden();
        ui.LikeShown += isLiked =>
        {
            button.Get<ButtonSkin>().Family = isLiked ? Family.Gold : Family.Mint;
            caption.Say(isLiked ? "Liked" : "Like");
            burst.SetActive(isLiked);
        };
        return button.Holding(burst);
    }
}
