/*
 * Builds the hidden banner strip and the two full-screen advertisement screens, which keep no time
 * of their own. Screen and Clock write the parts that change, such as the design's place, the
 * meter and the countdown, into fields of the ad that they are given, so that the ad can drive
 * them. An ad therefore needs its screen built before it is shown.
 */
using Poppadine.Game.Core.Ads;

namespace Poppadine.Game.Screens.Overlays.Ads;

/// <summary>What stands around an advertisement's design: its place, its clock and its way out.</summary>
public static class AdScreens
{
    public static SceneObject BannerStrip() =>
        new SceneObject("Banner").At(0, Canvas.Height - Theme.BannerHeight, Canvas.Width, Theme.BannerHeight)
            .Clipped().Solid().Hidden().With(new LeftOutOfShots());

    /// <summary>Its close button comes to cover the countdown.</summary>
    public static SceneObject Interstitial(InterstitialAd ad) =>
        Screen("Interstitial", ad, Clock(ad).At(950, 34));

    public static SceneObject Video(RewardedVideo ad) =>
        Screen(
            "Video",
            ad,
            Plate(Theme.Ink.Faded(0.7f)).At(270, 32, 540, 96).Holding(
                Text("Watch to get your reward", 34, Color.White).At(104, 8, 410, 80),
                Clock(ad).At(2, 2)));

    /// <summary>
    /// The design's place comes first so that the rest lies over it, and the close button last so
    /// that it lies over the clock.
    /// </summary>
    private static SceneObject Screen(string name, FullScreenAd ad, SceneObject clock) =>
        Group(
            name,
            Group("Design").As(out ad.designPlace),
            Tag("Ad", Theme.LilacTag).At(Theme.Margin, 50, 170, 60),
            clock,
            Meter("Progress", Family.Gold, max: 1, height: 28).Its(out ad.progress).At(90, 1836, 900, 28),
            CloseButton(ad.Close).At(944, 28).As(out ad.closeButton))
            .Solid().Hidden().With(new CoversWhatIsBehind()).As(out ad.screen);

    private static SceneObject Clock(FullScreenAd ad) =>
        Plate(Color.White).Named("Countdown").Sized(92, 92).Holding(Heading(size: 52, color: Theme.LilacTag).Its(out ad.countdown).Fill(8));
}
