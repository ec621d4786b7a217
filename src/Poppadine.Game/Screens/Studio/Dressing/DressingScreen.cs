/*
 * Builds the dressing area into the StudioParts it is given. AddTo first hands the outfit logic
 * its catalogue, then puts up the backdrop, the two bodies, the category bar, the colour bar and
 * wardrobe, the side menu and, last, a hidden loading cover. The bodies must exist before the side
 * menu, because its zoom takes them from studio.Outfit. Several side buttons get no action here:
 * other builders find them by name or through studio.Registry and add their own taps, so this has
 * to run before those.
 */
using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Screens.Overlays;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Panels;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The boutique with the idol on its podium, the buttons at its sides and the wardrobe below.</summary>
public static class DressingScreen
{
    // Heights above the canvas's centre.
    private const float Floor = -30;
    /// <summary>
    /// Where the face comes to rest once zoomed in, whichever body is showing; OnThePodium solves
    /// its pivot for this height.
    /// </summary>
    private const float ZoomedFace = 310;

    // Heights above the lower edge of a rig.
    private const float Soles = 35;
    private const float Face = 557;

    private static readonly Vector2 RigSize = new(626, 905);

    public static void AddTo(StudioParts studio)
    {
        var outfit = studio.Outfit;
        (outfit.outfitsHandler, outfit.newOutfit) = (studio.Collection.Catalogue, studio.Collection.NewPieces);
        studio.Backdrops.Holding(Boutique().As(out studio.Presets.defaultDecoration));
        outfit.boyBodyController = OnThePodium(studio, Rigs.BodyControllerBoy, CharacterZoom.BoysHeight);
        // The girl starts hidden, so the two bodies, which share one podium, do not show together
        // at the start.
        outfit.girlBodyController = OnThePodium(studio, Rigs.BodyControllerGirl, CharacterZoom.GirlsHeight).Hidden();
        CategoryBar.AddTo(studio);
        studio.OutfitChangeUI.Holding(ColourBar.Build(studio), WardrobeDrawer.Build(outfit));
        studio.UI.Holding(IdolChoice.Buttons(outfit));
        AddSideMenu(studio);
        // The cover joins the canvas before its index is set, since a sibling index counts among
        // the children of one parent. It takes the place that Windows has in that order.
        LoadingCover.Build(Reset.Cover).Hidden().Set(cover => cover.SetParent(studio.Canvas)).SiblingIndex = studio.Windows.SiblingIndex;
    }

    private static SceneObject Boutique()
    {
        var dresses = SetOutfit.IconFolder(Categories.Find("Outfit", isBoy: false)!);
        return Backdrop("Art/Scenery/boutique").Holding(OnAStand(33, x: 168), OnAStand(30, x: 912));

        // x is the middle of the stand: half of the 144 width is taken off, so 168 gives a left
        // edge of 96.
        SceneObject OnAStand(int dress, float x) => Picture(Address.Item(dresses, dress)).At(x - 72, 878, 144, 144);
    }

    private static void AddSideMenu(StudioParts studio)
    {
        var (back, reset) = (new PlayButton(), new Reset(studio.Outfit));
        var zoom = new CharacterZoom(studio.Outfit.boyBodyController, studio.Outfit.girlBodyController);
        studio.Managers.With(back, reset, zoom);
        // The names are keys: "Settings", "Hide" and "Gacha" are looked up through
        // studio.MenuButton, so renaming one here breaks that lookup.
        studio.SideMenu.Holding(
            RoundButton("Home", "home-4", Family.Pink, back.backtomenu).At(32, 24),
            RoundButton("Settings", null, Family.Lilac).Holding(Picture("Art/Kit/gear").Sized(68, 68).Centred(0, 4))
                .Captioned(TextKey.configButton).At(156, 24),
            RoundButton("Rate", "star", Family.Pink).Captioned("Rate").At(820, 24).As(out studio.Registry.rateusButton),
            RoundButton("Board", "group-3", Family.Sky).At(944, 24),
            RoundButton("Zoom", "zoom-in", Family.White, zoom.DoZoom).With(new ShowsTheWayOut(zoom)).Captioned("Zoom").At(32, 184),
            RoundButton("Reset", "refresh-anticlockwise-1", Family.White, reset.resetAllClothes).Captioned("Reset").At(32, 360)
                .As(out studio.Registry.resetCharacter),
            RoundButton("Presets", "coathanger", Family.White).Captioned("Presets").At(32, 536),
            RoundButton("Hide", "eye-close", Family.White).Captioned(TextKey.hideUI_TEXT).At(32, 712),
            RoundButton("Gacha", null, Family.Gold).Captioned("Gacha").At(944, 184),
            RoundButton("Scene", "layout-6", Family.Mint).Captioned("Scene").At(944, 360),
            RoundButton("Photo", "camera", Family.White).Captioned("Photo").At(944, 536),
            RoundButton("Gallery", "pic", Family.White).Captioned(TextKey.galleryTitle_TEXT).At(944, 712));
    }

    // The zoom gives each body a resting height of its own. Pivot and anchor make up for it:
    // both stand on one floor, and both faces come to one spot.
    private static SceneObject OnThePodium(StudioParts studio, Template template, float restingHeight)
    {
        const float Bottom = Floor - Soles;
        const float Zoom = CharacterZoom.zoomInSize;
        // Zoomed, the pivot stands at Bottom + pivot - restingHeight + ZoomedHeight, and the face
        // at Zoom * (Face - pivot) above it. Setting that sum to ZoomedFace and solving for the
        // pivot gives this line. It needs a Zoom other than 1.
        var pivot = (Bottom - restingHeight + CharacterZoom.ZoomedHeight + (Zoom * Face) - ZoomedFace) / (Zoom - 1);
        var rig = template.Instantiate(studio.Canvas).Sized(RigSize.X, RigSize.Y);
        (rig.Pivot, rig.SiblingIndex) = (new(0.5f, pivot / RigSize.Y), studio.SpawnCopies.SiblingIndex);
        // The anchor takes off the restingHeight that the offset adds, so at rest the pivot is at
        // Bottom + pivot and the rig's lower edge at Bottom, -30 - 35 = -65. The soles, 35 higher,
        // then meet the floor at -30 for either body.
        return rig.Pinned(new(0.5f, 0.5f + ((Bottom + pivot - restingHeight) / Canvas.Height)), 0, restingHeight);
    }

    private sealed class ShowsTheWayOut(CharacterZoom zoom) : Behaviour
    {
        /// <summary>
        /// Starts false to match the "zoom-in" glyph the button is built with; the glyph is then
        /// replaced just when the state flips, not on each update.
        /// </summary>
        private bool wasZoomed;

        protected override void LateUpdate()
        {
            if (zoom.isZoomed != wasZoomed)
            {
                wasZoomed = zoom.isZoomed;
                Object.WithGlyph(wasZoomed ? "zoom-out" : "zoom-in", Family.Lilac.Deep);
            }
        }
    }
}
