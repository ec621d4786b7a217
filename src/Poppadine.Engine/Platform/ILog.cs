namespace Poppadine.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Called from any thread.</summary>
public interface ILog
{
    void Write(LogLevel level, string message, Exception? cause = null);
}
