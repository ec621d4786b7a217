using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Scenery;

namespace Poppadine.Game.Screens.Studio.Composer;

public static class ComposerScreen
{
    public static void AddTo(StudioParts studio)
    {
        var (outfit, presets, registry) = (studio.Outfit, studio.Presets, studio.Registry);
        studio.Backdrops.Holding(
            Picture(Address.Item(SetOutfit.BackgroundFolder, 1)).Named("Background").At(40, 160, 1000, 1000)
                .With(outfit.backgroundInfo = new BackgroundInfo(outfit)).As(out outfit.backgroundPlace).Hidden());
        studio.SpawnCopies.At(40, 160, 1000, 1000).Clipped();
        studio.Frames.Holding(
            Picture().Named("ComicFrame").At(40, 160, 1000, 1000)
                .With(outfit.comicFrameInfo = new ComicFrameInfo(outfit)).As(out outfit.comicFramePlace).Hidden());
        studio.BottomMenu.Holding(Group("Accessories").As(out outfit.accessoriesCategories).Hidden());
        studio.PresetsRelated.Holding(
            ScrollGrid("Stickers", 6, new(154, 134), out outfit.draggablesIconsPlace, padding: new(43, 20)).At(0, 1560, 1080, 360).Hidden(),
            Group("ShapeColours").As(out registry.draggablesColorsWindow).Hidden(),
            Group("Adjustments").As(out presets.presetAdjustments_UI).Hidden(),
            Group("PresetWindow").As(out registry.presetWindow).Hidden(),
            Group("PresetScreen", ScrollGrid("Cards", 3, new(320, 420), out presets.localToInstantiate)).As(out presets.presetScreen).Hidden());
    }
}
