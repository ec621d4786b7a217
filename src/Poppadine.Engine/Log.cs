namespace Poppadine.Engine;

/// <summary>The debug log of the running application.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Also shown in the terminal: one line that says what went wrong and why.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For a failure that nobody foresaw; its stack trace goes to the log file.</summary>
    public static void Unexpected(object culprit, Exception failure) =>
        Application.Current.Platform.Log.Write(LogLevel.Error, $"{culprit} failed: {failure.Message}", failure);

    private static void Write(LogLevel level, string message) => Application.Current.Platform.Log.Write(level, message);
}
