using System.Text;

namespace Poppadine.Engine;

/// <summary>The debug log of the running application.</summary>
public static class Log
{
    private const int LongestExcerpt = 200;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Also shown in the terminal: one line that says what went wrong and why.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For a failure that nobody foresaw; its stack trace goes to the log file.</summary>
    public static void Unexpected(object culprit, Exception failure) =>
        Application.Current.Platform.Log.Write(LogLevel.Error, $"{culprit} failed: {failure.Message}", failure);

    /// <summary>How a line quotes a stranger's text, which must neither flood the log nor forge lines in it.</summary>
    public static string Excerpt(string text)
    {
        var letters = text.EnumerateRunes().Take(LongestExcerpt + 1).ToList();
        return string.Concat(letters.Take(LongestExcerpt).Select(letter => Rune.IsControl(letter) ? " " : letter.ToString())) + (letters.Count > LongestExcerpt ? "…" : "");
    }

    private static void Write(LogLevel level, string message) => Application.Current.Platform.Log.Write(level, message);
}
