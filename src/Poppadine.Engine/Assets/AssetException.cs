namespace Poppadine.Engine.Assets;

/// <summary>An asset is unknown or damaged; the message names it and says why.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
