using SkiaSharp;

namespace Poppadine.Engine.Assets;

/// <summary>Resolution-free art on a sheet that runs from (0, 0) at its top left to <paramref name="Size"/>.</summary>
public sealed record Drawing(SKPicture Picture, Vector2 Size);
