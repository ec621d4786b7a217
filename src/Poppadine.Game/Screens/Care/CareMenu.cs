namespace Poppadine.Game.Screens.Care;

/// <summary>The bar along the bottom of every room. It runs on behind the banner.</summary>
public static class CareMenu
{
    public static SceneObject Build(Action? openMap, Action? openJobs, Action? openMiniGame, Action? openMarket, Action? openProfile) =>
        new SceneObject(
            "TudoDentro",
            Plate(Color.White, 52).Fill(new Margins(0, 56, 0, -52)).Solid(),
            Row(
                0,
                Entry("Map", "House map", "map", Family.Mint, openMap),
                Entry("Jobs", "Jobs", "briefcase", Family.Sky, openJobs),
                Entry("MiniGame", "Mini-game", "game-2", Family.Pink, openMiniGame),
                Entry("Market", "Market", "store-2", Family.Gold, openMarket),
                Entry("Profile", "Profile", "user-3", Family.Lilac, openProfile))
                .Fill(new Margins(0, 0, 0, Theme.BannerHeight)))
            .At(0, 1610, Canvas.Width, 310);

    private static SceneObject Entry(string name, Wording caption, string glyph, Family family, Action? onTap) =>
        new SceneObject(
            "Entry",
            Plate(Color.White).At(40, 0, 128, 132),
            RoundButton(name, glyph, family, onTap).At(52, 12).Captioned(caption, widest: 208))
            .Sized(208, 180);
}
