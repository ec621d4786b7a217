using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Gacha;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Notices;

/// <summary>Tells what a draw brought: a card for each piece, and a window for a completed outfit.</summary>
public sealed class NotifyOutfitUnlocked(SetOutfit setOutfit, RowGacha rowGacha) : Behaviour
{
    public Image unlockedOutfitImagePlaceholder = null!;

    /// <summary>A window with the label "Owner".</summary>
    public SceneObject gotOutfitUI = null!;
    public SceneObject whereSpawnNewPiecesGotten = null!;

    /// <summary>A card with the image "OutfitImage" and the labels "Count" and "Owner".</summary>
    public Template newPieceTemplate = null!;

    private OutfitsHandler Catalogue => Object.Get<OutfitsHandler>();

    public void SetImageOfUnlocked(int id, string type, Image image, string gender)
    {
        image.Sprite = null;
        if (Genders.FindCategory(type, gender) is { } category)
        {
            StartRoutine(setOutfit.LoadImage(id, image, SetOutfit.IconFolder(category), addToAssetReference: false));
        }
    }

    protected override void Start()
    {
        Catalogue.onOutfitUnlocked += NotifyOutfitUnlocked_OnUnlock;
        Catalogue.onPieceGotten += NotifyPieceGotten;
    }

    private static void NameOwner(SceneObject notice, string gender) =>
        notice.Descendant("Owner").Get<WordLabel>().Say(OutfitsHandler.CheckIfBoyOrGirl(gender) ? "For the boy's wardrobe" : "For the girl's wardrobe");

    private void NotifyPieceGotten(object? sender, onPieceGottenEvent e)
    {
        var card = newPieceTemplate.Instantiate(whereSpawnNewPiecesGotten);
        if (card.Find("OutfitImage")?.TryGet<Image>() is not { } image)
        {
            Log.Warning("Couldnt Find the Image");
            return;
        }

        var outfit = Catalogue.AskForListGender(e.type, OutfitsHandler.CheckIfBoyOrGirl(e.gender))!.First(entry => entry.id == e.outfitID);
        card.Child("Count").Get<WordLabel>().Say("{0} of {1} collected", outfit.currentPieces, Catalogue.clothesPieceAmmount);
        NameOwner(card, e.gender);
        SetImageOfUnlocked(e.outfitID, e.type, image, e.gender);
        rowGacha.rowGachaButton.Interactable = true;
    }

    private void NotifyOutfitUnlocked_OnUnlock(object? sender, onOutfitUnlockedEvent e)
    {
        SetImageOfUnlocked(e.outfitID, e.type, unlockedOutfitImagePlaceholder, e.gender);
        NameOwner(gotOutfitUI, e.gender);
        gotOutfitUI.Show();
    }
}
