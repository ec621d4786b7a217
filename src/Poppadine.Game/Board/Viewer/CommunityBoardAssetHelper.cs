using System.Globalization;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Board.Viewer;

/// <summary>The board's own loader of sprites, which lets go of them all when the post changes.</summary>
public sealed class CommunityBoardAssetHelper : Behaviour
{
    /// <summary>One hold for each first layer that was loaded since the last clearing.</summary>
    public List<LoadHandle<Sprite>> loadedReferences { get; } = [];

    public static void ChangeImage(Image? image, Sprite sprite)
    {
        if (image is { IsDestroyed: false })
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>An id that names no picture leaves the image as it was.</summary>
    public void LoadImage(Image? image, string path, string? itemId) => StartRoutine(LoadImageRoutine(image, path, itemId));

    public void ClearReferences() => ClearAssetsRoutine();

    protected override void OnDestroy() => ReleaseAll();

    // An id that is no number names no second layer, and its first child shows nothing.
    private static IEnumerable<Wait> ChangeAlternativeParts(Image? image, string path, string itemId)
    {
        if (image is not { IsDestroyed: false, SecondLayer: { } imageToChange })
        {
            yield break;
        }

        using var load = int.TryParse(itemId, CultureInfo.InvariantCulture, out var id) ? LoadIfThere(Address.SecondLayer(path, id)) : null;
        yield return load is null ? Wait.EndOfFrame : Wait.For(load);
        ChangeImage(imageToChange, load?.Result ?? SetOutfit.removeItemImage);
    }

    private static LoadHandle<Sprite>? LoadIfThere(string address) => Assets.Exists(address) ? Assets.LoadSprite(address) : null;

    private IEnumerable<Wait> LoadImageRoutine(Image? image, string path, string? itemId)
    {
        if (itemId is null or "" or "0")
        {
            ChangeImage(image, SetOutfit.removeItemImage);
            ChangeImage(image?.SecondLayer, SetOutfit.removeItemImage);
        }
        else
        {
            if (int.TryParse(itemId, CultureInfo.InvariantCulture, out var id) && LoadIfThere(Address.Item(path, id)) is { } load)
            {
                loadedReferences.Add(load);
                yield return Wait.For(load);
                ChangeImage(image, load.Result!);
            }

            StartRoutine(ChangeAlternativeParts(image, path, itemId));
        }
    }

    private void ClearAssetsRoutine()
    {
        ReleaseAll();
        Assets.UnloadUnused();

        // The whole heap, collected beside the frames: a blocking collection after a crowd held one frame for 20 to 50 ms.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private void ReleaseAll()
    {
        loadedReferences.ForEach(load => load.Dispose());
        loadedReferences.Clear();
    }
}
