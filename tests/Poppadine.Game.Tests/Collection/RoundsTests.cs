/*
 * Checks how the rounds, the countdown to the next one and the advertisement budget begin, outlast
 * a restart and move on with time away. Restart takes the length of an absence, while other tests
 * write the device's preferences or clock before the player is created, because the stored times
 * are read at the start. Countdowns are compared with a tolerance of some seconds, since they go
 * on running during the test.
 */
namespace Poppadine.Game.Tests.Collection;

public class RoundsTests
{
    [Theory]
    [InlineData(SceneNames.Studio)]
    [InlineData(SceneNames.Care)]
    public void A_first_start_gives_three_rounds_by_either_door_even_when_it_is_cut_short(string scene)
    {
        using var player = new Player(scene);
        Assert.Equal((3, 10800, 5), (player.Rounds, player.Progress.GetTimeForNextRows(), player.Progress.GetADGachaRounds()));

        player.Restart();
        Assert.Equal(3, player.Rounds);

        // A stored zero must stay zero and not pass for a first start, which would give three
        // rounds again.
        player.Progress.SetGachaRounds(-3);
        player.Restart();
        Assert.Equal(0, player.Rounds);
    }

    /// <summary>
    /// The countdown starts at three hours. One hour away leaves two, and a clock set back by two
    /// changes nothing. A hundred hours still give one round and a full countdown, as do four hours
    /// at nine rounds; at ten no round is added.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 2)]
    [InlineData(3, -2, 3, 3)]
    [InlineData(3, 100, 4, 3)]
    [InlineData(9, 4, 10, 3)]
    [InlineData(10, 4, 10, 3)]
    public void Time_away_shortens_the_countdown_and_gives_one_round_at_most(int rounds, int hoursAway, int roundsAfter, int hoursLeft)
    {
        using var player = Player.InStudio();
        player.Progress.SetGachaRounds(rounds - player.Rounds);

        player.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal(roundsAfter, player.Rounds);
        Assert.Equal(hoursLeft * 3600, player.Progress.GetTimeForNextRows(), tolerance: 15f);
    }

    [Fact]
    public void Rounds_stop_at_the_most_there_can_be()
    {
        using var player = Player.InStudio();
        // The player already has three rounds, so this sum would overflow an int; the count must
        // stop at the maximum.
        player.Progress.SetGachaRounds(int.MaxValue);

        player.Restart(TimeSpan.FromHours(100));

        Assert.Equal(int.MaxValue, player.Rounds);
    }

    /// <summary>
    /// The stamp is 31 December 2029, 23:30, one hour before the clock set below, so 7200 - 3600 =
    /// 3600 seconds remain. The unreadable stamp takes nothing off and is logged.
    /// </summary>
    [Theory]
    [InlineData("31-12-29,23.30.00", 3600)]
    [InlineData("last night", 7200)]
    public void A_stamp_is_read_in_the_nearest_century_or_counts_as_no_time(string stamp, int secondsLeft)
    {
        var device = new Device().WithPreferences(("timeBefore", stamp), ("timeForNextRound", 7200));
        device.Clock.Now = new(2030, 1, 1, 0, 30, 0);

        using var player = Player.InStudio(device: device);

        Assert.Equal(secondsLeft, player.Progress.GetTimeForNextRows(), tolerance: 10f);
        Assert.Equal(stamp == "last night", player.Log.Lines.Any(line => line.Contains($"\"{stamp}\" cannot be read")));
    }

    /// <summary>
    /// The second case is one second over the limits of three hours and one day. Both timers are
    /// then ignored: the countdown starts afresh and the budget returns from 0 to 5.
    /// </summary>
    [Theory]
    [InlineData(1e30, 3e38, "1E+30")]
    [InlineData(3 * 3600 + 1, 24 * 3600 + 1, "10801")]
    public void A_timer_longer_than_any_the_game_sets_counts_as_absent_and_runs_out(float refill, float reset, string logged)
    {
        var device = new Device();
        device.WithPreferences(("timeBefore", TimeStamp.Of(device.Clock.Now)), ("timeForNextRound", refill), ("timeLeftToResetADRows", reset), ("ammountADRows", 0));

        using var player = Player.InStudio(device: device);
        player.OpenGacha();
        player.Frames(2);

        Assert.Equal(1, player.Log.Lines.Count(line => line.Contains($"\"timeForNextRound\" holds {logged} seconds")));
        Assert.Equal(1, player.Log.Lines.Count(line => line.Contains("\"timeLeftToResetADRows\" holds")));
        Assert.Equal(3 * 3600, player.Progress.GetTimeForNextRows(), tolerance: 15f);
        Assert.Equal(5, player.Progress.GetADGachaRounds());
    }

    [Fact]
    public void The_advertisement_budget_comes_back_once_the_absences_add_up_to_a_day()
    {
        using var player = Player.InStudio();
        player.Progress.SetADGachaRounds(-5);

        player.Restart(TimeSpan.FromHours(23));
        Assert.Equal(0, player.Progress.GetADGachaRounds());

        // 23 + 1 hours make the day only if the first absence was stored.
        player.Restart(TimeSpan.FromHours(1));
        Assert.Equal(5, player.Progress.GetADGachaRounds());
    }
}
