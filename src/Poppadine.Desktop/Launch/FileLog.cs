/*
 * Appends timestamped lines to a log file and copies errors to the terminal. The constructor sets
 * aside an overgrown log before opening the file; Write and Dispose then share one lock. Without
 * an open file, Write still sends errors to the terminal.
 */
using System.Globalization;
using Poppadine.Engine.Platform;
using Poppadine.Engine.Storage;

namespace Poppadine.Desktop.Launch;

/// <summary>Everything goes to log.txt, errors also to the terminal. A line that repeats is written once.</summary>
public sealed class FileLog : ILog, IDisposable
{
    /// <summary>
    /// In bytes: 2 &lt;&lt; 20 is 2,097,152, or 2 MiB.
    /// </summary>
    private const long LargestKept = 2 << 20;

    private readonly Lock gate = new();
    /// <summary>
    /// Null while there is no log to write to: before opening, after a failed write, and once
    /// disposed.
    /// </summary>
    private StreamWriter? file;
    private string lastMessage = "";

    /// <exception cref="LaunchException">The data folder cannot be written.</exception>
    public FileLog(string dataFolder)
    {
        var (path, oldPath) = (Path.Combine(dataFolder, "log.txt"), Path.Combine(dataFolder, "log.old.txt"));
        try
        {
            Directory.CreateDirectory(dataFolder);

            // A folder under the log's name is only in the log's way: the game plays on, and the line says what to move.
            if (Directory.Exists(path))
            {
                Write(LogLevel.Error, $"{dataFolder} holds a folder named log.txt, where the game keeps its log; the game plays on without a log until that folder is moved away.");
                return;
            }

            var isOldLogInTheWay = Directory.Exists(oldPath);
            // The size is checked only here, so a log may grow past the limit during a run.
            if (new FileInfo(path) is { Exists: true, Length: > LargestKept } && !isOldLogInTheWay)
            {
                // Has to happen before the file is opened below. Only one old log is kept.
                File.Move(path, oldPath, overwrite: true);
            }

            // With no buffer and AutoFlush, a line reaches the system at once and outlives a crash
            // of the game. Sharing lets other programs read the log meanwhile.
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
            // Reported only now, so that the line lands in the log as well.
            if (isOldLogInTheWay)
            {
                Write(LogLevel.Error, $"{dataFolder} holds a folder named log.old.txt, where the game keeps its last log; log.txt goes on growing until that folder is moved away.");
            }
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            throw new LaunchException($"the data folder {dataFolder} cannot be written: {failure.Message}");
        }
    }

    public void Write(LogLevel level, string message, Exception? cause = null)
    {
        lock (gate)
        {
            // Only the message just before counts, whatever its level or cause: A, A, B, A writes
            // three lines.
            if (message == lastMessage)
            {
                return;
            }

            var line = (lastMessage = message).ReplaceLineEndings(" ");
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(line);
            }

            try
            {
                file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {line}{(cause is null ? "" : $"\n{cause}")}"));
            }
            catch (IOException failure)
            {
                // Later calls skip the file, so this failure is reported once.
                file = null;
                Console.Error.WriteLine($"The log cannot be written any more: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
