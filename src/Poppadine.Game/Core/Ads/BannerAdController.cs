/*
 * Drives the banner by events: the closing of the loading screen loads it, and a change of game
 * state shows it, or hides it during scene creation. A finished load also goes through
 * BannerState, so a banner that arrives while a scene is composed stays hidden.
 */
using Poppadine.Game.Core.Modes;
using Poppadine.Game.Core.Navigation;

namespace Poppadine.Game.Core.Ads;

/// <summary>Loads the banner once the loading screen has closed, and keeps it away while a scene is composed.</summary>
public sealed class BannerAdController(BannerAd banner) : Behaviour
{
    /// <summary>
    /// Without a state handler this is false, so the banner may show.
    /// </summary>
    private static bool IsComposing => GameStateHandler.instance?.GetGameState() == GameStateHandler.GameState.SceneCreation;

    public void LoadBanner()
    {
        Log.Info("Load Banner");
        banner.Load();
    }

    public void BannerState(bool state)
    {
        // Composing overrides the argument: BannerState(true), sent when a full-screen
        // advertisement closes, still hides the banner.
        if (IsComposing)
        {
            banner.Hide();
        }
        else if (state)
        {
            Log.Info("Show Banner");
            banner.Display();
        }
        else
        {
            Log.Info("Hide Banner");
            banner.Hide();
        }
    }

    public void DestroyBanner() => banner.Destroy();

    protected override void Start()
    {
        banner.Loaded += BannerOnAdLoadedEvent;
        banner.LoadFailed += () => Log.Info("Banner failed to load!");
        banner.Presented += () => Log.Info("Banner is enabled");
        banner.Dismissed += () => Log.Info("Banner is DISABLED!");
        // A null instance here or on the next line skips that subscription, which is not made
        // later.
        GameStateHandler.instance?.onGameStateChanged += Instance_onGameStateChanged;
        LoadingAnimation.Instance?.onScreenClosed += Instance_onScreenClosed;
    }

    private void Instance_onGameStateChanged(object? sender, EventArgs e) => BannerState(!IsComposing);

    private void Instance_onScreenClosed(object? sender, EventArgs e) => LoadBanner();

    private void BannerOnAdLoadedEvent()
    {
        Log.Info("Banner Loaded.");
        BannerState(true);
    }
}
