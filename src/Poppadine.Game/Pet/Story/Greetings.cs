using Poppadine.Game.Core.Updates;

namespace Poppadine.Game.Pet.Story;

/// <summary>Lets what greets the player in the house take turns: the story, then the help window, then the gift.</summary>
public sealed class Greetings(Introduction story) : Behaviour
{
    /// <summary>Starts hidden. Once shown, it decides by itself whether to open its window.</summary>
    public SceneObject help = null!;
    public SceneObject helpWindow = null!;
    public SceneObject gift = null!;

    protected override void Start() => StartRoutine(TakeTurns());

    private IEnumerable<Wait> TakeTurns()
    {
        yield return Wait.Until(() => story.mainScreen.IsDestroyed && story.deduze.IsLoaded);
        help.Show();
        yield return Wait.NextFrame;

        // The gift has its turn whenever the help window is away, and gives way to it whenever it comes back, by whatever way.
        while (!GiveRewardForUpdate.IsTaken)
        {
            yield return Wait.Until(() => !helpWindow.IsActive);
            gift.Show();
            yield return Wait.Until(() => helpWindow.IsActive || !gift.IsActive);
            if (!gift.IsActive)
            {
                yield break;
            }

            gift.Hide();
        }
    }
}
