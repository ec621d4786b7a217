namespace Poppadine.Game.Core.Ads;

/// <summary>Starts the advertisement units on its object, and tells them when the application pauses.</summary>
public sealed class AdsInitializer : Behaviour
{
    public static AdsInitializer? Instance => InstanceOf<AdsInitializer>();

    public string adsKey { get; private set; } = "";

    public BannerAdController bannerAdController => Object.Get<BannerAdController>();

    protected override void Awake()
    {
        ClaimInstance(this);
        adsKey = Platform.Facts.IsIPhone ? GameSettings.Current.AdKeyIPhone : GameSettings.Current.AdKey;
        foreach (var unit in Object.All<AdUnit>())
        {
            unit.Initialise(adsKey);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        foreach (var unit in Object.All<AdUnit>())
        {
            unit.IsPaused = paused;
        }
    }
}
