/*
 * Ties a sticker's unlock to an interstitial: ShowForSticker notes the sticker and asks for the
 * showing, and OnAdClosed unlocks it in the catalogue, then loads the next advertisement.
 */
namespace Poppadine.Game.Core.Ads;

/// <summary>Shows interstitials. A sticker that was asked for stays pending until one of them closes.</summary>
public sealed class InterstitialAdController(InterstitialAd ad) : FullScreenAdController(ad)
{
    public static InterstitialAdController? instance => InstanceOf<InterstitialAdController>();

    public int currentOutfitIDToUnlock { get; private set; }

    public string currentOutfitType { get; private set; } = "";

    public bool isDraggable { get; private set; }

    protected override bool IsPlayerWaiting => isDraggable;

    public void ShowForSticker(int id, string category)
    {
        (currentOutfitIDToUnlock, currentOutfitType, isDraggable) = (id, category, true);
        ShowAd();
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        base.Awake();
    }

    protected override void OnAdClosed()
    {
        Log.Info("Ad has closed");
        if (isDraggable)
        {
            outfitsHandler.UnlockByADRewardDrag(currentOutfitIDToUnlock, currentOutfitType);
            isDraggable = false;
        }

        // The close button appears only once the countdown has used the interstitial up, so
        // another has to be loaded before the next can show.
        LoadAd();
    }
}
