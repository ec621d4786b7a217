/*
 * Builds the window that offers coins after an update. The reward component sits on the window it
 * controls and holds it in rewardWindow, while the button calls its GiveTheUpdateReward.
 */
using Poppadine.Game.Core.Updates;

namespace Poppadine.Game.Screens.Care;

public static class GiftWindow
{
    public static SceneObject Build()
    {
        // The amount on the plate is read from this component's Gift, so a changed gift changes
        // the text with it.
        var gift = new GiveRewardForUpdate();
        return Window(
            "Gift",
            "A gift!",
            860,
            1060,
            Plate(Family.Lilac.Light, Theme.PanelRadius).At(60, 110, 740, 500).Clipped(Theme.PanelRadius).Holding(
                Rays(1000, Color.White.Faded(0.6f)),
                Sparkles(reach: 380, count: 10, loop: true),
                Picture("Stickers/wrapped-gift").Sized(400, 400).With(Motions.Sway(5, 1.5f))),
            Plate(Color.White).At(240, 556, 380, 116).Holding(
                Picture("Art/Props/coin").At(24, 12, 92, 92),
                Heading(Wording.Fixed($"+{GiveRewardForUpdate.Gift}"), 72, Family.Gold.Deep).At(120, 10, 236, 96)),
            Paragraph("Thank you for playing! These coins are for your pet.", 40).At(70, 696, 720, 160),
            PillButton("Take", "Take the gift", Family.Pink, gift.GiveTheUpdateReward).At(170, 880, 520, 124))
            .As(out gift.rewardWindow).With(gift);
    }
}
