namespace Poppadine.Game.Tests.Photos;

/// <summary>A real process that does nothing but export is killed at random, and its album and data folder are looked at.</summary>
public sealed class KilledWhileExportingTests
{
    public const string ExportUntilKilled = "--export-until-killed";

    [Fact]
    public void A_process_killed_at_any_moment_of_an_export_leaves_only_whole_pictures_and_the_next_start_clears_the_rest()
    {
        var random = new Random(7);
        for (var kill = 0; kill < 3; kill++)
        {
            var (folder, lines) = KilledProcess.KilledAfter(ExportUntilKilled, "exported", TimeSpan.FromMilliseconds(random.Next(20, 500)));
            try
            {
                var device = KilledProcess.CopiedTo(folder, new Device());
                var album = Path.Join(device.PhotosFolder, "Poppadine");

                // The next start comes after any game on the album could still be copying into it.
                foreach (var scratch in Directory.GetFiles(album, "*.writing"))
                {
                    File.SetLastWriteTimeUtc(scratch, DateTime.UtcNow.AddHours(-1));
                }

                using var player = Player.InStudio(device: device);

                Assert.All(Directory.GetFiles(album, "*.png"), picture => Assert.True(ExportTests.IsWhole(picture), $"{picture} is cut short."));
                Assert.InRange(Directory.GetFiles(album, "*.png").Length, lines.Count(line => line.StartsWith("exported")), lines.Count(line => line.StartsWith("exporting")));
                Assert.Empty(Directory.GetFiles(album, "*.writing"));
                Assert.Empty(Directory.GetFiles(player.Device.DataFolder, "Poppadine_*"));
            }
            finally
            {
                Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);
            }
        }
    }

    /// <summary>Exports the screen from the gallery, and again, until it is killed. It says what it is about to export and what it has.</summary>
    internal static void ExportAndExportUntilKilled()
    {
        var device = new Device();
        Console.WriteLine(device.DataFolder);
        var player = Player.InStudio(device: device, stage: new KilledProcess.SlowDisk());
        player.OpenGallery();
        for (var export = 1; ; export++)
        {
            Console.WriteLine($"exporting {export}");
            player.Tap("Gallery/Export");
            player.CloseWindow("Exported/OK");
            Console.WriteLine($"exported {export}");
        }
    }
}
