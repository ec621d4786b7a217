using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Core.Saving;
using Poppadine.Game.Screens.Overlays.Ads;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>The collection, its save and the advertisements that add to it, for the studio and the pet's house to put in place.</summary>
public sealed class CollectionParts
{
    public CollectionParts()
    {
        Player.saveScript = Save = new SaveScript(Player, Catalogue);
        var banner = new BannerAd(Banner) { Designs = BannerDesigns.All };
        var interstitial = new InterstitialAd { Designs = Commercials.All };
        var video = new RewardedVideo { Designs = Commercials.All };
        var noAd = Notice("NoAd", "Illustrations/television", TextKey.noADLoaded);
        var notSaved = Notice("CollectionNotSaved", "Illustrations/pleading-face", "The collection could not be saved. The game keeps trying.");
        Save.Refused += notSaved.Show;
        PreferencesNotSaved = TellsOfRefusedPreferences.Notice();
        FullScreenAds = Group("Advertisements", AdScreens.Interstitial(interstitial), AdScreens.Video(video), noAd, notSaved, PreferencesNotSaved)
            .With(new LeftOutOfShots(), new TellsOfRefusedPreferences(PreferencesNotSaved));
        Ads = new SceneObject("Ads").With(
            video,
            interstitial,
            banner,
            new AdsInitializer(),
            new RewardedAdController(video) { noAdNotice = noAd },
            new InterstitialAdController(interstitial) { noAdNotice = noAd },
            new BannerAdController(banner));
    }

    public OutfitsHandler Catalogue { get; } = new();

    public NewOutfit NewPieces { get; } = new();

    public PlayerCharacter Player { get; } = new();

    public SaveScript Save { get; }

    /// <summary>For the managers' object. They must wake before the pet, or a first start is not seen as one.</summary>
    public Component[] Managers => [Catalogue, NewPieces, Player, Save, new CheckForSave()];

    /// <summary>A top-level object with nothing to see.</summary>
    public SceneObject Ads { get; }

    /// <summary>For the canvas, before the pop-ups and the screens that fill it.</summary>
    public SceneObject Banner { get; } = AdScreens.BannerStrip();

    /// <summary>For the canvas, after everything but the loading cover.</summary>
    public SceneObject FullScreenAds { get; }

    /// <summary>Says that the preferences, which hold the settings and the pet, cannot be written.</summary>
    public SceneObject PreferencesNotSaved { get; }
}
