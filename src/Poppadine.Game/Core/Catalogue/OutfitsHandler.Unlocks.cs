namespace Poppadine.Game.Core.Catalogue;

// What unlocks a piece: the gacha's draws and watched advertisements.
public sealed partial class OutfitsHandler
{
    public static void UnlockOnList(List<OutfitInfo>? list) => list?.ForEach(entry => entry.unlocked = true);

    public static List<OutfitInfo> SelectRandomList(List<List<OutfitInfo>> choices)
    {
        var chosen = choices[Platform.Random.Next(choices.Count)];
        Log.Info(string.Join(',', chosen));
        return chosen;
    }

    /// <summary>One draw: a piece for a random outfit of the pool.</summary>
    public void AddRandomPiece()
    {
        if (piecesCategories.Count == 0)
        {
            Log.Info("There is no more outfit pieces.");
            UnlockedAllPieces();
            return;
        }

        try
        {
            Draw(Platform.Random.Next(piecesCategories.Count));
        }
        catch (NullReferenceException)
        {
            // A broken listener must not make the round free.
            Log.Warning("Got nullReference");
        }
    }

    public void UnlockedAllPieces()
    {
        UnlockAllTheOutfits();
        uIObjects?.unlockedAllGachaPiecesWindow.Show();
    }

    public bool UnlockAllTheOutfits()
    {
        foreach (var category in Categories.All)
        {
            UnlockOnListPieces(lists[category.List]);
        }

        piecesCategories.Clear();
        return true;
    }

    public void UnlockOnListPieces(List<OutfitInfo>? list)
    {
        var gachaOutfits = list?.FindAll(entry => entry.isPieces);
        UnlockOnList(gachaOutfits);
        SetPieceAmmount(gachaOutfits);
    }

    public void SetPieceAmmount(List<OutfitInfo>? list) => list?.ForEach(entry => entry.currentPieces = clothesPieceAmmount);

    /// <summary>For the gender that the studio shows.</summary>
    public void UnlockByADReward(int id, string category)
    {
        if (Entry(category, id) is { } outfit)
        {
            outfit.unlocked = true;
            onOutfitUnlockedAD?.Invoke(this, new() { type = category, outfitID = id });
        }
    }

    public void UnlockByADRewardDrag(int id, string category)
    {
        if (GetDraggableInfo(id, category) is { } sticker)
        {
            sticker.unlocked = true;
            onOutfitUnlockedAD?.Invoke(this, new() { type = category, outfitID = id });
        }
    }

    /// <summary>Drops the finished outfits from the pool. An entry without a gender is given one, the girl's if she has the outfit.</summary>
    public void UpdatePieces()
    {
        Log.Info("<color=red>Starting the update</color>");
        var cursor = 0;
        foreach (var drawable in piecesCategories.ToList())
        {
            var owner = OwnerOf(drawable);
            drawable.gender = owner ?? drawable.gender;
            if (owner is not null && EntriesOf(drawable, owner).Any(entry => entry.unlocked || entry.currentPieces >= clothesPieceAmmount))
            {
                piecesCategories.RemoveAt(cursor--);
            }

            Log.Info($"<color=blue>{++cursor}</color>");
        }
    }

    /// <summary>When the pool names the piece, its first entry with the id takes the gender, unless it has one.</summary>
    public void UpdatePiecesCategoriesGender(int id, string category, string gender)
    {
        if (piecesCategories.Exists(entry => entry.id == id && entry.type == category) && piecesCategories.Find(entry => entry.id == id) is { gender: "" } first)
        {
            first.gender = gender;
        }
    }

    // An entry with a gender is judged by that gender's list alone: the girl's, looked at first, would take a boy's piece of the same id.
    private string? OwnerOf(OutfitInfo drawable)
    {
        string[] candidates = drawable.gender == "" ? [Genders.Girl, Genders.Boy] : [drawable.gender];
        return Array.Find(candidates, gender => EntriesOf(drawable, gender).Any(entry => entry.isPieces));
    }

    private IEnumerable<OutfitInfo> EntriesOf(OutfitInfo drawable, string gender) =>
        Genders.FindCategory(drawable.type, gender) is { } category ? lists[category.List].Where(entry => entry.id == drawable.id) : [];

    private void Draw(int position)
    {
        var drawn = piecesCategories[position];
        if (EntriesOf(drawn, drawn.gender).FirstOrDefault() is not { } outfit)
        {
            Log.Info($"There was no outfit to unlock with this ID: {drawn.id} of Categorie: {drawn.type} and actual Gender: {drawn.gender}");
            piecesCategories.RemoveAt(position);

            // An empty pool comes back from the save file as one entry of id 0.
            if (drawn.id == 0)
            {
                UnlockedAllPieces();
            }

            return;
        }

        outfit.currentPieces = Sums.Add(outfit.currentPieces, 1);
        onPieceGotten?.Invoke(this, new() { type = drawn.type, outfitID = drawn.id, gender = drawn.gender });
        if (outfit.currentPieces >= clothesPieceAmmount)
        {
            outfit.unlocked = true;
            piecesCategories.RemoveAt(position);
            onOutfitUnlocked?.Invoke(this, new() { type = drawn.type, outfitID = drawn.id, gender = drawn.gender });
        }
    }
}
