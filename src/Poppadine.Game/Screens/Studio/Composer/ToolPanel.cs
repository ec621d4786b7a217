/*
 * Builds the tools for the selected object: sliders for size and rotation, and buttons to mirror,
 * reorder and delete it. Build stores the sliders and their usual parent in the
 * AdjustSlidersPosition, and LowerPlace adds the second place, used while the interface is hidden.
 * The look of each tool follows the presets' current selection through a condition, so nothing has
 * to be refreshed when the selection changes.
 */
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Presets;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>What can be done to the selection.</summary>
public static class ToolPanel
{
    public static SceneObject Build(SavePresets presets, AdjustSlidersPosition sliders)
    {
        (sliders.positionOriginalSize, sliders.positionOriginalRotation) = (new(-188, 156), new(-188, 60));

        // Without a selection the tools still answer, as they always do, but they do nothing to look ready for; nor does the mirror for a balloon.
        bool NothingSelected() => presets.Selection is null;
        // Size runs from 0.2 to 2 and starts at 1, and rotation from -180 to 180 starting at 0, so
        // both start at an unchanged object. Mirror asks CanMirror instead of NothingSelected, and
        // hands it the selection even when that is null. The four buttons stand 128 apart, from
        // 508 to 892.
        var tools = Group(
            "Controls",
            Text(TextKey.resize_TEXT, 32, align: TextAlign.Left).At(28, 12, 130, 96),
            Text(TextKey.roate_TEXT, 32, align: TextAlign.Left).At(28, 108, 130, 96),
            SliderBar("Size", Family.Pink, 0.2f, 2, 1).With(new AdjustSizePreset(presets)).LooksDisabledWhile(NothingSelected).Its(out sliders.sliderSize),
            SliderBar("Rotate", Family.Lilac, -180, 180, 0).With(new AdjustRotationPreset(presets)).LooksDisabledWhile(NothingSelected).Its(out sliders.sliderRotation),
            Plate(Theme.Line).At(484, 32, 4, 152),
            Tool("Mirror", "Mirror", "flip-vertical", Family.Lilac, new FlipPreset(presets).MirrorPreset, () => !FlipPreset.CanMirror(presets.Selection))
                .At(508, 26),
            Tool("Forward", "Forward", "arrow-to-up", Family.Lilac, presets.MoveUpObject, NothingSelected).At(636, 26),
            Tool("Backward", "Behind", "arrow-to-down", Family.Lilac, presets.MoveDownObject, NothingSelected).At(764, 26),
            Tool("Delete", "Delete", "delete-2", Family.Coral, presets.DeleteCurrentObject, NothingSelected).Destructive().At(892, 26));
        // This has to come after the group, since sliderRotation is assigned while the group is
        // being built.
        sliders.sliderRotation.Detent = 0;
        return Panel("Tools", tools.As(out sliders.originalPlace)).At(32, 1190, 1016, 216);
    }

    /// <summary>Where the sliders stand while the interface is hidden.</summary>
    public static SceneObject LowerPlace(AdjustSlidersPosition sliders) =>
        Group("Sliders", Ground(TextKey.resize_TEXT, sliders.positionDownSize), Ground(TextKey.roate_TEXT, sliders.positionDownRotation))
            .As(out sliders.lowerPlace);

    private static SceneObject Tool(string name, Wording caption, string glyph, Family family, Action onTap, Func<bool> isIdle) =>
        RoundButton(name, glyph, family, onTap).LooksDisabledWhile(isIdle).Holding(Text(caption, 30).Named("Caption").Sized(124, 42).Pinned(Anchors.Bottom, 0, -30));

    /// <summary>
    /// The slider's position is read once, when the ground is built, so AdjustSlidersPosition must
    /// have it by then. The ground is pinned 18 higher than the slider, and its caption ends at 12
    /// + 44 = 56 of 140, which leaves the lower part to the slider.
    /// </summary>
    private static SceneObject Ground(Wording caption, Vector2 slider) =>
        Panel("Ground", Text(caption, 32).At(30, 12, 320, 44)).Sized(380, 140).Pinned(Anchors.Bottom, slider.X, slider.Y + 18);
}
