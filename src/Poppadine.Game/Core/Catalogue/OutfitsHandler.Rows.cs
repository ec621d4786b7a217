using Poppadine.Game.Core.Updates;

namespace Poppadine.Game.Core.Catalogue;

// How the built-in tables and the releases fill the lists. A category that has no list changes nothing.
public sealed partial class OutfitsHandler
{
    /// <summary>Adds an entry whether or not the list holds the id.</summary>
    public static void AddOutfitToCategoryAD(List<OutfitInfo> list, int id, string category) =>
        list.Add(OutfitInfo.Locked(id, category, isPieces: false, isADReward: true));

    public void TryToAddOutfit(int id, string category, string gender, bool isPieces, bool isAdReward)
    {
        if (AskForListGender(category, CheckIfBoyOrGirl(gender)) is not { } list || list.Exists(entry => entry.id == id))
        {
            return;
        }

        list.Add(OutfitInfo.Locked(id, category, isPieces, isAdReward));
        if (isPieces)
        {
            piecesCategories.Add(OutfitInfo.InPool(id, category, gender));
        }
    }

    /// <summary>A gacha outfit takes every pool entry of its id with it, whatever their categories.</summary>
    public void TryToRemoveOutfit(int id, string category, string gender, bool isPieces)
    {
        if (AskForListGender(category, CheckIfBoyOrGirl(gender))?.RemoveAll(entry => entry.id == id) > 0 && isPieces)
        {
            piecesCategories.RemoveAll(entry => entry.id == id);
        }
    }

    public void RemoveFromPiecesCategories(int id, string category)
    {
        if (piecesCategories.Find(entry => entry.id == id && entry.type == category) is { } first)
        {
            piecesCategories.Remove(first);
        }
    }

    public void TryToAddDrag(int id, string category, bool isAdReward)
    {
        if (GetDraggableInfo(id, category) is null)
        {
            GetDragList(category)?.Add(new DraggableData { id = id, category = category, isAdReward = isAdReward });
        }
    }

    /// <summary>After an update or a first installation, brings the lists up to the running version.</summary>
    public void GameUpdateItems()
    {
        if (!CheckIfIsUpdate.hasTheGameUpdated)
        {
            return;
        }

        Log.Info("Game updated");
        ApplyReleases();
    }

    private void ApplyReleases()
    {
        var running = Version.Parse(CheckIfIsUpdate.currentVersion);
        foreach (var release in Releases.All.Where(release => release.Version <= running))
        {
            release.ApplyTo(this);
        }
    }

    private void SetListsItems()
    {
        foreach (var (category, id) in Releases.BuiltIn.SelectMany(release => release.Pieces).Each())
        {
            TryToAddOutfit(id, category.Name, Genders.Of(category), isPieces: false, isAdReward: true);
        }

        foreach (var (category, id) in BuiltInOutfits.ForAdvertisements.Each())
        {
            lists[category.List].Add(OutfitInfo.Locked(id, category.List.ToString(), isPieces: false, isADReward: true));
        }

        foreach (var (category, id) in BuiltInOutfits.ForGacha.Each())
        {
            lists[category.List].Add(OutfitInfo.Locked(id, category.List.ToString(), isPieces: true, isADReward: false));
        }

        // Saved lists hold an advertisement twin behind every gacha outfit; no lookup ever reaches it.
        foreach (var (category, id) in BuiltInOutfits.ForGacha.Each())
        {
            AddOutfitToCategoryAD(lists[category.List], id, category.Name);
        }
    }

    private void InitializeDragList()
    {
        stickers = BuiltInStickers.ForAdvertisements.ToDictionary(row => row.Category.ToString(), _ => new List<DraggableData>());
        Array.ForEach(BuiltInStickers.ForAdvertisements, row => row.AddTo(this));
    }
}
