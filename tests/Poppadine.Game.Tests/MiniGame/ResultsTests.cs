/*
 * Checks how a tile game ends: the score shown, the best score, the reward paid into Deduze.money,
 * the video that pays it again, and the way back to the house. EndWith sets a score and spends the
 * last move on an exchange without a line, so the reward is known beforehand: a fifth of the
 * score, rounded down, on top of the 1500 that a player starts with.
 */
using Poppadine.Engine.Audio;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Game.Tests.MiniGame;

public class ResultsTests
{
    [Fact]
    public void Each_game_pays_a_fifth_of_its_score_and_only_a_higher_score_is_a_new_best()
    {
        using var player = Table.Open();
        // The rounds share one player, so the best score carries over. An equal score is no new
        // best, and 4 points pay nothing. The rewards 0, 24, 24 and 1 add up to the 1549 expected
        // after the restart.
        foreach (var (score, best, reward) in new[] { (4, "New Best: 4", 0), (123, "New Best: 123", 24), (123, "Best: 123", 24), (9, "Best: 123", 1) })
        {
            player.EndWith(score);
            Assert.Equal(($"{score}", best, $"Rorevude: {reward}"), (player.Read("YourScore"), player.Read("Best"), player.Read("Results/Reward")));

            player.Tap("Results/PlayAgain");
            player.Frames(2);
            Assert.Equal((0, 60, false), (player.Gui.Score, player.Gui.MoveCounter, Landmarks.Music.IsPlaying));
            Assert.Single(player.Shown("Match3(Clone)"));
        }

        player.Restart();
        Assert.Equal((1549, 123), (Deduze.money, player.Game.Prefs.GetInt("HighScore")));
    }

    [Fact]
    public void Sixty_exchanges_make_a_game()
    {
        using var player = Table.Open();

        player.PlayMiniGame();

        // The sound is picked by position, so the audio sources under Sounds must stand in the
        // order of the Clip values.
        Assert.Equal(60, player.Find("Match3(Clone)/Sounds").All<AudioSource>().ElementAt((int)Clip.Swap).TimesPlayed);
        Assert.Empty(player.Tiles);
    }

    [Fact]
    public void Exchanges_go_on_after_the_last_move_until_the_results_which_wait_for_their_lines_and_pay_once()
    {
        using var player = Table.Open();
        player.Lay("aa./..a");
        player.Gui.MoveCounter = 1;
        // This exchange makes no line and uses up the last move. The one below still clears its
        // line, which adds at least 15 points, and the counter stays at 0 instead of going below
        // it.
        player.TapTile(0, 0);
        player.TapTile(1, 0);

        player.TapTile(2, 7);
        player.TapTile(2, 6);
        player.WaitUntil(() => player.Sees("Results"));
        player.Wait(1);

        Assert.Equal(0, player.Gui.MoveCounter);
        Assert.InRange(player.Gui.Score, 15, 200);
        Assert.Equal(($"{player.Gui.Score}", 1500 + (player.Gui.Score / 5)), (player.Read("YourScore"), Deduze.money));
    }

    [Fact]
    public void A_video_pays_the_reward_once_more_and_is_not_offered_again()
    {
        using var player = Table.Open();
        player.EndWith(score: 100);

        player.Tap("Results/Double");
        // The 20 coins are those of the game itself. The tap alone adds nothing; the second 20
        // come only when the video has been watched.
        Assert.Equal(1520, Deduze.money);
        player.WatchVideo();

        Assert.Equal((1540, "Rorevude: 40"), (Deduze.money, player.Read("Results/Reward")));
        Assert.False(player.Sees("Results/Double"));
    }

    [Fact]
    public void Escape_during_the_video_leaves_the_results_where_they_are()
    {
        using var player = Table.Open();
        player.EndWith(score: 100);
        player.Tap("Results/Double");
        player.Wait(1);

        player.Press(Engine.Input.Key.Escape);
        player.Wait(1);

        Assert.True(player.Sees("Results"));
    }

    [Fact]
    public void The_house_takes_no_tap_until_the_game_is_closed_even_in_the_middle_of_a_refill()
    {
        using var player = Table.Open();
        Assert.Throws<PlayException>(() => player.Tap("TudoDentro/Jobs"));
        Assert.False(Landmarks.Music.IsPlaying);

        player.Lay("aa./..a");
        player.TapTile(2, 7);
        player.TapTile(2, 6);
        // The game is closed while its line is still being cleared. A game left like this pays
        // nothing, so the money stays at 1500, and the next one starts with all 60 moves.
        player.Tap("Match3(Clone)/Close");
        player.Wait(1);

        Assert.Equal((true, 1500, 1f), (Landmarks.Music.IsPlaying, Deduze.money, player.Find("Status").Opacity));
        player.OpenMiniGame();
        player.PlayAMove();
        Assert.Equal(59, player.Gui.MoveCounter);
    }

    [Fact]
    public void With_the_sound_off_nothing_in_the_game_is_heard()
    {
        using var player = Table.Open(new Device().WithPreferences(("isSoundMute", 1)));
        player.EndWith(score: 0);

        Assert.All(player.Find("Match3(Clone)").All<AudioSource>(), source => Assert.True(source.Mute));
    }
}
