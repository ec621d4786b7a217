namespace Poppadine.Game.Studio.Wardrobe;

// The marks that tell an item's state.
public sealed partial class OutfitButton
{
    private void ShowBadges()
    {
        ShowBadge("NEW", isNew);
        ShowBadge("AD", isADReward && !isUnlocked);
        ShowBadge("Pieces", isPieces && !isUnlocked);
    }

    private void ShowBadge(string name, bool isShown)
    {
        if (Object.Find(name) is not { } badge)
        {
            Log.Warning("The Object didnt existed");
            return;
        }

        badge.SetActive(isShown);
    }

    private void UpdateAmmountOfPiecesText()
    {
        if (Object.Find("Pieces/Text")?.TryGet<Label>() is not { } counter)
        {
            Log.Info("Object is not present!");
            return;
        }

        counter.Text = $"{ammountOfPieces}/{outfitsHandler.clothesPieceAmmount}";
    }
}
