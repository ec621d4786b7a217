using System.Diagnostics;
using Poppadine.Engine.Platform;

namespace Poppadine.Game.Tests;

/// <summary>This assembly run as a process of its own, which plays on a slow disk and says what it does until a test kills it.</summary>
internal static class KilledProcess
{
    /// <summary>Kills the process some time after it first writes a line that starts with <paramref name="progress"/>.</summary>
    /// <returns>The process's data folder, and the lines that it wrote after it.</returns>
    public static (string DataFolder, List<string> Lines) KilledAfter(string mode, string progress, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledProcess).Assembly.Location, mode]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var folder = child.StandardOutput.ReadLine()!;
        List<string> lines = [];
        while (!lines.Any(line => line.StartsWith(progress, StringComparison.Ordinal)) && child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        // Its lines wait in the pipe meanwhile.
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return (folder, lines);
    }

    /// <summary>Copies what the killed process left into a device of the test's own.</summary>
    public static Device CopiedTo(string dataFolder, Device device)
    {
        CopyFolder(dataFolder, device.DataFolder);
        CopyFolder(Path.Join(Path.GetDirectoryName(dataFolder), "photos"), device.PhotosFolder);
        return device;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.Exists(from) ? Directory.GetFiles(from, "*", SearchOption.AllDirectories) : [])
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// A slow disk, on which a file takes a while to fill, so that the kill often comes in the middle of one. The photos are
    /// on a file system of their own, so a move into them is a copy and a delete.
    /// </summary>
    public sealed class SlowDisk : IStage
    {
        public PlatformServices Equip(PlatformServices platform) => platform with { Disk = new Slow(platform.PhotosFolder) };

        public void RunFrame(Application game, float seconds) => game.RunFrame(seconds);

        private sealed class Slow(string photos) : Disk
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

            public override void Move(string from, string to, bool overwrite)
            {
                if (from.StartsWith(photos, StringComparison.Ordinal) == to.StartsWith(photos, StringComparison.Ordinal))
                {
                    base.Move(from, to, overwrite);
                    return;
                }

                if (!overwrite && File.Exists(to))
                {
                    throw new IOException($"{to} already exists.");
                }

                using (var source = File.OpenRead(from))
                {
                    WriteAndFlush(to, source.CopyTo);
                }

                File.Delete(from);
            }
        }
    }
}
