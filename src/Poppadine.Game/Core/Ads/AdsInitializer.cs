/*
 * Looks up the three advertisement controllers on its own object, gives each unit the key for the
 * platform, and passes application pauses on to the units. Other code reaches the controllers
 * through Instance, as FullScreenAdController does to bring the banner back.
 */
namespace Poppadine.Game.Core.Ads;

/// <summary>Starts the advertisement units on its object, and tells them when the application pauses.</summary>
public sealed class AdsInitializer : Behaviour
{
    public static AdsInitializer? Instance => InstanceOf<AdsInitializer>();

    public string adsKey { get; private set; } = "";

    public InterstitialAdController interstitialAdController { get; private set; } = null!;

    public RewardedAdController rewardedAdController { get; private set; } = null!;

    public BannerAdController bannerAdController { get; private set; } = null!;

    protected override void Awake()
    {
        ClaimInstance(this);
        (interstitialAdController, rewardedAdController, bannerAdController) =
            (Object.Get<InterstitialAdController>(), Object.Get<RewardedAdController>(), Object.Get<BannerAdController>());
        adsKey = Platform.Facts.IsIPhone ? GameSettings.Current.AdKeyIPhone : GameSettings.Current.AdKey;
        // With an empty key a unit stays uninitialised, and its loads end in LoadFailed.
        Object.Get<RewardedVideo>().Initialise(adsKey);
        Object.Get<InterstitialAd>().Initialise(adsKey);
        Object.Get<BannerAd>().Initialise(adsKey);
    }

    protected override void OnApplicationPause(bool paused)
    {
        foreach (var unit in Object.All<AdUnit>())
        {
            // Watched is 0 while this is set, so time spent paused does not count towards an
            // advertisement.
            unit.IsPaused = paused;
        }
    }
}
