/*
 * Builds the choice of three careers together with the job window and the payday window. Build
 * makes one shared JobPanel, one card for each career, and then links career, pet, panel and rival
 * cards. A tap on a card starts InstantiteTheJob and hides the choice. The caller gets the action
 * that opens the choice.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Careers;

namespace Poppadine.Game.Screens.Care.Jobs;

/// <summary>The choice of a career, with the windows that it leads to.</summary>
public static class CareersWindow
{
    public static SceneObject Build(Deduze pet, out Action open)
    {
        var panel = new JobPanel();
        Career[] careers = [new ActorJob(), new ModelJob(), new SingerJob()];
        // The list is made at once because Card creates objects and writes to the career. Walked
        // again lazily, it would make new cards that are not in the window.
        var cards = careers.Select(Card).ToList();
        var window = Window("Careers", "Jobs", 940, 1400, Column(24, cards).Fill(new Margins(40, 110, 40, 36)));
        foreach (var (career, card) in careers.Zip(cards))
        {
            (career.deduze, career.panel) = (pet, panel);
            // A career holds exactly two rival buttons, so there must be three careers. For the
            // model these are the actor's and the singer's; a fourth career would be left out
            // here.
            var others = cards.Except([card]).Select(other => other.Get<Button>()).ToArray();
            (career.otherJobButton1, career.otherJobButton2) = (others[0], others[1]);
            card.Get<Button>().Tapped += window.Hide;
        }

        open = window.Show;
        return Group("Work", window, JobWindow.Build(panel), JobWindow.Reward().As(out panel.jobRewardWindow)).With(careers);
    }

    private static SceneObject Card(Career career)
    {
        // Icon and background share one sprite, found by the career's Key.
        career.jobIcon = career.jobBackground = SpriteAt($"Art/Careers/{career.Key}");
        var card = TileButton(
            career.jobName,
            career.InstantiteTheJob,
            Group("Stage", Picture(career.jobIcon.Address).Sized(836, 390).Its(out career.jobIconGui)).Fill(12).Clipped(22).As(out var stage),
            Plate(Color.White).At(260, 290, 340, 84).Holding(Heading(Wording.Fixed(career.jobName), 52).Fill(6)),
            Tag("At work", Theme.PinkTag, "time").Named("Chosen").At(28, 28, 300, 64).Hidden());
        var button = card.Get<Button>();
        // The picture is dimmed only when the button reports a change of state; until then it
        // keeps its full opacity.
        button.StateChanged += () => stage.Opacity = button.Interactable ? 1 : 0.35f;
        return card.With(new ChosenWhile(() => career.IsAtWork)).Sized(860, 400);
    }
}
