namespace Poppadine.Game.Common;

/// <summary>Marks a piece of interface that stands in the picture, such as a selection mark, so that a screenshot leaves it out.</summary>
public sealed class LeftOutOfShots : Component;
