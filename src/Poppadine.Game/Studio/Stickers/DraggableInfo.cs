using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Stickers;

/// <summary>The tag of a placed sticker or speech balloon, whose picture is its first child.</summary>
public sealed class DraggableInfo : Behaviour
{
    /// <summary>A member name of <see cref="DraggableCategories"/>.</summary>
    public string type = "";
    public int draggableID;
    public SetOutfit? setOutfit;

    /// <summary>False when whoever placed the object loads its picture.</summary>
    public bool setOutfitLocal = true;
    public bool isFlipped;

    public Image childImage => Object.Children[0].Get<Image>();

    protected override void OnEnable()
    {
        if (setOutfitLocal && setOutfit is not null)
        {
            StartRoutine(setOutfit.LoadImage(draggableID, childImage, SetOutfit.StickerFolder(type), ""));
        }

        StartRoutine(WaitForImageChange());
    }

    private IEnumerable<Wait> WaitForImageChange()
    {
        yield return Wait.Until(() => childImage.Sprite is not null);
        childImage.Object.Show();
    }
}
