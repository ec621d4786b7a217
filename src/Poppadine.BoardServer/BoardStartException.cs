namespace Poppadine.BoardServer;

/// <summary>The board could not be started. The message is one line that can be shown as it is.</summary>
public sealed class BoardStartException(string message, Exception? cause = null) : Exception(message.ReplaceLineEndings(" "), cause)
{
    /// <summary>What is wrong with the database's contents; null when the trouble lies elsewhere and may pass.</summary>
    public string? Damage { get; init; }
}
