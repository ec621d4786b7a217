using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>What the buttons of one list have in common.</summary>
/// <param name="Type">A clothing or sticker category, or one of the two constants.</param>
/// <param name="Target">The image that its items go on; none for stickers and balloons.</param>
public sealed record Shelf(string Type, string Folder, string Icons, Image? Target)
{
    public const string Background = "background";
    public const string ComicFrame = "comicFrame";

    /// <summary>For items that keep their icons in a folder of their own folder.</summary>
    public Shelf(string type, string folder, Image? target)
        : this(type, folder, Address.Join(folder, SetOutfit.IconPath), target)
    {
    }
}
