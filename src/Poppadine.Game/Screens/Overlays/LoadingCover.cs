/*
 * Builds the picture that hides a scene while it loads: a starry backdrop, the logo, two idols, a
 * row of hopping tiles and a caption. Build makes the picture alone, and OverSceneStart adds an
 * animator to it whose "Animate" trigger runs Lift.
 */
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Navigation;

namespace Poppadine.Game.Screens.Overlays;

public static class LoadingCover
{
    private static readonly string[] Hoppers = ["heart", "star", "diamond", "clover", "moon"];

    /// <summary>The cover of a scene's start, which lifts on its "Animate" trigger. It comes last in the canvas.</summary>
    public static SceneObject OverSceneStart() =>
        Build("Loading").With(
            new Animator { UsesRealTime = true }.On("Animate", new AnimationClip(0.4f, Lift) { Began = cover => cover.HitArea = HitArea.None }),
            new LoadingAnimation());

    /// <summary>The picture alone, for whoever shows and hides it.</summary>
    public static SceneObject Build(string name) =>
        Group(
            name,
            Backdrop("Art/Scenery/starry-sky"),
            Picture("Art/Scenery/logo").Sized(820, 268).Centred(0, 420),
            Standing("Idols/winking", 560).Centred(-170, -20),
            Standing("Idols/curly", 560).Centred(170, -20),
            Row(24, Hoppers.Select(Hopper)).Sized(800, 100).Centred(0, -400).With(new TextAnimation()),
            OutlinedText("Loading…", 56, Family.Lilac).Sized(800, 90).Centred(0, -520))
            .With(new TakesEscape());

    private static SceneObject Hopper(string tile) =>
        new SceneObject(tile, Picture($"Art/Tiles/{tile}").Fill().With(new Animator().On("Animate", new AnimationClip(0.45f, Hop)))).Sized(88, 88);

    private static void Hop(SceneObject tile, float t) => tile.AnchoredPosition = new(0, 40 * Ease.Arch(t));

    /// <summary>
    /// Moves the cover by one canvas height as t runs from 0 to 1. It does not fade on the way: at
    /// t 0.99 the opacity is still 1, and at 1 it drops to 0. OverSceneStart clears the hit area as
    /// the clip begins.
    /// </summary>
    private static void Lift(SceneObject cover, float t) => cover.Faded(t < 1 ? 1 : 0).AnchoredPosition = new(0, Canvas.Height * Ease.InOut(t));
}
