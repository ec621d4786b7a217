using System.Collections.Concurrent;

namespace Poppadine.Testing;

/// <summary>Keeps what is logged. An error fails the test unless the test takes it.</summary>
public sealed class TestLog : ILog
{
    private const int MostLinesKept = 5000;

    private readonly List<(string Message, Exception? Cause)> errors = [];

    public ConcurrentQueue<string> Lines { get; } = [];

    public void Write(LogLevel level, string message, Exception? cause = null)
    {
        lock (errors)
        {
            Lines.Enqueue(message);
            if (Lines.Count > MostLinesKept)
            {
                Lines.TryDequeue(out _);
            }

            if (level == LogLevel.Error)
            {
                errors.Add((message, cause));
            }
        }
    }

    /// <summary>Fails unless an error with these words has been logged, and excuses all such.</summary>
    /// <returns>How many there were.</returns>
    public int TakeErrors(string words)
    {
        lock (errors)
        {
            var taken = errors.RemoveAll(error => error.Message.Contains(words));
            return taken > 0 ? taken : throw new PlayException($"No error says \"{words}\".");
        }
    }

    public void FailOnErrors()
    {
        lock (errors)
        {
            if (errors is [var first, ..])
            {
                var count = errors.Count;
                errors.Clear();
                throw new PlayException($"The log holds {count} error(s); the first: {first.Message}", first.Cause);
            }
        }
    }
}
