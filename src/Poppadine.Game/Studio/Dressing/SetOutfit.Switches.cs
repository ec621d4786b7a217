/*
 * Both switches empty the item lists first, then set which objects are active from the gender in
 * BoyOrGirl and the mode given to SetMode. They share ShowCurrentGender, which reads BoyOrGirl, so
 * a new gender must be stored before it runs. A change of mode keeps the gender, so dressing
 * resumes with the same character.
 */
namespace Poppadine.Game.Studio.Dressing;

// Between the boy and the girl, and between dressing and composing.
public sealed partial class SetOutfit
{
    /// <summary>The boy or the girl has been brought into the studio.</summary>
    public event Action? GenderChosen;

    public void SetAsBoy() => SetGender(isBoy: true);

    public void SetAsGirl() => SetGender(isBoy: false);

    public void EnableInstances() => SetMode(isComposing: true);

    public void DisableInstances()
    {
        isIntantiationTime = false;
        savePresets.presetScreen.Hide();
        iconsPlace.Show();
        SetMode(isComposing: false);
    }

    private void SetGender(bool isBoy)
    {
        CleanCategory();
        BoyOrGirl = isBoy;
        // While isPresetTime is set, the rig changes but both category lists stay hidden.
        ShowCurrentGender(rig: true, categories: !savePresets.isPresetTime);
        genderChooseScreen.Hide();
        // Raised last, so handlers already find the new gender, its rig and emptied lists.
        GenderChosen?.Invoke();
    }

    private void SetMode(bool isComposing)
    {
        SceneObject[] ofComposing =
            [savePresets.presetAdjustments_UI, spawnCopiesPlace, accessoriesCategories, backgroundPlace, StickerPanel, comicFramePlace];
        SceneObject[] ofDressing =
        [
            savePresets.defaultDecoration, boyChangeButton, girlChangeButton, ClothingPanel, colorsWindows,
            uIObjects.sideMenu, uIObjects.rateusButton,
        ];

        CleanCategory();
        ShowCurrentGender(rig: !isComposing, categories: !isComposing);
        Array.ForEach(ofComposing, part => part.SetActive(isComposing));
        Array.ForEach(ofDressing, part => part.SetActive(!isComposing));
    }

    private void ShowCurrentGender(bool rig, bool categories)
    {
        // With rig false neither body shows; with true, exactly one does.
        boyBodyController.SetActive(rig && BoyOrGirl);
        girlBodyController.SetActive(rig && !BoyOrGirl);
        boyCategories.SetActive(categories && BoyOrGirl);
        girlCategories.SetActive(categories && !BoyOrGirl);
        categoriesRect.Content = CurrentCategories;
    }
}
