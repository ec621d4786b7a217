/*
 * Checks that a clock set back between two runs, or a stored job that bears the marks of one,
 * neither costs nor earns the player time. One test moves the clock with Restart and compares pet,
 * job and gacha before and after; the other starts from a job state written straight into the
 * device. The results are read from the static Deduze, the progress, the career window and the
 * log.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Tests.WholeGame;

public class ClockSetBackTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(24 * 3652)]
    public void A_clock_set_back_counts_as_no_time_away_for_the_pet_its_job_and_the_gacha(int hoursBack)
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Happy = 80, Hunger = 80, Energy = 80, Hygiene = 80 }));
        player.SendToWork("Model", hours: 2);
        player.Progress.SetADGachaRounds(-5);
        // An hour passes normally first, leaving about one of the job's two hours. That is the
        // 00:59 expected after the clock goes back.
        player.Restart(TimeSpan.FromHours(1));
        var (jobLeft, refillLeft, hunger) = (Deduze.jobTime, player.Progress.GetTimeForNextRows(), player.Pet.hunger);

        player.Restart(TimeSpan.FromHours(-hoursBack));

        Assert.Equal(hunger, player.Pet.hunger, 0.1);
        Assert.True(Deduze.isJobTime);
        Assert.Equal(jobLeft, Deduze.jobTime, tolerance: 15);
        Assert.Equal(refillLeft, player.Progress.GetTimeForNextRows(), tolerance: 15f);
        Assert.Equal(0, player.Progress.GetADGachaRounds());
        player.OpenCareer("Model");
        Assert.StartsWith("00:59:", player.Read("TimeRemaining"));
        Assert.Equal(2, player.Log.Lines.Count(line => line.Contains("ahead of the clock, which has been set back")));

        // From the new time on, time away counts again.
        player.Restart(TimeSpan.FromHours(1));
        player.Wait(1);
        // The two hours are complete only now: one before the clock was set back, none for the
        // jump, one after it.
        Assert.Equal("200", player.Read("RwardValue"));
        Assert.Equal(hunger - 4.5, player.Pet.hunger, 0.1);
    }

    /// <summary>
    /// In the first row 7200 - 315,363,589 gives -315,356,389 seconds done, and the time left is
    /// cut to the job's length. The second row shows 30 hours as 29:59, not as a day and some
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(7200, 315_363_589, -315_356_389, "01:59:5")]
    [InlineData(30 * 3600, 30 * 3600, 0, "29:59:5")]
    [InlineData(7200, 3600, 3600, "00:59:5")]
    public void A_stored_job_never_outlasts_its_length_and_its_countdown_keeps_its_days(double length, double left, double done, string shown)
    {
        var pet = new PetState { IsJobTime = true, WichJob = "actor", TimeToRemember = length, JobTime = left, SliderChanges = done };
        using var player = Player.InHouse(new Device().WithPet(pet));

        player.OpenCareer("Actor");

        Assert.StartsWith(shown, player.Read("TimeRemaining"));
        Assert.Equal(done < 0 ? 1 : 0, player.Log.Lines.Count(line => line.Contains("only a clock set back can give")));
        // A negative amount done is raised to 0; the 15 seconds allow for the time the game runs
        // meanwhile.
        Assert.InRange(Deduze.sliderChanges, Math.Max(0, done), Math.Max(0, done) + 15);
    }
}
