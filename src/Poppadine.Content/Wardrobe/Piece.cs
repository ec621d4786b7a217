using Poppadine.Content.Catalogue;

namespace Poppadine.Content.Wardrobe;

/// <summary>Something worn on one layer of the rig.</summary>
/// <param name="Skin">The second layer, which lies just above and takes the skin's tint.</param>
public sealed record Piece(Artwork Cloth, Artwork? Skin = null);
