namespace Poppadine.Desktop.Launch;

/// <summary>A reason not to start, in one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
