using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The list of presets: a drawer of its own beside the idol, and the cast's tab in the composer.</summary>
public static class PresetScreen
{
    private const float Top = 1092;
    private const float CardHeight = 312;
    private const float RoomForButtons = 116;

    public static SceneObject Header(StudioParts studio) =>
        Drawers.Header("Presets", "Presets", "coathanger", "Tap a look to wear it.", studio.Presets.ShowPresetScreen, textWidth: 480).At(0, Top).Holding(
            PillButton("Save", "Save", Family.Mint, studio.Presets.AddPreset, "add").At(644, 12, 280, 112).As(out studio.Registry.savePresetButton));

    public static SceneObject Cards(StudioParts studio)
    {
        var presets = studio.Presets;
        presets.cardTemplate = new(Card);
        var list = ScrollGrid("Cards", 4, new(240, CardHeight), out presets.localToInstantiate).WithGround().With(new TakesItsModesPlace(studio.Outfit));
        return Group("PresetScreen", list.Holding(
            Drawers.Hint("Idols/girl", "No looks yet. Save this one, and it can star in your scenes!").At(90, 120, 900, CardHeight)
                .ShownWhile(() => !presets.HasCards && presets.isPresetTime),
            Drawers.Hint("Idols/winking", "Nobody here yet. Dress an idol and save the look in Presets.").At(90, 24, 900, CardHeight)
                .ShownWhile(() => !presets.HasCards && !presets.isPresetTime)));
    }

    // The rig is placed from the pivot, and the two buttons hang below the card.
    private static SceneObject Card() =>
        TileButton(
            "PresetCard",
            null,
            Picture("Art/Kit/shadow").Sized(130, 26).Pinned(Anchors.Bottom, 0, 26),
            RoundButton("Update", "save-2", Family.Mint).Sized(100, 104).Pinned(Anchors.Bottom, -56, -60).Its<Button>(out var update),
            RoundButton("Delete", "delete-2", Family.Coral).Sized(100, 104).Pinned(Anchors.Bottom, 56, -60).Its<Button>(out var delete))
            .With(new PresetCard { updatePreset = update, exclude = delete }).Set(tile => tile.Pivot = new(0.5f, 0.24f));

    private sealed class TakesItsModesPlace(SetOutfit outfit) : Component
    {
        protected override void OnEnable()
        {
            var (top, under, banner) = outfit.isIntantiationTime
                ? (StickerDrawer.ListTop, 0, 0)
                : (Top + Drawers.HeaderHeight, RoomForButtons, Theme.BannerHeight);
            var grid = Object.Get<ScrollView>().Content.Get<GridLayout>();
            grid.Spacing = new(16, 16 + under);
            grid.Padding = new(32, 24, 32, 24 + under + banner);
            Object.At(0, top, Canvas.Width, Canvas.Height - top);
        }
    }
}
