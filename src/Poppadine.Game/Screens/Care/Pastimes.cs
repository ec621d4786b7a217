/*
 * Creates the components behind the windows over the house and builds those windows around them.
 * The story is shared: naming, personality check and greetings all hold the same Introduction,
 * which the menu bar also listens to. Building the windows fills in the fields and local variables
 * that the opening actions are then taken from. The care scene puts Windows on its canvas and
 * hands the actions to its bars.
 */
using Poppadine.Game.Pet.MiniGame;
using Poppadine.Game.Pet.Story;
using Poppadine.Game.Screens.Care.Jobs;
using Poppadine.Game.Screens.Care.MiniGame;
using Poppadine.Game.Screens.Care.Story;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

/// <summary>What opens over the house: the careers, the mini-game, the profile and all that greets a newcomer.</summary>
public sealed class Pastimes
{
    public Pastimes(CareParts care)
    {
        var story = new Introduction { deduze = care.Pet };
        var miniGame = new InstantiateMinigame { miniGame = Match3Screen.Template };
        var naming = new SetDeduzeName { deduze = care.Pet, introduction = story };
        var personality = new CheckForPersonality { introduction = story };
        var greetings = new Greetings(story);
        // This must come before the assignments below: openJobs, profile and greetings.helpWindow
        // get their values only while the group is built. It also fills the pet's
        // personalityScreen.
        Windows = Group(
            "Pastimes",
            CareersWindow.Build(care.Pet, out var openJobs),
            ProfileWindow.Build(care.Pet, naming, personality).As(out var profile),
            Questions.PersonalityWindow(personality).As(out care.Pet.personalityScreen),
            Questions.RenameWindow(naming),
            HelpWindow.Build(out greetings.helpWindow).Hidden().As(out greetings.help),
            GiftWindow.Build().As(out greetings.gift),
            StoryLayer.Build(story, naming, care.GoHome))
            .With(miniGame, story, naming, greetings);
        // A refused save only opens a notice. SetDeduzeName still raises Named and closes its
        // window afterwards, so the new name stays in use.
        naming.Refused += care.Collection.PreferencesNotSaved.Show;
        (OpenJobs, OpenMiniGame, OpenProfile) = (openJobs, miniGame.DecideToInstantiate, profile.Show);
        (Story, OpenHelp) = (story, greetings.helpWindow.Show);
    }

    public SceneObject Windows { get; }

    /// <summary>Belongs on the canvas, under which the mini-game opens.</summary>
    public InstantiateMinigameAgain MiniGameRestarter { get; } = new() { miniGame = Match3Screen.Template };

    /// <summary>
    /// The menu bar hides on this story's Began and returns on its Ended, so it must be the same
    /// instance that the windows use.
    /// </summary>
    public Introduction Story { get; }

    public Action OpenHelp { get; }

    public Action OpenJobs { get; }

    public Action OpenMiniGame { get; }

    public Action OpenProfile { get; }
}
