/*
 * Builds the comic maker into the studio: the page, the sticker tabs, the tool panel, the saved
 * scenes, the refusal notices and the balloon's text dialog. AddTo first makes the objects that do
 * the work and gives them their templates, then builds the parts, and last hooks up the events.
 * While the parts are built, As and Its store them in fields of the outfit, the presets, the
 * registry and the sliders. The drawers and the preset window start hidden, and those stored
 * references are what they are shown through.
 */
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Composer.Screenshots;
using Poppadine.Game.Screens.Studio.Board;
using Poppadine.Game.Screens.Studio.Dressing;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The comic maker, and the preset screen that shares its window.</summary>
public static class ComposerScreen
{
    public static void AddTo(StudioParts studio)
    {
        var (outfit, presets, registry) = (studio.Outfit, studio.Presets, studio.Registry);
        // The same two instances go to the buttons, the drawers and the Managers. A second
        // SaveScene would have its own card template and card list, and would share nothing with
        // the first.
        var (scenes, sliders) = (new SaveScene(outfit), new AdjustSlidersPosition());
        (presets.setOutfit, presets.setPresetOutfit) = (outfit, new SetPresetOutfit(outfit));
        (presets.boyBodyControllerP, presets.girlBodyControllerP) = (PlacedTemplates.Character("BoyCopy"), PlacedTemplates.Character("GirlCopy"));
        (outfit.DraggableTemplate, outfit.speechBalloonTemplate) = (new(PlacedTemplates.Sticker), new(PlacedTemplates.Balloon));

        ComicPage.AddTo(studio);
        studio.BottomMenu.Holding(StickerDrawer.Tabs(studio).As(out outfit.accessoriesCategories).Hidden());
        // The arguments are evaluated from left to right, and this order matters: TopButtons must
        // yield hide before WayBack takes it, and wayBack must be assigned before the condition
        // for LowerPlace can capture it. The conditions given to ShownWhile are functions, so they
        // read their fields later, not while the tree is being built.
        studio.PresetsRelated.Holding(
            Group(
                "PresetWindow",
                Group("Composer", ComicPage.Overlays(studio), TopButtons(studio, scenes, out var hide), ToolPanel.Build(presets, sliders))
                    .As(out presets.presetAdjustments_UI).Hidden(),
                StickerDrawer.List(outfit).Hidden(),
                PresetScreen.Cards(studio).As(out presets.presetScreen).Hidden(),
                PresetScreen.Header(studio).As(out registry.showPresetsButtonClose))
                .As(out registry.presetWindow).Hidden(),
            SavedScenesDrawer.Build(scenes).As(out registry.savedScenesWindow).Hidden(),
            HideInterface.WayBack(studio, hide, studio.BottomMenu).At(826, 24).As(out var wayBack),
            ToolPanel.LowerPlace(sliders).ShownWhile(() => wayBack.IsActive),
            EditScene(studio));
        // The notices are built before the handlers below, which need the references that As hands
        // out here.
        studio.Windows.Holding(
            TextDialog().As(out registry.inputTextScreen),
            Notice("SceneNotSaved", "Illustrations/pleading-face", "The scene could not be saved.").As(out var sceneNotSaved),
            Notice("SceneNotDeleted", "Illustrations/pleading-face", "The scene could not be deleted.").As(out var sceneNotDeleted),
            Notice("LookNotSaved", "Illustrations/pleading-face", "The look could not be saved.").As(out var lookNotSaved),
            Notice("LookNotDeleted", "Illustrations/pleading-face", "The look could not be deleted.").As(out var lookNotDeleted),
            Notice("SceneNotPosted", "Illustrations/satellite-antenna", "The board cannot be reached right now.").As(out var sceneNotPosted));
        scenes.SaveRefused += sceneNotSaved.Show;
        scenes.DeleteRefused += sceneNotDeleted.Show;
        presets.SaveRefused += lookNotSaved.Show;
        presets.DeleteRefused += lookNotDeleted.Show;
        // This refusal brings its trouble along, so the words on the card are replaced before the
        // card is shown. The other four show the fixed words they were built with.
        scenes.PostRefused += trouble =>
        {
            TroubleWords.Tell(sceneNotPosted.Child("Card/Message"), trouble);
            sceneNotPosted.Show();
        };
        studio.Managers.With(presets.setPresetOutfit, scenes, sliders);

        registry.showPresetsButton = studio.MenuButton("Presets").Object;
        studio.MenuButton("Presets").Tapped += presets.ShowPresetScreen;
        studio.MenuButton("Scene").Tapped += presets.ShowPresetScreenInstantiate;
        // Hooked after ShowPresetScreenInstantiate, so the composer is switched first and the
        // cast's tab opened in it second. The lambda reads the gender at the time of the tap, not
        // at the time of building.
        studio.MenuButton("Scene").Tapped += () => StickerDrawer.OpenCast(studio);
    }

    /// <summary>
    /// Each pill starts 14 after the one before it ends: 32 + 210 + 14 = 256, 256 + 224 + 14 = 494,
    /// 494 + 200 + 14 = 708. Hide gets no action here; it is handed out for HideInterface.WayBack,
    /// whose own button has the same coordinates, 826 by 24.
    /// </summary>
    private static SceneObject TopButtons(StudioParts studio, SaveScene scenes, out Button hide) =>
        Group(
            "Top",
            PillButton("Save", "Save", Family.Mint, scenes.AddScene, "save-2", 38).At(32, 24, 210, 112),
            PillButton("SavedScenes", "Scenes", Family.White, scenes.ShowScenes, "folder-star", 34).At(256, 24, 224, 112)
                .As(out studio.Registry.showSavedScenes),
            PillButton("Clear", "Clear", Family.White, new ClearPresetScene(studio.Outfit).ClearScene, "broom", 34).At(494, 24, 200, 112),
            RoundButton("Photo", "camera", Family.White, TakeScreenshot.DoIt).At(708, 24),
            RoundButton("Hide", "eye-close", Family.White).At(826, 24).Its(out hide));

    // The way into the composer and the way out of it, which the composer's switch swaps. Each also goes with the part it belongs to.
    private static SceneObject EditScene(StudioParts studio)
    {
        var (registry, presets) = (studio.Registry, studio.Presets);
        // Closing calls the same method as the Scene button of the menu, so that one method must
        // handle both the way in and the way out.
        var close = CloseButton(presets.ShowPresetScreenInstantiate).At(944, 24).As(out registry.closeEditScene);
        return Group(
            "EditScene",
            Group("add", studio.SideMenu.Child("Scene").ShownWhile(() => registry.sideMenu.IsLive)),
            Group("Close", close.ShownWhile(() => presets.presetAdjustments_UI.IsLive)).Hidden())
            .As(out registry.editScene);
    }

    private static SceneObject TextDialog()
    {
        var field = Field("InputField", "What do they say?", maxLength: 120, wraps: true).At(60, 120, 800, 300);
        var ok = PillButton("OK", "OK", Family.Pink).At(260, 460, 400, 112);
        // Submitting from the field taps OK itself, so whatever is hooked to OK runs in both cases
        // and needs to be hooked only once.
        field.Get<TextField>().Submitted += () => ok.Get<Button>().OnTap(default);
        return Window("BalloonText", TextKey.changeText_SpeechBalloon, 920, 630, field, ok);
    }
}
