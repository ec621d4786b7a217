using Poppadine.Game.Pet.MiniGame;
using Poppadine.Game.Pet.Story;
using Poppadine.Game.Screens.Care.Jobs;
using Poppadine.Game.Screens.Care.MiniGame;
using Poppadine.Game.Screens.Care.Story;

namespace Poppadine.Game.Screens.Care;

/// <summary>What opens over the house: the careers, the mini-game, the profile and the first visit's story.</summary>
public sealed class Pastimes
{
    public Pastimes(CareParts care)
    {
        var miniGame = new InstantiateMinigame { miniGame = Match3Screen.Template };
        var naming = new SetDeduzeName { deduze = care.Pet, introduction = Story };
        var personality = new CheckForPersonality { introduction = Story };
        Story.deduze = care.Pet;
        Windows = Group(
            "Pastimes",
            CareersWindow.Build(care.Pet, out var openJobs),
            ProfileWindow.Build(care.Pet, naming).As(out var profile),
            Questions.RenameWindow(naming),
            StoryLayer.Build(Story, naming, personality))
            .With(miniGame, Story, naming);
        care.Pet.personalityScreen = personality.hideThisUi;
        (OpenJobs, OpenMiniGame, OpenProfile) = (openJobs, miniGame.DecideToInstantiate, profile.Show);
    }

    public SceneObject Windows { get; }

    public Introduction Story { get; } = new();

    /// <summary>Belongs on the canvas, under which the mini-game opens.</summary>
    public InstantiateMinigameAgain MiniGameRestarter { get; } = new() { miniGame = Match3Screen.Template };

    public Action OpenJobs { get; }

    public Action OpenMiniGame { get; }

    public Action OpenProfile { get; }
}
