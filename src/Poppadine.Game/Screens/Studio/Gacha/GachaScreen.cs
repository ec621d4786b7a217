/*
 * Puts the gacha window, its notices and its menu button into the studio. AddTo creates the
 * RowGacha that runs the draws, and the builders fill that object's fields through out arguments
 * as they lay out the controls. A tap on Draw calls panel.Row, and the animator that Drive stores
 * in the panel plays the machine's turn. The side menu must be built beforehand, because its
 * "Gacha" button is looked up here.
 */
using Poppadine.Game.Core.Gacha;
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Screens.Overlays;
using Poppadine.Game.Studio.Notices;

namespace Poppadine.Game.Screens.Studio.Gacha;

/// <summary>The gacha window, the studio's button for it, and the notices of what a draw brought.</summary>
public static class GachaScreen
{
    public static void AddTo(StudioParts studio)
    {
        var panel = new RowGacha(studio.Collection.Player, studio.Collection.Catalogue);
        var notices = new NotifyOutfitUnlocked(studio.Outfit, panel) { newPieceTemplate = new(GachaNotices.PieceCard) };
        var machine = new CapsuleMachine();
        // Has to come before Drive, which takes the rowGachaButton that this call fills.
        var window = Build(panel, machine, studio.Collection.Player);

        studio.Managers.With(notices);
        // The window comes first, so the cards and notices lie over it. They are its siblings, not
        // its children, and so do not depend on the window being open.
        studio.Windows.Holding(Group(
            "GachaPanel",
            window,
            Drive(machine, window, panel.rowGachaButton).Its(out panel.animator),
            new SceneObject("NewPieces").At(260, 1540, 560, 220).As(out notices.whereSpawnNewPiecesGotten),
            GachaNotices.OutfitUnlocked(out notices.unlockedOutfitImagePlaceholder).As(out notices.gotOutfitUI),
            Notice("AllUnlocked", "Illustrations/trophy", TextKey.unlockedALLOutfits_TEXT).As(out studio.Registry.unlockedAllGachaPiecesWindow),
            Notice("NoRounds", "Illustrations/hourglass-not-done", TextKey.noMoreRows_Gacha).As(out panel.dontHaveMoreRowsUI),
            Notice("EnoughAds", "Illustrations/crescent-moon", TextKey.watchedEnoughADs_Gacha).As(out panel.sawEnoughAdsUI))
            .With(panel));

        var button = studio.MenuButton("Gacha");
        // The label inside the tag is taken out as count and handed to RoundsBadge, which writes
        // the rounds there. At (62, -26) the tag stands out over the button's upper edge.
        var badge = Tag(default, Theme.PinkTag).Named("Rounds").Its<Label>(out var count).At(62, -26, 60, 60).Set(it => it.Child("Text").Fill(8));
        button.Tapped += window.Show;
        button.Object.Holding(Picture("Art/Gacha/icon").At(12, 9, 80, 80), badge.With(new RoundsBadge(studio.Collection.Player, count)));
    }

    // With nothing left to spend, the buttons look spent, and a tap tells why.
    private static SceneObject Build(RowGacha panel, CapsuleMachine machine, PlayerCharacter player) =>
        Window(
            "Gacha",
            "Gacha",
            880,
            1326,
            Showcase(machine).At(32, 32, 816, 830),
            Counter("Rounds", CapsuleMachine.Capsule(Family.Pink, 68), TextKey.rowsAmmount_Gacha, out panel.rowAmmount_Text).At(32, 882, 300, 120),
            Counter("TimeLeft", Glyph("time", Family.Lilac.Lip, 84), TextKey.timeLeft_Gacha, out panel.timeLeft_Text).At(352, 882, 496, 120),
            PillButton("Draw", TextKey.draw_Gacha, Family.Pink, panel.Row, fontSize: 76).LooksDisabledWhile(() => player.GetGachaRounds() < 1).Its(out panel.rowGachaButton).At(100, 1026, 680, 142),
            PillButton("WatchAd", "Watch an ad for a round", Family.Lilac, glyph: "video", fontSize: 38)
                .LooksDisabledWhile(() => player.GetADGachaRounds() <= 0).Its(out panel.rewardButton).At(100, 1188, 680, 106))
            .Set(window => window.Child("Card").Centred(0, 146));

    /// <summary>
    /// At 0.92 the machine is about 589 by 828. Its pivot is near the foot, so scaling leaves the
    /// foot where it is pinned, 30 above the lower edge.
    /// </summary>
    private static SceneObject Showcase(CapsuleMachine machine) =>
        new SceneObject(
            "Showcase",
            Group("Sky", Rays(1300, Color.White.Faded(0.45f)).Centred(0, 60), Picture("Art/Gacha/clouds").Fill()).Clipped(44),
            machine.Object.Scaled(0.92f).Pinned(Anchors.Bottom, 0, 30),
            Loose(Family.Mint, 92).At(90, 706),
            Loose(Family.Lilac, 62).At(712, 722),
            Loose(Family.Gold, 84).At(638, 720))
            .With(new Box(new BoxLayer(Family.Lilac.Light, 44) { FadesTo = Color.Rgb(0xFFD3E5) }));

    /// <summary>
    /// The sway's second value comes from the size, about 3.07 for 92 and 2.07 for 62, so the loose
    /// capsules do not move in step.
    /// </summary>
    private static SceneObject Loose(Family colour, float size) =>
        new SceneObject(
            "Loose",
            Picture("Art/Kit/shadow").Sized(size * 1.2f, size * 0.24f).Pinned(Anchors.Bottom, 0, 2),
            CapsuleMachine.Capsule(colour, size).With(Motions.Sway(12, size / 30)))
            .Sized(size, size);

    /// <summary>
    /// The out label is the number itself, which the caller keeps in order to update it; the
    /// caption stays fixed. Both start 110 from the left to clear the icon.
    /// </summary>
    private static SceneObject Counter(string name, SceneObject icon, Wording caption, out Label value) =>
        Well(
            name,
            icon.Pinned(Anchors.Left, 58),
            Heading(size: 52, align: TextAlign.Left).Its(out value).Fill(new Margins(110, 50, 16, 8)),
            Caption(caption, TextAlign.Left).Fill(new Margins(110, 12, 16, 66)));

    // It stands outside the window, so that a turn which began unseen also ends unseen.
    // The button rests during a turn, or a double tap would spend two rounds and lay the second card over the first.
    private static SceneObject Drive(CapsuleMachine machine, SceneObject window, Button draw)
    {
        // The stop component sits beside the animator and is called when the turn ends. The
        // animator is built disabled, so no turn plays until the panel enables it.
        var stop = new StopBallAnimation();
        var rattle = SceneServices.Sound("Rattle", "rattle");
        var turn = machine.Turn;
        window.Holding(rattle);
        // The machine's own Began is kept and added to, since it picks the prize's colour;
        // replacing it would leave each prize the same. Ended switches the Draw button on again,
        // so the two handlers have to stay a pair.
        turn = turn with
        {
            Began = turn.Began + (_ => rattle.Get<AudioSource>().Play()) + (_ => draw.Interactable = false),
            Ended = stop.DisableTheaAnimation + (Action)(() => draw.Interactable = true),
        };
        return new SceneObject("Ball").With(new Animator(turn) { Enabled = false }, stop);
    }
}
