/*
 * Builds the films of the full-screen advertisements. A template calls Poster, which frames a
 * stage between a headline and a promise, and the stage comes from Concert, Comic, MatchThree or
 * Capsules, all of which go through Stage to put their cast before a background. Movement comes
 * from animators on the pieces: PopsIn brings a piece in once, at its second of the film, while
 * the tile game and the capsule machine run looping clips.
 */
using Poppadine.Game.Screens.Studio.Gacha;

namespace Poppadine.Game.Screens.Overlays.Ads;

/// <summary>The full-screen advertisements: little films about the game's own features, each on a stage of 1000x1000.</summary>
public static class Commercials
{
    /// <summary>
    /// The interstitial and the video are both given this list. A template builds new objects at
    /// each call, so the two do not share pieces or animators.
    /// </summary>
    public static readonly Template[] All =
    [
        new(() => Poster(Family.Pink, "Dress your dream idol!", "Hundreds of pieces to mix and match", Concert())),
        new(() => Poster(Family.Sky, "Make your own comic!", "Stickers, balloons and your idols", Comic())),
        new(() => Poster(Family.Mint, "Match three, win coins!", "Play the mini-game at your pet's house", MatchThree())),
        new(() => Poster(Family.Lilac, "What's in the capsule?", "Collect pieces to unlock outfits", Capsules())),
    ];

    /// <summary>
    /// The card is scaled as a whole, so the scenes can keep to coordinates of 1000x1000 although
    /// the stage is drawn 920 wide.
    /// </summary>
    private static SceneObject Poster(Family family, Wording headline, Wording promise, SceneObject stage) =>
        Group(
            "Poster",
            Rays(2300, Color.White.Faded(0.3f)),
            OutlinedText(headline, 92, family).At(50, 210, 980, 150).With(PopsIn(at: 0.1f)),
            Plate(Color.White, Theme.WindowRadius).Sized(1032, 1032).Scaled(0.92f).Centred(0, 80)
                .Holding(stage.Sized(1000, 1000).Clipped(Theme.PanelRadius)),
            OutlinedText(promise, 50, family).At(50, 1400, 980, 90).With(PopsIn(at: 0.9f)),
            Picture("Art/Scenery/logo").At(190, 1540, 700, 228).With(Motions.Bob(10, 1.6f)))
            .With(new Box(new BoxLayer(family.Light) { FadesTo = family.Base }));

    private static SceneObject Concert()
    {
        // Five icons, since the placing below takes index 2 as the middle: x runs from -376 to 376
        // in steps of 188, which leaves 20 between tiles of 168. They pop in half a second apart,
        // from 0.5 to 2.5.
        string[] wardrobe = ["Girl/Icons/Outfit/48", "Boy/Icons/Coats/152", "Girl/Icons/Coats/153", "Boy/Icons/Hat/23", "Girl/Icons/Outfit/59"];
        return Stage(
            "concert-stage",
            [
                Dancer("Idols/curly", x: -310, height: 540, sway: 5),
                Dancer("Idols/boy", x: 310, height: 540, sway: 5),
                Dancer("Idols/girl", x: 0, height: 680, sway: -5),
                Sparkles(reach: 560, count: 16, loop: true),
                .. wardrobe.Select((icon, index) => Plate(Color.White, Theme.TileRadius).Sized(168, 168).Centred((index - 2) * 188, 380)
                    .Holding(Picture($"Assets/Clothes/{icon}.png").Fill(8)).With(PopsIn(at: 0.5f + (index * 0.5f)))),
            ]);
    }

    private static SceneObject Comic() =>
        Stage(
            "cherry-lane",
            Dancer("Idols/boy", x: -210, height: 620, sway: 2),
            Dancer("Idols/winking", x: 210, height: 620, sway: -2),
            Picture("Art/Balloons/oval").Sized(400, 300).Centred(-220, 320).With(PopsIn(at: 0.5f))
                .Holding(Heading("Let's go!", 50).Sized(270, 100).Centred(0, 20)),
            Sticker("rainbow", 280, 330, at: 1.2f),
            Sticker("sparkling-heart", 0, 90, at: 1.9f),
            Sticker("cat-face", -390, -370, at: 2.6f),
            Sticker("shortcake", 390, -370, at: 3.3f));

