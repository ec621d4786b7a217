/*
 * Empties the scene: it destroys the placed copies and chooses entry 0 for background and comic
 * frame, after calling for an ad where a controller exists.
 */
using Poppadine.Game.Core.Ads;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Composer.Editing;

public sealed class ClearPresetScene(SetOutfit setOutfit)
{
    public void ClearScene()
    {
        InterstitialAdController.instance?.ShowAd();
        setOutfit.spawnCopiesPlace.DestroyChildren();
        setOutfit.backgroundInfo.Choose(0);
        setOutfit.comicFrameInfo.Choose(0);
    }
}
