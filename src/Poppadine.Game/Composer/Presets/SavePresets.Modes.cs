using Poppadine.Game.Composer.Interface;
using Poppadine.Game.Core.Modes;
using static Poppadine.Game.Core.Modes.GameStateHandler;

namespace Poppadine.Game.Composer.Presets;

// Between dressing, the preset screen and the composer. The preset window is open in both of the latter.
public sealed partial class SavePresets
{
    public bool isPresetTime;
    public SceneObject presetScreen = null!;
    public SceneObject presetAdjustments_UI = null!;
    public SceneObject defaultDecoration = null!;

    private UIObjects uIObjects => setOutfit.uIObjects;

    public void ShowPresetScreen()
    {
        isPresetTime = !uIObjects.presetWindow.IsActive;
        GameStateHandler.instance!.SetState(isPresetTime ? GameState.SaveCharacter : GameState.Dressing);
        if (isPresetTime)
        {
            InstantiateThePresets();
        }

        Switch(isPresetTime, uIObjects.presetWindow, presetScreen);
        Switch(!isPresetTime, setOutfit.CurrentCategories, setOutfit.ClothingPanel, setOutfit.colorsWindows);
        Switch(!isPresetTime, uIObjects.sideMenu, uIObjects.bottomMenu);
    }

    public void ShowPresetScreenInstantiate()
    {
        var opens = setOutfit.isIntantiationTime = !uIObjects.presetWindow.IsActive;
        GameStateHandler.instance!.SetState(opens ? GameState.SceneCreation : GameState.Dressing);
        if (opens)
        {
            setOutfit.EnableInstances();
        }
        else
        {
            setOutfit.DisableInstances();
        }

        Switch(opens, uIObjects.presetWindow, uIObjects.deleteDraggable, uIObjects.showSavedScenes, uIObjects.editScene.Child("Close"));
        Switch(!opens, uIObjects.showPresetsButton, uIObjects.showPresetsButtonClose, uIObjects.resetCharacter);
        Switch(!opens, uIObjects.editScene.Child("add"), uIObjects.savePresetButton);
    }

    /// <summary>Lists the presets in the composer, as the characters that can be placed.</summary>
    public void InstantiatePresetsButton()
    {
        setOutfit.isIntantiationTime = true;
        InstantiateThePresets();
        Switch(true, presetScreen, presetAdjustments_UI);
    }

    public void HidePresetScreen()
    {
        presetScreen.Hide();
        setOutfit.iconsPlace.Show();
    }

    public void HideDraggableScreen()
    {
        presetScreen.Show();
        setOutfit.iconsPlace.Hide();
    }

    // Both lists, and the open category with them, or the sticker tab would stay marked as open over an empty list.
    public void ClearDraggableIcons() => setOutfit.CleanCategory();

    public void ChangeGirlOrBoy(string wichone) => setOutfit.BoyOrGirl = wichone switch
    {
        "boy" => true,
        "girl" => false,
        _ => setOutfit.BoyOrGirl,
    };

    // The cards' buttons act on the current gender's file, so the other's cards must not outlast a switch.
    protected override void Start() => setOutfit.GenderChosen += () =>
    {
        if (isPresetTime)
        {
            InstantiateThePresets();
        }
    };

    private static void Switch(bool active, params SceneObject[] objects) => Array.ForEach(objects, item => item.SetActive(active));
}
