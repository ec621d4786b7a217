using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Core.Ads;

/// <summary>What the interstitial and the rewarded video share: the music stops for them, and a failed show loads another.</summary>
public abstract class FullScreenAdController(FullScreenAd ad) : Behaviour
{
    /// <summary>Tells a player who asked for an advertisement that none could be shown.</summary>
    public required SceneObject noAdNotice { get; init; }

    protected static OutfitsHandler outfitsHandler => Landmarks.Manager<OutfitsHandler>();

    /// <summary>The background music, which stops while an advertisement is open.</summary>
    protected AudioSource musicClip { get; private set; } = null!;

    protected abstract bool IsPlayerWaiting { get; }

    public virtual void ShowAd() => ad.Show();

    public void LoadAd() => ad.Load();

    protected static void ShowBanner() => AdsInitializer.Instance?.bannerAdController.BannerState(true);

    protected abstract void OnAdClosed();

    protected override void Awake() => musicClip = Landmarks.Music;

    protected override void Start()
    {
        ad.Opened += musicClip.Stop;
        ad.ShowFailed += OnAdShowFailed;
        ad.Closed += musicClip.Play;
        ad.Closed += OnAdClosed;
        ad.Closed += ShowBanner;
        LoadAd();
    }

    // A player who asked for a piece, a sticker or a round is told why nothing came, rather than left with a tap that did nothing.
    private void OnAdShowFailed()
    {
        noAdNotice.SetActive(IsPlayerWaiting);
        LoadAd();
    }
}
