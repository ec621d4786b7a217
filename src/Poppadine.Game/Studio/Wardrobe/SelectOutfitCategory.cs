using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Wardrobe;

/// <summary>A category button. It opens the clothing category of the current gender, or a kind of stickers.</summary>
public sealed class SelectOutfitCategory : Behaviour
{
    public BoyClotheParts boyCategories { get; init; }

    public GirlClotheParts girlCategories { get; init; }

    public SetOutfit.DraggableTypes draggableTypes { get; init; }

    public void CallCategory()
    {
        var setOutfit = Landmarks.Manager<SetOutfit>();
        var clothes = setOutfit.BoyOrGirl ? boyCategories.ToString() : girlCategories.ToString();
        if (clothes != nameof(BoyClotheParts.NONE))
        {
            setOutfit.InstantiateCategory(clothes);
        }

        if (draggableTypes != SetOutfit.DraggableTypes.NONE)
        {
            setOutfit.InstantiateCategory(SetOutfit.StickerPrefix + draggableTypes);
        }
    }
}
