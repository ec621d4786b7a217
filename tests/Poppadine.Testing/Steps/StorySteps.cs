/*
 * Plays the opening story by tapping and typing: PlayStory waits out the loading cover, then hands
 * each stretch of dialogue to TapStoryUntil, whose taps go through TapStory and stop once the next
 * window shows or the story is gone.
 */
using Poppadine.Game.Pet.Story;

namespace Poppadine.Testing;

public static class StorySteps
{
    extension(Player player)
    {
        /// <summary>Waits until the story takes a tap, and gives it one.</summary>
        public void TapStory()
        {
            var story = player.The<Introduction>();
            player.WaitUntil(() => story.canNextDialogue && story.mainScreen.Get<Button>().Interactable);
            player.Tap(story.mainScreen);
        }

        public void TapStoryUntil(Func<bool> condition)
        {
            for (var taps = 0; !condition(); taps++)
            {
                // The condition is looked at before this count, so 31 taps are made, and the last
                // one still gets its check, before the step gives up.
                if (taps > 30)
                {
                    throw new PlayException("The story does not get any further.");
                }

                player.TapStory();
            }
        }

        /// <summary>From the loading cover to the guide's goodbye.</summary>
        public void PlayStory(string name = "Mochi", string personality = "Cute")
        {
            player.WaitForLoading();
            player.TapStoryUntil(() => player.Sees("GiveName"));
            player.Type(name);
            player.Tap("GiveName/OK");
            player.TapStoryUntil(() => player.Sees("ChoosePersonality"));
            player.Tap($"ChoosePersonality/{personality}");
            player.Tap("ChoosePersonality/OK");
            player.TapStoryUntil(() => !player.Sees("Story"));
        }
    }
}
