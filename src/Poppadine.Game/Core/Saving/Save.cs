using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Saving;

/// <summary>The whole collection, as the save file holds it.</summary>
public sealed class Save
{
    public int rowsAmmount;
    public bool executeOnce;
    public int saveId;

    /// <summary>The gacha pool.</summary>
    public List<OutfitInfo> outfitsToUnlock = [];

    public Dictionary<outfitType, List<OutfitInfo>> Outfits { get; } = [];

    /// <summary>The pool took entries of a new game's, which may name outfits that the lists have unlocked since.</summary>
    public bool IsPoolMended { get; set; }

    public Dictionary<DraggableCategories, List<DraggableData>?> Stickers { get; } = [];

    /// <summary>How many of the file's members were read: of two files cut short, the one that read more kept more.</summary>
    public int MembersRead { get; init; }

    /// <summary>Shares the catalogue's live lists.</summary>
    public static Save Of(OutfitsHandler catalogue, int rounds, bool executeOnce)
    {
        var save = new Save { rowsAmmount = rounds, executeOnce = executeOnce, outfitsToUnlock = catalogue.GetPiecesCategories() };
        foreach (var category in Categories.All)
        {
            save.Outfits[category.List] = catalogue.AskForListGender(category.Name, category.IsBoy)!;
        }

        foreach (var category in Enum.GetValues<DraggableCategories>())
        {
            save.Stickers[category] = catalogue.GetDragList(category.ToString());
        }

        return save;
    }

    public void HandTo(OutfitsHandler catalogue)
    {
        catalogue.SetOutfitPieces(outfitsToUnlock);
        foreach (var category in Categories.All)
        {
            catalogue.SetList(category.Name, category.IsBoy, Outfits[category.List]);
        }

        foreach (var (category, list) in Stickers)
        {
            catalogue.SetDragList(category.ToString(), list);
        }

        if (IsPoolMended)
        {
            catalogue.UpdatePieces();
        }
    }
}
