/*
 * Builds the composer's row of tabs and the sticker grid that they fill. A tab for things hides
 * the preset cards and then opens its category in the outfit, while a tab for the cast does the
 * reverse: it clears and hides the stickers and brings up the cards of one gender. Both lists
 * begin at ListTop, so one takes the other's place. Which tab looks open is not stored here but
 * asked of the outfit and the presets.
 */
using Poppadine.Game.Screens.Studio.Dressing;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Wardrobe;
using static Poppadine.Game.Studio.Dressing.SetOutfit;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>Everything that can be put into a scene: the tabs, and the list under them.</summary>
public static class StickerDrawer
{
    public const float ListTop = 1560;

    private const string Backgrounds = "Background";

    /// <summary>
    /// The tabs are added inside Set because their holder, the content of the scrolling row, exists
    /// only once ScrollRow has returned it. Backgrounds and frames go by a category's name, and the
    /// other things by a DraggableTypes value, which picks the second overload of Tab.
    /// </summary>
    public static SceneObject Tabs(StudioParts studio) =>
        ScrollRow("Accessories", 136, out var tabs, spacing: 2, padding: 24).Fill().Set(_ => tabs.Holding(
            CastTab(studio, "Boys", "Boys", CharacterFormat.Boy),
            CastTab(studio, "Girls", "Girls", CharacterFormat.Girl),
            Tab(studio, "Backgrounds", "Places", "Illustrations/national-park", Backgrounds),
            Tab(studio, "Frames", "Frames", Address.Item(ComicFrameFolder + IconPath, 2), "ComicFrame"),
            Tab(studio, "Balloons", "Balloons", "Art/Balloons/oval", DraggableTypes.speechBalloon),
            Tab(studio, "Pets", "Pets", "Illustrations/cat-face", DraggableTypes.pet),
            Tab(studio, "Food", "Treats", "Illustrations/cupcake", DraggableTypes.food),
            Tab(studio, "Small", "Trinkets", "Illustrations/ribbon", DraggableTypes.small),
            Tab(studio, "Big", "Props", "Illustrations/ferris-wheel", DraggableTypes.big),
            Tab(studio, "Shapes", "Shapes", "Illustrations/star", DraggableTypes.ItemsDraggableShapes)));

    public static SceneObject List(SetOutfit outfit) =>
        ScrollGrid("Stickers", 6, new(154, 134), out outfit.draggablesIconsPlace, spacing: 16, padding: new Margins(32, 22))
            .WithGround().At(0, ListTop, Canvas.Width, Canvas.Height - ListTop);

    /// <summary>The looks kept for the gender being dressed, even when there are none yet.</summary>
    public static void OpenCast(StudioParts studio) => OpenCast(studio, CharacterFormat.Of(studio.Outfit.BoyOrGirl));

    private static SceneObject Tab(StudioParts studio, string name, Wording caption, string picture, string category) =>
        CategoryTabs.Tab(name, caption, picture, () => studio.Outfit.OpenCategory == category, () => Open(studio, category));

    /// <summary>
    /// The category's name is StickerPrefix followed by the kind as text, and has to equal what the
    /// outfit reports as OpenCategory, or the tab would not unfold. Hiding the cards is given to
    /// the button first and CallCategory is hooked on afterwards, the same order as in Open.
    /// </summary>
    private static SceneObject Tab(StudioParts studio, string name, Wording caption, string picture, DraggableTypes kind)
    {
        var (select, category) = (new SelectOutfitCategory { draggableTypes = kind }, StickerPrefix + kind);
        return CategoryTabs.Tab(name, caption, picture, () => studio.Outfit.OpenCategory == category, studio.Presets.HidePresetScreen)
            .With(select)
            .Set(tab => tab.Get<Button>().Tapped += select.CallCategory);
    }

    /// <summary>
    /// The icon is the default look's hair for that gender. The tab counts as open only while the
    /// card list is active and the gender matches, so Boys and Girls are not open together.
    /// </summary>
    private static SceneObject CastTab(StudioParts studio, string name, Wording caption, CharacterFormat gender)
    {
        var hair = CharacterTint.Hair.CategoryOf(gender.IsBoy);
        return CategoryTabs.Tab(
            name,
            caption,
            Address.Item(IconFolder(hair), DefaultLook.IdOf(hair)),
            () => studio.Presets.CardList.IsActive && studio.Outfit.BoyOrGirl == gender.IsBoy,
            () => OpenCast(studio, gender));
    }

    private static void Open(StudioParts studio, string category)
    {
        studio.Presets.HidePresetScreen();
        studio.Outfit.InstantiateCategory(category);
    }

    /// <summary>
    /// The gender is changed and the old icons are cleared before InstantiatePresetsButton runs, so
    /// the new cards belong to the chosen gender and do not join the stickers of the category that
    /// was open.
    /// </summary>
    private static void OpenCast(StudioParts studio, CharacterFormat gender)
    {
        studio.Registry.draggablesColorsWindow.Hide();
        studio.Presets.ChangeGirlOrBoy(gender.Gender);
        studio.Presets.ClearDraggableIcons();
        studio.Presets.HideDraggableScreen();
        studio.Presets.InstantiatePresetsButton();
    }
}
