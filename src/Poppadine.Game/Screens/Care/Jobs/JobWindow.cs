/*
 * Lays out the window for a chosen job and the one that pays the reward. Build writes the objects
 * that change at run time into the fields of the given JobPanel, and then adds that panel to the
 * window's card. Level, Offer and Countdown make the parts of the job window. Reward stands apart,
 * and its caller stores it in the panel.
 */
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Pet.Careers;

namespace Poppadine.Game.Screens.Care.Jobs;

public static class JobWindow
{
    /// <summary>
    /// The dropdown offers whole hours from 1 up to this number, so a change here changes the
    /// length of the list.
    /// </summary>
    private const int LongestJobInHours = 8;

    /// <summary>
    /// The arguments are evaluated before Set runs, so the panel's out fields are filled by the
    /// time it joins the card. Countdown and Offer take the same rectangle, 900 by 350 at (40,
    /// 990), so only one of them can be seen properly at a time.
    /// </summary>
    public static SceneObject Build(JobPanel panel) =>
        Window(
            "Job",
            "Jobs",
            980,
            1380,
            Picture().Named("Stage").Its(out panel.jobImageGui).At(40, 110, 900, 420).Framed(),
            PetFigure.Build(360).Pinned(Anchors.Top, 0, -490).With(Motions.Sway(3, 1.8f)),
            Heading(size: 72, color: Theme.PinkTag).Named("JobName").At(40, 544, 900, 90),
            Paragraph(size: 34, color: Theme.SoftInk).Named("Description").Its(out panel.jobDescriptionGui).At(40, 630, 900, 60),
            Level(out panel.xpForNextLevel).At(60, 724, 860, 64),
            Meter("XpProgression", Family.Lilac, 1).At(60, 802, 860, 40),
            Row(16, Picture("Art/Props/coin").Sized(84, 84), Heading(size: 52).Named("Pay").Its(out panel.rewardAmmount).Sized(370, 84))
                .At(60, 876, 860, 84),
            Countdown().As(out panel.remainingTimeWindow).At(40, 990, 900, 350),
            Offer().As(out panel.jobPanelInside).At(40, 990, 900, 350))
            .As(out panel.backPanel)
            .Set(window => window.Child("Card").Add(panel));

    /// <summary>
    /// The card is renamed after the window is built, so a later search for it must use "RewardJob"
    /// and no longer "Card". The win sound has PlayOnEnable set, which ties it to the window being
    /// shown.
    /// </summary>
    public static SceneObject Reward() =>
        Window(
            "JobReward",
            "Payday!",
            880,
            920,
            Rays(560, Family.Gold.Base).Pinned(Anchors.Top, 0, -330),
            Picture("Art/Props/coin").At(310, 190, 260, 260).With(Motions.Pulse(0.04f, 1.2f)),
            Sparkles(reach: 340, loop: true).Pinned(Anchors.Top, 0, -320),
            OutlinedText(default, 120, Family.Gold).Named("RwardValue").At(90, 470, 700, 150),
            Heading(size: 52, color: Theme.LilacTag).Named("Experience").At(90, 630, 700, 70),
            PillButton("OK", "OK", Family.Pink).At(220, 746, 440, 124).ClosingItsWindow())
            .Set(window => window.Child("Card").Name = "RewardJob")
            .With(new AudioSource("Sounds/win") { PlayOnEnable = true }, new MuteObjectSound());

    /// <summary>
    /// The parts fill the 860 units that Build gives the row: the number's plate ends at 140, the
    /// name runs from 160 to 490 and the text on the next level from 500 to 860.
    /// </summary>
    private static SceneObject Level(out Label nextLevel) =>
        new SceneObject(
            "CarrerLv",
            Plate(Theme.LilacTag).At(0, 0, 140, 64),
            Heading(size: 38, color: Color.White).Named("JobLevel").At(0, 0, 140, 64),
            Heading(size: 44, align: TextAlign.Left).Named("JobLevelName").At(160, 0, 330, 64),
            Caption(align: TextAlign.Right).Named("NextLevel").Its(out nextLevel).At(500, 0, 360, 64));

    /// <summary>
    /// Entry 0 of the dropdown is "1 hour" and entry 7 is "8 hours", so the hours are the index
    /// plus one.
    /// </summary>
    private static SceneObject Offer() =>
        Well(
            "DoTheJob",
            Text("How long?", 42, align: TextAlign.Right).At(40, 32, 330, 104),
            PillButton("ConfirmJob", "Go to work", Family.Mint, glyph: "briefcase").At(150, 184, 600, 132),
            DropdownList("Dropdown", [.. Enumerable.Range(1, LongestJobInHours).Select(Length)]).At(400, 32));

    /// <summary>
    /// One hour has its own wording; other lengths go through a phrase with a slot for the number,
    /// so 3 gives "3 hours".
    /// </summary>
    private static Wording Length(int hours) => hours == 1 ? "1 hour" : Wording.Phrase("{0} hours", hours);

    /// <summary>
    /// The white plate is 8 units larger than the meter on each side (836 by 100 against 820 by
    /// 84), which leaves an even rim around it.
    /// </summary>
    private static SceneObject Countdown() =>
        Well(
            "DoingTheJob",
            Caption("Time left").At(40, 100, 820, 48),
            Plate(Color.White).At(32, 152, 836, 100),
            Meter("Slider", Family.Mint, 1, height: 84).At(40, 160, 820, 84).Holding(Heading(size: 56).Named("TimeRemaining").Fill()));

    // A picture has square corners; a rim in the card's colour rounds them.
    private static SceneObject Framed(this SceneObject picture) =>
        picture.Holding(Group("Rim").Fill(-14).With(new Box(new BoxLayer(Theme.Panel, 46) { Stroke = 16 })));
}
