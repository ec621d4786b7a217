/*
 * Plays the introduction in the care scene and what hangs on it: the guide's lines, the questions
 * for name and personality, the help window, the gift and the profile. The tests tap as a player
 * would, and read the state back from the visible labels, the Introduction component and the flags
 * of Deduze. Loading must be over before the story takes taps, so tests that step through it
 * themselves call WaitForLoading first. Restarts with killed set show which answers were already
 * stored.
 */
using Poppadine.Game.Core.Localisation;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.State;
using Poppadine.Game.Pet.Story;
using Poppadine.Game.Tests.MiniGame;

namespace Poppadine.Game.Tests.Story;

public class StoryTests
{
    private static readonly string[] Hints = ["kitchen", "bathroom", "money", "bedroom", "wardrobe"];

    public static TheoryData<string> AllLanguages => [.. Enum.GetNames<Languages>()];

    [Fact]
    public void The_coins_are_scratched_one_a_tap_and_hasty_taps_skip_nothing()
    {
        using var player = new Player(SceneNames.Care);
        var story = player.The<Introduction>();
        // The button that takes the story's taps is off until loading has ended.
        Assert.False(story.mainScreen.Get<Engine.UI.Button>().Interactable);
        player.WaitForLoading();

        // The first tap only brings up the coins, with none scratched, and the next three scratch
        // one each. The second tap of each round comes at once and must not count.
        foreach (var scratched in new[] { 0, 1, 2, 3 })
        {
            player.TapStory();
            player.TapAt(default);
            Assert.Equal((scratched, scratched == 3), (player.Shown("Scratched").Count(), player.Sees("Congratulations")));
        }

        player.TapStoryUntil(() => story.introStage == 9);
        player.Wait(0.8f);
        // This tap comes early. Had it been taken, the guide would have moved past dialogue[3] by
        // the time the next line is allowed.
        player.TapAt(default);
        player.WaitUntil(() => story.canNextDialogue);
        Assert.Equal(Introduction.dialogue[3], player.Read("Speech"));
    }

    [Fact]
    public void The_guide_says_every_line_in_turn_with_its_hint_and_waits_for_both_answers()
    {
        using var player = new Player(SceneNames.Care);
        player.WaitForLoading();
        var story = player.The<Introduction>();
        List<string> seen = [];

        player.TapStoryUntil(() => player.Sees("Speech"));
        // Each turn waits until the story accepts a tap, then notes either the line spoken or the
        // question asked. Noting every turn makes a skipped or repeated line show up in the joined
        // text.
        while (story.isIntroduction)
        {
            player.WaitUntil(() => story.canNextDialogue);
            Assert.Empty(player.CrampedLabels());
            if (player.Sees("Speech"))
            {
                seen.Add(Introduction.dialogue.ToList().IndexOf(player.Read("Speech")) + string.Concat(Hints.Where(hint => player.Sees($"Hints/{hint}"))));
                player.TapStory();
            }
            else
            {
                seen.Add(player.Sees("GiveName") ? "name?" : "personality?");
                // A tap on the story must not get past an open question. Only OK does, and a
                // question passed over or asked twice would change the list.
                player.TapStory();
                player.Tap("OK");
            }
        }

        Assert.Equal("0 1 2 3 4 5 name? 6 7 8 personality? 9 10kitchen 11bathroom 12money 13bedroom 14wardrobe 15 16 17", string.Join(' ', seen));
        // No personality was picked before OK, so the preselected one is taken.
        Assert.True(Deduze.cute);
    }

    [Fact]
    public void A_story_left_halfway_starts_again_and_a_finished_one_never_does()
    {
        using var player = new Player(SceneNames.Care);
        player.WaitForLoading();
        player.TapStoryUntil(() => player.Sees("GiveName"));

        player.RevisitHouse(wayOut: "Story/Leave");
        // Three covered coins mean that the story has begun again from its start, not from the
        // question where it was left.
        Assert.Equal(3, player.Shown("Coin/Covered").Count());
        player.PlayStory("Mochi", "Funny");
        player.Wait(1);

        // The end of the story, the name and the personality must all have reached the disk by
        // now, as a killed game gets no chance to save on its way out.
        player.Restart(killed: true);
        Assert.False(player.Sees("Story"));
        Assert.Equal(("Mochi", true), (player.Read("Status/Name"), Deduze.funny));
    }

