namespace Poppadine.Testing;

/// <summary>Something that a player could not have done, or that should not have happened.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
