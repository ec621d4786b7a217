using System.Globalization;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>One lockable sticker.</summary>
public sealed record DraggableData
{
    public int id;
    public string category = "";
    public bool unlocked;
    public bool isAdReward;

    /// <summary>The form in which the save file holds it.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{id}:{category}:{unlocked}:{isAdReward}");
}
