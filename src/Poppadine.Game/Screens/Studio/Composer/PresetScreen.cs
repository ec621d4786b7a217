/*
 * Builds the list of saved looks once and uses it in two modes, told apart by the outfit's
 * isIntantiationTime: the preset drawer, and the cast's tab in the composer. Header makes the
 * drawer's top with its Save button, and Cards makes the grid, the card templates and the two
 * hints. CardSize sets the height of both the cards and the grid's cells, and TakesItsModesPlace
 * moves the list when it is enabled.
 */
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The list of presets: a drawer of its own beside the idol, and the cast's tab in the composer.</summary>
public static class PresetScreen
{
    private const float Top = 1092;

    // How far under a card's top edge lies the point from which its rig is placed.
    private const float RigOrigin = 237;

    /// <summary>
    /// The title is kept to 480 wide because it starts at 148 and so ends at 628, just before Save
    /// at 644. Save ends at 924, before the close button at 944.
    /// </summary>
    public static SceneObject Header(StudioParts studio) =>
        Drawers.Header("Presets", "Presets", "coathanger", "Tap a look to wear it.", studio.Presets.ShowPresetScreen, textWidth: 480).At(0, Top).Holding(
            PillButton("Save", "Save", Family.Mint, studio.Presets.AddPreset, "add").At(644, 12, 280, 112).As(out studio.Registry.savePresetButton));

    public static SceneObject Cards(StudioParts studio)
    {
        var presets = studio.Presets;
        // The size is worked out inside the function, so each card gets the height of the mode in
        // which it is made.
        presets.boyCardTemplate = presets.girlCardTemplate = new(() => Card(CardSize(studio.Outfit)));
        var list = ScrollGrid("Cards", 4, CardSize(studio.Outfit), out presets.localToInstantiate, spacing: 16, padding: new Margins(32, 24))
            .WithGround().With(new TakesItsModesPlace(studio.Outfit));
        return Group("PresetScreen", list.Holding(
            Drawers.Hint("coathanger", Family.Lilac, "No looks yet. Save this one, and it can star in your scenes!").At(90, 120, 900, 312)
                .ShownWhile(() => !presets.HasCards && presets.isPresetTime),
            Drawers.Hint("coathanger", Family.Lilac, "Nobody here yet. Dress an idol and save the look in Presets.").At(90, 24, 900, 312)
                .ShownWhile(() => !presets.HasCards && !presets.isPresetTime)));
    }

    // In the composer a card has no buttons.
    private static Vector2 CardSize(SetOutfit outfit) => new(240, outfit.isIntantiationTime ? 312 : 424);

    /// <summary>
    /// The pivot counts from the bottom, so 1 - 237 / height puts it 237 under the top edge in
    /// either mode: about 0.44 for a height of 424, and 0.24 for 312.
    /// </summary>
    private static SceneObject Card(Vector2 size) =>
        TileButton(
            "PresetCard",
            null,
            Picture("Art/Kit/shadow").At(55, 273, 130, 26),
            RoundButton("Update", "save-2", Family.Mint).At(16, 304, 100, 104).Its<Button>(out var update),
            RoundButton("Delete", "delete-2", Family.Coral).Destructive().At(124, 304, 100, 104).Its<Button>(out var delete))
            .With(new PresetCard { updatePreset = update, exclude = delete }).Set(tile => tile.Pivot = new(0.5f, 1 - (RigOrigin / size.Y)));

    private sealed class TakesItsModesPlace(SetOutfit outfit) : Component
    {
        /// <summary>
        /// Place and cell size are set only on enabling, so the mode must be switched before the
        /// list is shown. The top is 1560 in the composer and 1092 + 136 = 1228 in the preset
        /// drawer, which also leaves room for the banner.
        /// </summary>
        protected override void OnEnable()
        {
            var (top, banner) = outfit.isIntantiationTime ? (StickerDrawer.ListTop, 0) : (Top + Drawers.HeaderHeight, Theme.BannerHeight);
            Object.Get<ScrollView>().Content.Get<GridLayout>().Cell = CardSize(outfit);
            Object.At(0, top, Canvas.Width, Canvas.Height - top - banner);
        }
    }
}
