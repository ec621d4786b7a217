using System.Runtime.CompilerServices;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Studio.Dressing;

// Puts sprites on images, and keeps the handles that hold them.
public sealed partial class SetOutfit
{
    // Emptying a layer takes no time and loading does, so a load that has been overtaken must not show its piece.
    private readonly ConditionalWeakTable<Image, object> latestRequests = [];

    public List<StoreOutfit> storeOutfitList { get; } = [];

    public List<LoadHandle> tempSpritesReference { get; } = [];

    public static void ChangeTheImage(Image? image, Sprite sprite) => image?.Sprite = sprite;

    /// <summary>Shows a piece together with its second layer. One that is missing leaves both as they were.</summary>
    /// <param name="category">Unless it is empty, the pieces of this category that were loaded before are released.</param>
    public IEnumerable<Wait> LoadImage(int itemID, Image? image, string path, string category)
    {
        // The gender is the one whose layer asked, so that a switch during the load releases none of the other character's pieces.
        var (request, isBoy) = (new object(), BoyOrGirl);
        if (image is not null && (itemID == 0 || Assets.Exists(Address.Item(path, itemID))))
        {
            latestRequests.AddOrUpdate(image, request);
        }

        if (itemID == 0)
        {
            Show(image, removeItemImage, removeItemImage);
            yield break;
        }

        var piece = Assets.LoadSprite(Address.Item(path, itemID));
        using var skin = Assets.Exists(Address.SecondLayer(path, itemID)) ? Assets.LoadSprite(Address.SecondLayer(path, itemID)) : null;
        var isKept = false;
        // Both layers are shown in the same frame, so that no piece stands for a moment on the second layer of the one before.
        try
        {
            yield return Wait.For(skin ?? piece);
            var isOvertaken = image is not null && latestRequests.TryGetValue(image, out var latest) && latest != request;
            if (piece.Result is { } sprite && !isOvertaken)
            {
                Show(image, sprite, skin?.Result ?? removeItemImage);
                isKept = Keep(new(itemID, category, piece, isBoy));
            }
        }
        finally
        {
            if (!isKept)
            {
                piece.Dispose();
            }
        }
    }

    /// <summary>Loads a piece of the current gender by its category. The load outlives whoever starts this.</summary>
    public IEnumerable<Wait> LoadImage(int itemID, Image? image, string type, int findPath)
    {
        StartRoutine(LoadImage(itemID, image, GetTypePath(type), type));
        yield return Wait.NextFrame;
    }

    /// <summary>Loads an icon, which is held until the lists are cleared if it is to be added to their references.</summary>
    public IEnumerable<Wait> LoadImage(int itemID, Image? image, string path, bool addToAssetReference)
    {
        if (itemID == 0)
        {
            ChangeTheImage(image, removeItemImage);
            yield break;
        }

        var icon = Assets.LoadSprite(Address.Item(path, itemID));
        using var passing = addToAssetReference ? null : icon;

        // Held from the start, so that the clearing of the lists releases an icon that failed or that a new list overtook, too.
        if (addToAssetReference)
        {
            tempSpritesReference.Add(icon);
        }

        yield return Wait.For(icon);
        if (icon.Result is { } sprite)
        {
            ChangeTheImage(image, sprite);
        }
    }

    public void ResetLoadedAssetsList(bool boyOrGirl) => Release(stored => stored.boyOrGirl == boyOrGirl);

    private static void Show(Image? image, Sprite piece, Sprite skin)
    {
        ChangeTheImage(image, piece);
        ChangeTheImage(image?.SecondLayer, skin);
    }

    private bool Keep(StoreOutfit loaded)
    {
        bool IsOfItsKind(StoreOutfit stored) => stored.category == loaded.category && stored.boyOrGirl == loaded.boyOrGirl;

        if (loaded.category.Length > 0)
        {
            Release(stored => IsOfItsKind(stored) && stored.id != loaded.id);
        }

        // Only a reset releases pieces without a category, so each is held once, or every card and copy would hold it again.
        else if (storeOutfitList.Exists(stored => IsOfItsKind(stored) && stored.handle.Result == loaded.handle.Result))
        {
            return false;
        }

        storeOutfitList.Add(loaded);
        return true;
    }

    private void Release(Predicate<StoreOutfit> which)
    {
        storeOutfitList.FindAll(which).ForEach(stored => stored.handle.Dispose());
        storeOutfitList.RemoveAll(which);
    }

    private void ReleaseIcons()
    {
        tempSpritesReference.ForEach(icon => icon.Dispose());
        tempSpritesReference.Clear();
    }
}
