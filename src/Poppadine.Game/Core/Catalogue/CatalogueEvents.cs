namespace Poppadine.Game.Core.Catalogue;

/// <summary>Names one piece or sticker by its category name and id.</summary>
public abstract class PieceEvent : EventArgs
{
    public string type = "";
    public int outfitID;
}

public abstract class GachaEvent : PieceEvent
{
    /// <summary>That of the pool entry: empty stands for the boy.</summary>
    public string gender = "";
}

public sealed class onPieceGottenEvent : GachaEvent;

public sealed class onOutfitUnlockedEvent : GachaEvent;

public sealed class onOutfitUnlockedADEvent : PieceEvent;
