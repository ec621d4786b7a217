namespace Poppadine.Content.Catalogue;

/// <summary>How to make one drawing. Nothing is opened or parsed until it is called.</summary>
public delegate Drawing Artwork(IReadOnlyCollection<string> hiddenParts);
