using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Gacha;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Notices;

/// <summary>Tells what a draw brought: a card for each piece, and a window for a completed outfit.</summary>
public sealed class NotifyOutfitUnlocked(SetOutfit setOutfit, RowGacha rowGacha) : Behaviour
{
    /// <summary>The categories whose pieces the notices show without an icon, for either idol.</summary>
    private static readonly string[] WithoutIcon = ["FrontArms", "FrontCoat", "DecoHair", "MiddleHair"];

    public Image unlockedOutfitImagePlaceholder = null!;

    public SceneObject gotOutfitUI = null!;
    public SceneObject whereSpawnNewPiecesGotten = null!;

    /// <summary>A card with the image "OutfitImage".</summary>
    public Template newPieceTemplate = null!;

    private OutfitsHandler Catalogue => Object.Get<OutfitsHandler>();

    public void SetImageOfUnlocked(int id, string type, Image image, string gender)
    {
        // The window is used again for every outfit: it shows no earlier outfit's icon while this one loads, or when it has none.
        image.Sprite = null;
        if (Genders.FindCategory(type, gender) is { } category && !WithoutIcon.Contains(category.Name))
        {
            StartRoutine(setOutfit.LoadImage(id, image, SetOutfit.IconFolder(category), addToAssetReference: false));
        }
    }

    protected override void Start()
    {
        Catalogue.onOutfitUnlocked += NotifyOutfitUnlocked_OnUnlock;
        Catalogue.onPieceGotten += NotifyPieceGotten;
    }

    private void NotifyPieceGotten(object? sender, onPieceGottenEvent e)
    {
        var card = newPieceTemplate.Instantiate(whereSpawnNewPiecesGotten);
        if (card.Find("OutfitImage")?.TryGet<Image>() is not { } image)
        {
            Log.Warning("Couldnt Find the Image");
            return;
        }

        SetImageOfUnlocked(e.outfitID, e.type, image, e.gender);
        rowGacha.rowGachaButton.Interactable = true;
    }

    private void NotifyOutfitUnlocked_OnUnlock(object? sender, onOutfitUnlockedEvent e)
    {
        SetImageOfUnlocked(e.outfitID, e.type, unlockedOutfitImagePlaceholder, e.gender);
        gotOutfitUI.Show();
    }
}
