namespace Poppadine.Game.Studio.Dressing;

/// <summary>A piece that was loaded onto a layer, with the handle that holds its sprite.</summary>
/// <param name="boyOrGirl">The studio's gender when the piece was asked for.</param>
public sealed record StoreOutfit(int id, string category, LoadHandle<Sprite> handle, bool boyOrGirl);
