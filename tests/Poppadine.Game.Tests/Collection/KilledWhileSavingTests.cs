using System.Diagnostics;
using Poppadine.Engine.Platform;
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
                var device = new Device();
                CopyFolder(folder, device.DataFolder);
                using var player = Player.InStudio(device: device);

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
        var player = Player.InStudio(device: device, stage: new SlowDisk());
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
        var start = new ProcessStartInfo("dotnet", [typeof(KilledWhileSavingTests).Assembly.Location, SaveUntilKilled]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var folder = child.StandardOutput.ReadLine()!;
        var (saving, saved) = (0, 0);
        while (saved == 0 && child.StandardOutput.ReadLine() is { } line)
        {
            Count(line);
        }

        // Its lines wait in the pipe meanwhile.
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            Count(line);
        }

        return (folder, saving, saved);

        void Count(string line)
        {
            var step = int.Parse(line.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            (saving, saved) = line.StartsWith("saved", StringComparison.Ordinal) ? (saving, step) : (step, saved);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    // A slow disk, on which a file takes a while to fill, so that the kill often comes in the middle of one.
    private sealed class SlowDisk : IStage
    {
        public PlatformServices Equip(PlatformServices platform) => platform with { Disk = new Slow() };

        public void RunFrame(Application game, float seconds) => game.RunFrame(seconds);

        private sealed class Slow : Disk
        {
            public override void WriteAndFlush(string path, Action<Stream> write)
            {
                using var bytes = new MemoryStream();
                write(bytes);
                base.WriteAndFlush(path, file =>
                {
                    foreach (var piece in bytes.ToArray().Chunk(2048))
                    {
                        file.Write(piece);
                        file.Flush();
                        Thread.Sleep(1);
                    }
                });
            }
        }
    }
}