    [Fact]
    public void The_help_window_and_then_the_gift_wait_until_the_story_is_over()
    {
        using var player = new Player(SceneNames.Care);
        player.PlayStory();
        player.Wait(1);
        Assert.Equal((true, false), (player.Sees("Help"), player.Sees("Gift")));

        player.CloseWindow("Help/Close");
        Assert.True(player.Sees("Gift/Card"));
        // Opened a second time over the waiting gift, the help window must push it aside, and the
        // gift must be there again after the close for the tap on Take to work.
        player.The<Greetings>().helpWindow.Show();
        player.Frames(2);
        Assert.Equal((true, false), (player.Sees("Help/Card"), player.Sees("Gift")));

        player.CloseWindow("Help/Close");
        player.Tap("Gift/Take");

        Assert.Equal("2500", player.Read("Status/Money"));
    }

    [Fact]
    public void The_help_window_that_waited_for_the_story_speaks_the_chosen_language()
    {
        // The preference is in place before the player starts, so the help window has to show the
        // language although it stays hidden throughout the story.
        using var player = new Player(SceneNames.Care, new Device().WithPreferences(("WichLanguage", "portuguese")));
        player.PlayStory();
        player.Wait(1);

        Assert.Contains("Escolha o menino ou a menina no topo do estúdio.", player.Find("Help/Page1").All<Label>().Select(label => label.Text));
    }

    [Fact]
    public void The_personality_can_be_changed_from_the_profile_and_only_OK_changes_it()
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Personality = Personality.Shy }));
        player.Tap("TudoDentro/Profile");
        player.Tap("EditPersonality");
        player.Tap("ChangePersonality/Cute");
        // Cute is picked but the window is closed without OK. When it is opened again from About,
        // OK alone must keep Shy, so the abandoned pick may not linger.
        player.CloseWindow("ChangePersonality/Close");
        player.Tap("ProfileBook/About");
        player.Tap("ChangePersonality/OK");
        Assert.Equal("Shy", player.Read("ProfileBook/Personality"));

        player.Tap("EditPersonality");
        player.Tap("ChangePersonality/Funny");
        player.Tap("ChangePersonality/OK");
        Assert.Equal("Funny", player.Read("ProfileBook/Personality"));

        player.Wait(1);
        player.Restart(killed: true);
        Assert.True(Deduze.funny);
    }

    /// <summary>
    /// Names are cut after 20 characters: the Japanese one has 21 and loses its last. An empty name
    /// stays empty, and a leading space and tags are kept as plain text.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("きらきらぼしのちいさなアイドルもちまるくん", "きらきらぼしのちいさなアイドルもちまるく")]
    [InlineData(" <b>똠방각하</b>", " <b>똠방각하</b>")]
    public void Any_name_is_taken_as_typed_and_fits_wherever_it_is_shown(string typed, string name)
    {
        using var player = Player.InHouse();
        Deduze.SetPersonality("shy");
        player.Tap("TudoDentro/Profile");
        player.Tap("EditName");

        player.Type(typed);
        // Checked while the typed text is still in the window, and again at the end for the places
        // that show the accepted name.
        Assert.Empty(player.CrampedLabels());
        player.Tap("Rename/OK");

        Assert.Equal((name, name, "Shy"), (player.Read("Status/Name"), player.Read("ProfileBook/Name"), player.Read("ProfileBook/Personality")));
        Assert.StartsWith("You have a shy baby", player.Read("ProfileBook/Description"));
        Assert.Empty(player.CrampedLabels());
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void The_story_the_jobs_and_the_mini_game_can_be_read_in_every_language(string language)
    {
        var device = new Device().WithPreferences(("WichLanguage", language), ("SawTutorial", 1), ("alreadyRewardUpdate", 1));
        using var player = new Player(SceneNames.Care, device);
        // The steps run in order, and each needs the window or scene that the one before it
        // leaves, so none can be moved or dropped alone.
        Action[] steps =
        [
            player.WaitForLoading,
            () => player.TapStoryUntil(() => player.Sees("GiveName")),
            () => player.Tap("GiveName/OK"),
            () => player.TapStoryUntil(() => player.Sees("ChoosePersonality")),
            () => player.Tap("ChoosePersonality/OK"),
            () => player.TapStoryUntil(() => !player.Sees("Story")),
            () => player.OpenCareer("Singer"),
            () => player.Tap("Dropdown"),
            () => player.Tap("ConfirmJob"),
            () => player.CloseWindow("Job/Close"),
            () => player.Tap("TudoDentro/Jobs"),
            () => player.CloseWindow("Careers/Close"),
            player.OpenMiniGame,
            () => player.EndWith(score: 1235),
        ];

        // Labels are checked after each step because many of these windows are closed again by the
        // next.
        foreach (var step in steps)
        {
            step();
            Assert.Empty(player.CrampedLabels());
        }
    }
}
