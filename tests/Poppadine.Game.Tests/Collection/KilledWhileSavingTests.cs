using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Tests.Collection;

/// <summary>A real process that does nothing but win and save is killed at random, and what it leaves is loaded.</summary>
public sealed class KilledWhileSavingTests
{
    public const string SaveUntilKilled = "--save-until-killed";

    [Fact]
    public void A_process_killed_in_the_middle_of_its_saves_leaves_one_whole_collection()
    {
        var random = new Random(5);
        for (var kill = 0; kill < 3; kill++)
        {
            var (folder, saving, saved) = KilledAfter(TimeSpan.FromMilliseconds(random.Next(50, 400)));
            try
            {
                Assert.True(saved > 0, "The process saved nothing before it was killed.");
                using var player = Player.InStudio(device: KilledProcess.CopiedTo(folder, new Device()));

                var step = player.Rounds - PlayerCharacter.StartingRounds;
                Assert.InRange(step, saved, saving);
                Assert.Equal(Prizes(player).Take(step), Prizes(player).Where(piece => piece.unlocked));
            }
            finally
            {
                Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
            }
        }
    }

    /// <summary>Wins one round and one piece, saves, and again, until it is killed. It says what it is about to save and what it has.</summary>
    internal static void WinAndSaveUntilKilled()
    {
        var device = new Device();
        Console.WriteLine(device.DataFolder);
        var player = Player.InStudio(device: device, stage: new KilledProcess.SlowDisk());
        var prizes = Prizes(player).ToList();
        for (var step = 1; step <= prizes.Count; step++)
        {
            player.Progress.SetGachaRounds(1);
            prizes[step - 1].unlocked = true;
            Console.WriteLine($"saving {step}");
            player.SaveNow();
            Console.WriteLine($"saved {step}");
        }
    }

    // The pieces that a video unlocks, in a fixed order.
    private static IEnumerable<OutfitInfo> Prizes(Player player) => player.Entries.Where(entry => entry.isADReward);

    private static (string Folder, int Saving, int Saved) KilledAfter(TimeSpan delay)
    {
        var (folder, lines) = KilledProcess.KilledAfter(SaveUntilKilled, "saved", delay);
        var (saving, saved) = (0, 0);
        foreach (var line in lines)
        {
            var step = int.Parse(line.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            (saving, saved) = line.StartsWith("saved", StringComparison.Ordinal) ? (saving, step) : (step, saved);
        }

        return (folder, saving, saved);
    }
}