    private static SceneObject MatchThree()
    {
        string[][] rows = [["moon", "clover", "star", "diamond"], ["heart", "heart", "orange", "heart"], ["star", "diamond", "clover", "moon"]];
        // Made into arrays because the same pictures go into the panel and are moved by the clip;
        // a lazy query would make new ones at each reading.
        var tiles = rows.Select(row => row.Select(tile => Picture($"Art/Tiles/{tile}").Sized(170, 170)).ToArray()).ToArray();
        // Centred at -95 because the three hearts end up in columns 0 to 2, at x -285, -95 and 95.
        // Coins of 180 with a gap of 10 keep the tiles' step of 190.
        var coins = Row(10, Enumerable.Range(0, 3).Select(_ => Picture("Art/Props/coin").Sized(180, 180))).Sized(570, 180).Centred(-95);
        return Stage("candy-land", Panel("Board", [.. tiles.SelectMany(row => row), coins]).Sized(820, 630), Sparkles(reach: 520, loop: true))
            .With(new Animator(new AnimationClip(2.4f, (_, t) => Match(tiles, coins, t)) { Loops = true }));
    }

    // The middle row's last two tiles swap, and its three hearts turn into coins.
    private static void Match(SceneObject[][] tiles, SceneObject coins, float t)
    {
        // Here t is the share of the clip's 2.4 seconds that has passed, so the swap runs from
        // 0.36 s to about 0.77 s. Everything is worked out from t alone, with nothing kept between
        // frames, so the loop can start again from the first picture.
        var swapped = Ease.InOut(Ease.Within(t, 0.15f, 0.32f));
        for (var row = 0; row < tiles.Length; row++)
        {
            for (var column = 0; column < tiles[row].Length; column++)
            {
                // Slide is counted in columns: the orange in column 2 moves one to the right while
                // the heart in column 3 moves one to the left.
                var slide = row != 1 || column < 2 ? 0 : column == 2 ? swapped : -swapped;
                // Column still means the place a tile started from, so the tile left at full size
                // is the orange, and the hearts of columns 0, 1 and 3 shrink.
                var size = row == 1 && column != 2 ? 1 - Ease.Within(t, 0.4f, 0.5f) : 1;
                tiles[row][column].Centred((column + slide - 1.5f) * 190, (1 - row) * 190).Scaled(size);
            }
        }

        coins.Scaled(Ease.Overshoot(Ease.Within(t, 0.5f, 0.66f))).Faded(1 - Ease.Within(t, 0.92f, 1));
    }

    private static SceneObject Capsules()
    {
        var machine = new CapsuleMachine();
        return Stage(
            "night-stage",
            machine.Object.Pinned(Anchors.Bottom, 0, 90).With(new Animator(machine.Turn with { Loops = true, Seconds = 1.8f })),
            Dancer("Idols/girl", x: -350, height: 480, sway: 4),
            Dancer("Idols/curly", x: 350, height: 480, sway: -4),
            Sparkles(reach: 560, loop: true));
    }

    private static SceneObject Stage(string background, params IEnumerable<SceneObject> cast) =>
        new("Stage", [Picture($"Art/Backgrounds/{background}").Fill(), .. cast]);

    /// <summary>
    /// Half the height is added to 50 so that figures of different sizes stand on one ground: 540
    /// gives 320 and 680 gives 390.
    /// </summary>
    private static SceneObject Dancer(string figure, float x, float height, float sway) =>
        Standing(figure, height, Motions.Sway(sway, 1.1f), Motions.Pulse(0.02f, 0.55f)).Pinned(Anchors.Bottom, x, 50 + (height / 2));

    private static SceneObject Sticker(string name, float x, float y, float at) =>
        Picture($"Stickers/{name}").Sized(210, 210).Centred(x, y).With(PopsIn(at), Motions.Sway(8, 1.3f));

    /// <param name="at">Seconds into the film.</param>
    private static Animator PopsIn(float at)
    {
        // The clip starts with the film and lasts until the pop is over, so it also covers the
        // wait. Multiplying t by its length gives seconds again: with at 0.5 the clip lasts 0.85
        // s, and the piece grows during the last 0.35 s.
        var end = at + 0.35f;
        return new(new AnimationClip(end, (it, t) => it.Scaled(Ease.Overshoot(Ease.Within(t * end, at, end)))));
    }
}
