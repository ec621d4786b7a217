using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Composer.SavedScenes;

// The list of saved scenes, which takes the place of the composer's controls while it is open.
public sealed partial class SaveScene
{
    public const float ThumbnailScale = 0.3f;

    // The preset screen's heading, which has no place in the composer.
    private const int ChildLeftHidden = 3;

    /// <summary>The content of the list, under its viewport and its scroll view.</summary>
    public SceneObject whereToSpawnSceneCards = null!;
    public Template sceneCardTemplate = null!;

    public void ShowScenes()
    {
        ClearSceneCardsPlace();
        OpenSaveSceneWindow();
        var objects = new PlacedObjects(setOutfit, flipPreset);
        foreach (var (id, scene) in Read())
        {
            sceneCardTemplate.Instantiate(whereToSpawnSceneCards, card => FillCard(card, id, scene, objects));
        }
    }

    public void OpenSaveSceneWindow()
    {
        HideUI();
        setOutfit.uIObjects.savedScenesWindow.SetActive(true);
    }

    public void CloseSaveSceneWIndow()
    {
        ShowUI();
        setOutfit.uIObjects.savedScenesWindow.SetActive(false);
    }

    public void ClearSceneCardsPlace() => whereToSpawnSceneCards.DestroyChildren();

    // Neither goes through the registry's event, which would move the sliders while the list covers them.
    private void HideUI() => SetComposerControls(shown: false);

    private void ShowUI() => SetComposerControls(shown: true);

    private void SetComposerControls(bool shown)
    {
        var registry = setOutfit.uIObjects;
        registry.bottomMenu.SetActive(shown);
        registry.positionPresets.SetActive(shown);
        foreach (var child in registry.presetWindow.Children)
        {
            child.SetActive(shown && child.SiblingIndex != ChildLeftHidden);
        }
    }

    private void FillCard(SceneObject card, int id, Composition scene, PlacedObjects objects)
    {
        card.Add(new SceneDataHolder(SceneRecord.Of(scene, objects.OutfitIdsOf))).Refused += trouble => PostRefused?.Invoke(trouble);
        card.Get<Button>().Tapped += () => InstantiateScene(id);
        card.Child("Delete").Get<Button>().Tapped += () => DeleteScene(id);
        card.Child("Update").Get<Button>().Tapped += () => UpdateScene(id);
        StartRoutine(setOutfit.LoadImage(scene.BackgroundId, card.Descendant("Background").Get<Image>(), SetOutfit.BackgroundFolder, ""));
        StartRoutine(setOutfit.LoadImage(scene.ComicFrameId, card.Descendant("ComicFrames").Get<Image>(), SetOutfit.ComicFrameFolder, ""));
        objects.Rebuild(scene, card.Descendant("SpawnCopies"), ThumbnailScale);
    }
}
