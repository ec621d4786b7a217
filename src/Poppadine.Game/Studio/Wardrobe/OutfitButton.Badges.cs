namespace Poppadine.Game.Studio.Wardrobe;

// The marks that tell an item's state.
public sealed partial class OutfitButton
{
    private void ShowBadges()
    {
        ShowBadge("NEW", isNew);
        ShowBadge("AD", isADReward && !isUnlocked);
        if (ShowBadge("Pieces", isPieces && !isUnlocked))
        {
            UpdateAmmountOfPiecesText();
        }
    }

    // A badge that a list does not make with each button is made the first time that it is shown.
    private bool ShowBadge(string name, bool isShown)
    {
        var badge = Object.Find(name) ?? (isShown ? setOutfit.MakeBadge(name, Object) : null);
        if (badge is null && isShown)
        {
            Log.Warning("The Object didnt existed");
        }

        badge?.SetActive(isShown);
        return badge is not null && isShown;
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
