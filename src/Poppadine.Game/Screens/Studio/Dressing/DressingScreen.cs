using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Studio.Panels;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Screens.Studio.Dressing;

public static class DressingScreen
{
    public static void AddTo(StudioParts studio)
    {
        var (outfit, back) = (studio.Outfit, new PlayButton());
        studio.Managers.With(back, new BottomMenuHandler(studio.BottomMenu));
        studio.Backdrops.Holding(Backdrop("Art/Scenery/boutique").As(out studio.Presets.defaultDecoration));
        outfit.boyBodyController = Rigs.BodyControllerBoy.Instantiate(studio.Canvas).At(227, 120, 626, 905).Set(rig => rig.SiblingIndex = 1);
        outfit.girlBodyController = Rigs.BodyControllerGirl.Instantiate(studio.Canvas).At(227, 120, 626, 905).Set(rig => rig.SiblingIndex = 1).Hidden();
        studio.BottomMenu.Sized(1080, 136).Pinned(new(0.5f, 328 / Canvas.Height), 0, 300).Holding(
            ScrollRow("Categories", 136, out outfit.boyCategories).Fill().Its(out outfit.categoriesRect));
        outfit.girlCategories = Group("Girl");
        studio.OutfitChangeUI.Holding(
            Group("Colours").As(out outfit.colorsWindows),
            Group("Wardrobe", ScrollGrid("List", 5, new(188, 164), out outfit.iconsPlace)));
        studio.UI.Holding(Group("Boy").As(out outfit.boyChangeButton), Group("Girl").As(out outfit.girlChangeButton), Group("Rate").As(out studio.Registry.rateusButton));
        studio.Windows.Holding(Group("ChooseIdol").As(out outfit.genderChooseScreen).Hidden());
        studio.SideMenu.Holding(
            RoundButton("Home", "home-4", Family.Pink, back.backtomenu).At(32, 24),
            RoundButton("Board", "group-3", Family.Sky).At(944, 24),
            RoundButton("Reset", "refresh-anticlockwise-1", Family.White).Captioned("Reset").At(32, 360).As(out studio.Registry.resetCharacter),
            RoundButton("Presets", "coathanger", Family.White).Captioned("Presets").At(32, 536),
            RoundButton("Gacha", null, Family.Gold).Captioned("Gacha").At(944, 184),
            RoundButton("Scene", "layout-6", Family.Mint).Captioned("Scene").At(944, 360),
            RoundButton("Photo", "camera", Family.White).Captioned("Photo").At(944, 536),
            RoundButton("Gallery", "pic", Family.White).Captioned(TextKey.galleryTitle_TEXT).At(944, 712));
    }
}
