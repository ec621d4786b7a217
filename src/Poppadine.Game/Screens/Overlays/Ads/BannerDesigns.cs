/*
 * Holds the banner's designs as functions that build them on demand. Strip lays out what they
 * share, from left to right: a figure before faint rays, two lines of text, an ending and the "AD"
 * mark. The ending is either a button to another scene, from Visit, or three pictures, from Trio,
 * and has to fit between the text, which ends at x 766, and the mark at x 1006.
 */
using Poppadine.Game.Core.Navigation;

namespace Poppadine.Game.Screens.Overlays.Ads;

/// <summary>The banner's designs. The first invites the player to the other half of the game.</summary>
public static class BannerDesigns
{
    /// <summary>
    /// The scene's name is read when the first function runs, not when this array is made, so the
    /// invitation suits the scene the player is in.
    /// </summary>
    public static readonly Template[] All =
    [
        new(() => Application.Current.Scene.Name == SceneNames.Care
            ? Strip(Family.Pink, Peeking("Idols/girl"), "Dress your dream idol!", "Hundreds of pieces to mix and match", Visit(SceneNames.Studio))
            : Strip(Family.Lilac, Peeking("Idols/boy"), "Meet your tiny idol!", "Feed, play and grow together", Visit(SceneNames.Care))),
        new(() => Strip(Family.Sky, Peeking("Idols/winking"), "Make your own comic!", "Stickers, balloons and your idols", Trio(
            "Stickers/rainbow", "Stickers/speech-balloon", "Stickers/sparkling-heart"))),
        new(() => Strip(Family.Mint, Peeking("Idols/curly"), "Match three, win coins!", "Play the mini-game at your pet's house", Trio(
            "Art/Tiles/heart", "Art/Tiles/star", "Art/Tiles/diamond"))),
    ];

    private static SceneObject Strip(Family family, SceneObject figure, Wording headline, Wording promise, SceneObject ending) =>
        Group(
            "Design",
            Picture("Art/Scenery/rays", Color.White.Faded(0.2f)).At(-110, -170, 500, 500),
            figure,
            Heading(headline, 44, Color.White, TextAlign.Left).At(256, 14, 510, 58),
            Text(promise, 30, Family.Gold.Light, TextAlign.Left).At(256, 72, 510, 44),
            ending,
            Plate(Theme.Ink, 0).At(1006, 0, 74, 40).Holding(Text(Wording.Fixed("AD"), 30, Color.White).Fill(2)))
            .With(new Box(new BoxLayer(family.Deep)));

    private static SceneObject Peeking(string figure) => Picture(figure).At(50, -4, 166, 240);

    private static SceneObject Visit(string scene)
    {
        // Made ahead of the button because the tap handler and the button's own component must be
        // the same ChangeScene.
        var changeScene = new ChangeScene();
        return PillButton("Visit", "Visit", Family.Gold, () => changeScene.ChangeToScene(scene), fontSize: 38).At(784, 18, 212, 98).With(changeScene);
    }

    /// <summary>
    /// Three pictures of 76 fill the width of 228 with no gap, tilted by 12, 0 and -12.
    /// </summary>
    private static SceneObject Trio(params string[] pictures) =>
        Row(0, pictures.Select((picture, index) => Picture(picture).Sized(76, 76).Tilted(12 - (12 * index)))).At(776, 20, 228, 96);
}
