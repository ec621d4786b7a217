/*
 * Checks that each way of earning stops at int.MaxValue instead of wrapping to a negative sum. The
 * pet starts just below the limit, one earning is played through, and a restart shows that the
 * capped sum was stored.
 */
using Poppadine.Game.Pet;
using Poppadine.Game.Tests.MiniGame;

namespace Poppadine.Game.Tests.House;

public class MoneyTests
{
    /// <summary>
    /// Leaves room for 47, so each earning has to pay at least that much to reach the limit.
    /// </summary>
    private const int AlmostAll = int.MaxValue - 47;

    [Theory]
    [InlineData("job")]
    [InlineData("match-3")]
    [InlineData("gift")]
    public void Money_stops_at_its_largest_value_whatever_pays_it(string earning)
    {
        var device = new Device().WithPet(new() { Money = AlmostAll });
        using var player = earning == "gift" ? new Player(SceneNames.Care, device.WithPreferences(("tutorialDone", 1), ("SawTutorial", 1))) : Player.InHouse(device);
        switch (earning)
        {
            case "job":
                player.SendToWork("Actor", hours: 1);
                // Ends the hour of work at once, so that reopening the career can pay it.
                Deduze.jobTime = 0;
                player.Wait(0.5f);
                player.ReopenCareer("Actor");
                break;
            case "match-3":
                player.OpenMiniGame();
                player.Wait(1);
                player.EndWith(score: 500);
                break;
            default:
                player.WaitForLoading();
                player.Tap("Gift/Take");
                break;
        }

        Assert.Equal(int.MaxValue, Deduze.money);
        player.Restart();
        Assert.Equal($"{int.MaxValue}", player.Read("Status/Money"));
    }
}
