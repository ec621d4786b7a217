/*
 * Builds the window that ends a mini-game, with the score, the best score and the coins won. The
 * labels and the double button go into the GUIManager's fields, so that it can fill and show them.
 * Play again goes to the host, and closing the window calls the host's DecideToDestroy, so the
 * game goes with its results.
 */
using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Game.Screens.Care.MiniGame;

public static class ResultsWindow
{
    public static SceneObject Build(GUIManager gui, InstantiateMinigame host) =>
        Window(
            "Results",
            "Well done!",
            880,
            1180,
            Rays(600, Family.Gold.Base).Pinned(Anchors.Top, 0, -340),
            Row(0, Star(150, 14), Star(210, 0), Star(150, -14)).At(140, 110, 600, 210),
            Sparkles(reach: 380, loop: true).Pinned(Anchors.Top, 0, -300),
            OutlinedText(default, 150, Family.Pink).Named("YourScore").Its(out gui.yourScoreTxt).At(90, 330, 700, 180),
            Heading(size: 48, color: Theme.LilacTag).Named("Best").Its(out gui.highScoreTxt).At(90, 530, 700, 70),
            Well(
                "Reward",
                Picture("Art/Props/coin").At(36, 20, 100, 100),
                Heading(size: 58).Its(out gui.coinAmmountWonTxt).Fill(new Margins(150, 16, 30, 16)))
                .At(110, 640, 660, 140),
            Column(
                24,
                DoubleButton(gui).As(out gui.doubleRewardButton),
                PillButton("PlayAgain", "Play again", Family.Pink, host.PlayAgain, "refresh-2").Sized(660, 136))
                .At(110, 810, 660, 330))
            .With(new AudioSource("Sounds/win") { PlayOnEnable = true }, new MuteObjectSound())
            .Set(window => window.Get<AnimateWindow>().Closing += host.DecideToDestroy);

    /// <summary>
    /// The outer stars lean 14 one way and 14 the other around an upright, larger one.
    /// </summary>
    private static SceneObject Star(float size, float tilt) =>
        Picture("Art/Tiles/star").Sized(size, size).Tilted(tilt).With(Motions.Pulse(0.05f, 1.4f));

    /// <summary>
    /// The button starts hidden and is kept in gui.doubleRewardButton, through which it can be
    /// shown. A tap stops the pulsing and asks for the video; DoubleReward is handed over to be
    /// called by the ad controller, not run by the tap itself.
    /// </summary>
    private static SceneObject DoubleButton(GUIManager gui)
    {
        var pulse = new GUISizePingPong { minScale = new(0.92f), changeDelay = 0.06f };
        // The controller's instance is read at the tap and not while building, so it need only
        // exist by then.
        return PillButton("Double", "Double the reward", Family.Lilac, pulse.StopPong, "video")
            .Set(button => button.Get<Button>().Tapped += () => RewardedAdController.instance!.ShowFor(gui.DoubleReward))
            .With(pulse)
            .Sized(660, 136)
            .Hidden();
    }
}
