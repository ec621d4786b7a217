/*
 * Checks what a career panel shows for the experience earned, and when a job is paid. The tests
 * send the pet to work, let the time pass by restarting with time away or by cutting the job
 * short, and then read the panel and the money. Deduze holds the money, the running job's time and
 * the progress by career as static state, so a test changes it after its player has been created.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Careers;

namespace Poppadine.Game.Tests.Careers;

public class CareerTests
{
    /// <summary>
    /// Progress is the total experience over the next level's threshold, cut to hundredths and
    /// stopped at 1: 10 of 50 gives 0.2, 499 of 500 gives 0.99 and 5000 of 1000 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, "LV 1 Trainee, Next Level +10xp, +100per hour", 0)]
    [InlineData(9, "LV 1 Trainee, Next Level +10xp, +100per hour", 0.9)]
    [InlineData(10, "LV 2 Debut, Next Level +50xp, +200per hour", 0.2)]
    [InlineData(499, "LV 4 Singer, Next Level +500xp, +400per hour", 0.99)]
    [InlineData(750, "LV 5 Hallyu Star, Next Level +1000xp, +500per hour", 0.75)]
    [InlineData(5000, "LV 5 Hallyu Star, Next Level +1000xp, +500per hour", 1)]
    public void The_panel_shows_the_level_that_the_experience_has_earned(int experience, string standing, double progress)
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Careers = { ["singer"] = new() { TotalXp = experience } } }));

        player.OpenCareer("Singer");

        Assert.Equal(standing, Standing(player));
        Assert.Equal(progress, player.Find("XpProgression").Get<Slider>().Value, precision: 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_job_that_ends_while_the_game_is_closed_is_paid_exactly_once(bool killed)
    {
        using var player = Player.InHouse();
        // With 50 points the model is past level 2 and earns 300 an hour, so two hours pay 600.
        // The actor's panel is opened first to show that the pay goes to the job taken, not to the
        // panel seen before.
        Deduze.ProgressIn("model").TotalXp = 50;
        player.OpenCareer("Actor");
        player.CloseWindow("Job/Close");
        player.SendToWork("Model", hours: 2);
        player.Wait(1);

        player.Restart(away: TimeSpan.FromMinutes(90), killed: killed);
        // A running job keeps other careers shut. Of its 2 hours, 1 second and 90 minutes have
        // gone, which leaves a little under 30 minutes and no pay yet.
        Assert.Throws<PlayException>(() => player.OpenCareer("Singer"));
        player.Tap("Careers/Model");
        Assert.StartsWith("00:29:5", player.Read("TimeRemaining"));
        Assert.Equal((1500, false), (Deduze.money, player.Sees("ConfirmJob")));

        player.Restart(away: TimeSpan.FromHours(1), killed: killed);
        player.Wait(1);
        Assert.Equal("600", player.Read("RwardValue"));

        // The reward was shown after the previous load, so this one must not pay again: 1500 + 600
        // stays 2100.
        player.Restart(away: TimeSpan.FromHours(5), killed: killed);
        player.OpenCareer("Singer");
        Assert.False(player.Sees("JobReward"));
        Assert.Equal((2100, 70, 0), (Deduze.money, Deduze.ProgressIn("model").TotalXp, Deduze.ProgressIn("actor").TotalXp));
    }

    [Fact]
    public void A_job_is_paid_when_its_panel_opens_after_the_time_is_up_and_the_new_level_shows_after_the_next_load()
    {
        using var player = Player.InHouse();
        player.SendToWork("Actor", hours: 5);
        Assert.Equal(5 * 3600, player.Find("DoingTheJob/Slider").Get<Slider>().Max);
        Assert.False(player.Sees("Jobs/PayIsDue") || player.Sees("Collect"));

        RunOut(player);
        // The clock runs past zero, 1 - 6 = -5, and the money stays at 1500 until the panel is
        // opened again.
        Assert.Equal(("00:00:-05", 1500), (player.Read("TimeRemaining"), Deduze.money));
        player.ReopenCareer("Actor");
        player.CloseWindow("JobReward/OK");
        Assert.Equal((2000, 10, "LV 1 Trainee, Next Level +10xp, +100per hour"), (Deduze.money, Deduze.ProgressIn("actor").TotalXp, Standing(player)));

        // The level that the panel shows is the one that pays, until the pet's next load.
        player.Tap("ConfirmJob");
        RunOut(player);
        player.ReopenCareer("Actor");
        // The 10 points already suffice for level 2, but this job still pays 5 hours at 100, which
        // is 500 and not 1000.
        Assert.Equal((2500, "500", 500), (Deduze.money, player.Read("RwardValue"), player.Find("Work").Get<ActorJob>().moneyToReward));

        player.CloseWindow("JobReward/OK");
        player.CloseWindow("Job/Close");
        player.RevisitHouse();
        player.OpenCareer("Actor");
        Assert.Equal("LV 2 Debut, Next Level +50xp, +200per hour", Standing(player));
    }

    private static void RunOut(Player player)
    {
        // Leaves one second of the job and waits six, so the time is well past whatever the length
        // of the frames.
        Deduze.jobTime = 1;
        player.Wait(6);
    }

    private static string Standing(Player player) =>
        $"{player.Read("JobLevel")} {player.Read("JobLevelName")}, {player.Read("NextLevel")}, {player.Read("Job/Pay")}";
}
