/*
 * Builds the studio's help, rating, settings, ad and idol-choice windows and ties them to the
 * buttons that open them. Help, rating and links come first, since the settings window takes their
 * Show methods. The side menu must already stand, because its buttons are looked up here, and so
 * must the preset window that HideInterface reads from studio.Registry.
 */
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Core.Prompts;
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Screens.Overlays;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The studio's own pop-ups. They are added last, because they also open over the other areas' windows.</summary>
public static class StudioWindows
{
    public static void AddTo(StudioParts studio)
    {
        var outfit = studio.Outfit;
        var help = HelpWindow.Build(out var helpWindow);
        var rateUs = studio.Managers.Add(new RateUs());
        var rating = Rating(rateUs);
        var links = Links.Build();
        // First() throws when the event handler holds no MuteGameSound, so that component must be
        // added before this runs.
        var settings = SettingsWindow.Build(studio.EventHandler.All<MuteGameSound>().First(), helpWindow.Show, rating.Show, links);

        studio.Collection.Player.tutorialScreen = helpWindow;
        // Found by its name, so the button that Rating builds must keep the name "Yes".
        rating.Descendant("Yes").Get<Button>().Tapped += PlayerCharacter.RatedUs;
        rateUs.StorePageNotOpened += links.NotOpened.Show;
        // A factory rather than one object, so that a tag can be made when a tile needs it; each
        // opens this same rating window.
        outfit.rateUsTag = new(() => WardrobeDrawer.RatingTag(rating.Show));
        studio.Registry.rateusButton.Get<Button>().Tapped += rating.Show;
        studio.MenuButton("Settings").Tapped += settings.Show;
        // Later children lie over earlier ones. Rating, help and the link windows can be opened
        // from settings, so they come after it. The way back stands at (32, 712), the spot of the
        // Hide button it replaces.
        studio.Windows.Holding(
            HideInterface.WayBack(studio, studio.MenuButton("Hide").Object.As(out studio.Registry.hideUIButton).Get<Button>(), studio.SideMenu, studio.UI, studio.OutfitChangeUI, studio.BottomMenu).At(32, 712),
            WatchAd().As(out outfit.showADToUnlockOutfit_UI),
            IdolChoice.Question(outfit),
            settings,
            rating,
            help,
            links.Windows);
    }

    /// <summary>
    /// The picture is left blank and named "Icon", to be filled for the piece on offer. Just the No
    /// button is given a closing action here; Yes is left to the code that holds
    /// showADToUnlockOutfit_UI.
    /// </summary>
    private static SceneObject WatchAd() =>
        Dialog(
            "WatchAd",
            860,
            840,
            Showcase(Picture().Named("Icon").Sized(320, 320)),
            Paragraph(TextKey.watchAD_TEXT, 46).At(60, 470, 740, 170),
            Answers(TextObjects.watchAD_no_TEXT, PillButton("Yes", TextObjects.watchAD_yes_TEXT, Family.Lilac, glyph: "video")));

    /// <summary>
    /// Fills goRate and rateUs_UI on the RateUs it is given, so the caller must build this before
    /// either is used. The two rewards are 300 wide and centred 170 to each side, which leaves 40
    /// between them.
    /// </summary>
    private static SceneObject Rating(RateUs rateUs) =>
        Dialog(
            "Rating",
            860,
            840,
            Showcase(Reward(isBoy: true).Centred(-170), Reward(isBoy: false).Centred(170)),
            Row(10, Enumerable.Range(0, 5).Select(_ => Picture("Art/Tiles/star").Sized(96, 96))).At(60, 384, 740, 96),
            Paragraph(TextKey.rateUS_TEXT, 42).At(60, 490, 740, 160),
            Answers(TextKey.rateUS_no_TEXT, PillButton("Yes", TextKey.rateUS_yes_TEXT, Family.Pink).Its(out rateUs.goRate).ClosingItsWindow()))
            .As(out rateUs.rateUs_UI);

    private static SceneObject Reward(bool isBoy) =>
        Picture(Address.Item(SetOutfit.IconFolder(Categories.Find("Coats", isBoy)!), OutfitButton.RatingReward)).Sized(300, 300);

    /// <summary>
    /// The rays go in first so that they lie behind the prizes, and the clipping cuts them to the
    /// plate's rounded corners.
    /// </summary>
    private static SceneObject Showcase(params IEnumerable<SceneObject> prizes) =>
        Plate(Family.Lilac.Light, Theme.PanelRadius).Named("Showcase").At(40, 40, 780, 400).Clipped(Theme.PanelRadius).Holding([Rays(900), .. prizes]);

    /// <summary>
    /// The two buttons and the gap take 320 + 24 + 420 = 764 of the row's 780.
    /// </summary>
    private static SceneObject Answers(Wording no, SceneObject yes) =>
        Row(24, PillButton("No", no, Family.White).Sized(320, 120).ClosingItsWindow(), yes.Sized(420, 120)).Named("Logic").At(40, 672, 780, 120);
}
