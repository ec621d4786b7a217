/*
 * Builds the two notices of a draw: a card for a new piece, and a dialog for a whole outfit. Both
 * are created when the draw is made and time themselves by CapsuleMachine.Seconds, so they appear
 * as the turn ends. An Animator on each drives this, through PopUp for the card and Reveal for the
 * dialog, and both switch on a hidden Fanfare at that moment.
 */
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Studio.Notices;

namespace Poppadine.Game.Screens.Studio.Gacha;

/// <summary>The notices are raised with the draw, and keep out of sight until the machine has dropped its capsule.</summary>
public static class GachaNotices
{
    /// <summary>
    /// The card's whole life in seconds, including the unseen wait for the machine.
    /// </summary>
    private const float CardSeconds = 5.5f;

    /// <summary>
    /// Used as a template's factory: each card has its own remover and fanfare, so cards can run
    /// side by side. The clip's t runs from 0 to 1 and is multiplied back into seconds for PopUp,
    /// and its end removes the card.
    /// </summary>
    public static SceneObject PieceCard()
    {
        var remover = new SelfDestroyNewPiece();
        var fanfare = Fanfare("buy", reach: 300).At(130, 110);
        return new SceneObject(
            "NewPiece",
            Plate(Family.Gold.Light, Theme.TileRadius).At(22, 20, 200, 180).Clipped(Theme.TileRadius).Holding(Rays(340)),
            Picture().Named("OutfitImage").At(40, 28, 164, 164),
            Tag(Wording.Fixed("NEW"), Theme.PinkTag).At(10, -8).Tilted(8),
            Heading(size: 50, color: Family.Pink.Deep, align: TextAlign.Left).With(new NewPieceGottenText()).At(244, 74, 292, 72),
            Picture("Art/Scenery/star").At(496, -30, 88, 88).With(Motions.Sway(12, 1.4f)),
            fanfare)
            .With(PanelBox(Theme.PanelRadius), remover)
            .With(new Animator(new AnimationClip(CardSeconds, (card, t) => PopUp(card, t * CardSeconds, fanfare)) { Ended = remover.DestroyItself }))
            .Fill();
    }

    /// <summary>
    /// The caller receives the blank picture through icon and fills it with the outfit.
    /// </summary>
    public static SceneObject OutfitUnlocked(out Image icon)
    {
        var fanfare = Fanfare("win", reach: 560).Centred(0, 90);
        var window = Dialog(
            "OutfitUnlocked",
            840,
            1060,
            Paragraph(TextKey.unlockedNewOutfit_TEXT, 56, Theme.PinkTag).Styled(label => label.IsBold = true).At(50, 36, 740, 140),
            Plate(Family.Gold.Light, Theme.PanelRadius).At(70, 186, 700, 580).Clipped(Theme.PanelRadius)
                .Holding(Rays(1000), Picture().Its(out icon).Sized(500, 500).With(Motions.Pulse(0.025f, 1.6f))),
            PillButton("OK", "OK", Family.Pink).At(200, 884, 440, 124).ClosingItsWindow(),
            fanfare);
        // While the dialog is still transparent it is already in place, so the shield lies over it
        // and takes taps and the escape key; otherwise the player could close it unseen.
        var shield = Group("Shield").Solid().With(new TakesEscape());
        // The fanfare brings its own sound, so the window's opening sound is muted.
        window.Get<AnimateWindow>().muteAudio = true;
        return window.Holding(shield).With(new Animator(new AnimationClip(CapsuleMachine.Seconds, (_, t) => Reveal(t >= 1))));

        void Reveal(bool isTime)
        {
            window.Opacity = isTime ? 1 : 0;
            shield.SetActive(!isTime);
            fanfare.SetActive(isTime);
            if (isTime)
            {
                window.Get<AnimateWindow>().OpenWindow();
            }
        }
    }

    /// <summary>
    /// It is built hidden because the sound plays on enabling: switching it on starts both sparkles
    /// and sound.
    /// </summary>
    private static SceneObject Fanfare(string sound, float reach) =>
        Sparkles(reach, count: 20).With(new AudioSource($"Sounds/{sound}") { PlayOnEnable = true }, new MuteObjectSound()).Hidden();

    private static void PopUp(SceneObject card, float seconds, SceneObject fanfare)
    {
        // With a turn of 1.3 seconds, the card grows in from 1.1 to 1.45. Before that it is fully
        // faded, and from 5.1 to 5.5 it fades out.
        var arrived = Ease.Within(seconds, CapsuleMachine.Seconds - 0.2f, CapsuleMachine.Seconds + 0.15f);
        card.Scaled(Ease.Overshoot(arrived)).Faded(arrived == 0 ? 0 : 1 - Ease.Within(seconds, CardSeconds - 0.4f, CardSeconds));
        fanfare.SetActive(arrived > 0);
    }
}
