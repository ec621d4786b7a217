using System.Globalization;

namespace Poppadine.Game.Core.Catalogue;

/// <summary>One lockable piece in a category's list, or one entry of the gacha pool.</summary>
public sealed record OutfitInfo
{
    public int id;

    /// <summary>Only pool entries state one; empty stands for the boy.</summary>
    public string gender = "";

    /// <summary>A pool entry finds its list by this category name. A list entry only carries it.</summary>
    public string type = "";
    public string classy = "";
    public bool unlocked;
    public bool isPieces;
    public bool isADReward;
    public int currentPieces;
    public int levelToUnlock;

    public static OutfitInfo Locked(int id, string type, bool isPieces, bool isADReward) =>
        new() { id = id, type = type, classy = "everyday", isPieces = isPieces, isADReward = isADReward };

    public static OutfitInfo InPool(int id, string type, string gender) => new() { id = id, type = type, gender = gender };

    /// <summary>The form in which the save file holds it.</summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{id}:{gender}:{type}:{classy}:{unlocked}:{isPieces}:{isADReward}:{currentPieces}:{levelToUnlock}");
}
