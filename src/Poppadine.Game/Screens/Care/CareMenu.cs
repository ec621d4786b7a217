/*
 * Builds the bar of five buttons that open the map, jobs, mini-game, market and profile. The taps
 * go straight to actions of the care parts and the pastimes, so both must be built before the bar.
 * The story's Began event hides the bar, and its Ended event brings it back through the component
 * that sits on it.
 */
using Poppadine.Game.Core.Switches;

namespace Poppadine.Game.Screens.Care;

/// <summary>The bar along the bottom of every room. It runs on behind the banner, and makes way for the story.</summary>
public static class CareMenu
{
    public static SceneObject Build(CareParts care, Pastimes pastimes)
    {
        var opener = new UiCloseScreens();
        // The white plate reaches 52 below the bar, as much as its corner radius, so its lower
        // round corners fall outside the bar.
        var menu = new SceneObject(
            "TudoDentro",
            Plate(Color.White, 52).Fill(new Margins(0, 56, 0, -52)).Solid(),
            Row(
                0,
                Entry("Map", "House map", "map", Family.Mint, care.House.OpenMaps),
                Entry("Jobs", "Jobs", "briefcase", Family.Sky, pastimes.OpenJobs),
                Entry("MiniGame", "Mini-game", "game-2", Family.Pink, pastimes.OpenMiniGame),
                Entry("Market", "Market", "store-2", Family.Gold, care.Market.OpenMarket),
                Entry("Profile", "Profile", "user-3", Family.Lilac, pastimes.OpenProfile))
                .Fill(new Margins(0, 0, 0, Theme.BannerHeight)));
        pastimes.Story.Began += menu.Hide;
        pastimes.Story.Ended += opener.ShowCareMenu;
        return menu.With(opener).At(0, 1610, Canvas.Width, 310);
    }

    /// <summary>
    /// A caption may grow to 208, the entry's own width, so it cannot run into its neighbour's in a
    /// row without gaps.
    /// </summary>
    private static SceneObject Entry(string name, Wording caption, string glyph, Family family, Action onTap) =>
        new SceneObject(
            "Entry",
            Plate(Color.White).At(40, 0, 128, 132),
            RoundButton(name, glyph, family, onTap).At(52, 12).Captioned(caption, widest: 208))
            .Sized(208, 180);
}
