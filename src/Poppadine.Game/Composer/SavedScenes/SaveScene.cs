using Poppadine.Game.Board.Wire;
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Storage;
using Poppadine.Game.Core.Prompts;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>Saves the composed scene, lists the saved ones, and brings one back into the editor.</summary>
public sealed partial class SaveScene(SetOutfit setOutfit) : Behaviour
{
    private const string FirstSaveKey = "firstSceneSave";

    public string preferenceSavedScenesName = "HowManyScenes";

    /// <summary>The scene file, and its counter as it was read last.</summary>
    public string definitivePath = "";
    public int HowManyScenesSaved;

    /// <summary>Mirrors the characters and stickers that were saved mirrored.</summary>
    public FlipPreset flipPreset = null!;

    private SceneFile file => new(preferenceSavedScenesName);

    /// <summary>A scene could not be saved or overwritten; the log says why.</summary>
    public event Action? SaveRefused;

    /// <summary>A scene could not be deleted; the log says why.</summary>
    public event Action? DeleteRefused;

    /// <summary>The board did not take a scene that was posted, for this reason.</summary>
    public event Action<BoardTrouble>? PostRefused;

    // What is shown, which is not what was asked for while a picture loads or when it is missing.
    private Composition Composed => new(ShownId(setOutfit.backgroundPlace), ShownId(setOutfit.comicFramePlace), GetItemsInScene());

    public static string ReplaceSimpleCoat(string text) => text.Replace("'", @"\'");

    /// <summary>Makes the counter and an empty file where they are missing; a disk that refuses is the caller's to report.</summary>
    public void CheckIfFileExists()
    {
        UpdateDefinitivePath();
        file.Records.CheckIfFileExists();
    }

    public void UpdateDefinitivePath()
    {
        definitivePath = file.Path;
        HowManyScenesSaved = file.Records.LoadCounter();
    }

    public void UpdatePresetIDAmmount(int value) => file.Records.UpdatePresetIDAmmount(value);

    /// <summary>Back to front.</summary>
    public List<SceneEntry?> GetItemsInScene() => [.. setOutfit.spawnCopiesPlace.Children.Select(PlacedObjects.Describe)];

    public void AddScene()
    {
        if (!RecordFile.Attempt(() => Change(scenes => scenes.Add(Composed)), reason => Log.Error("Erro ao adicionar : " + reason)))
        {
            SaveRefused?.Invoke();
            return;
        }

        ShowScenes();
        whereToSpawnSceneCards.Parent!.Parent!.Get<ScrollView>().ScrollToEnd();
        if (!Prefs.HasKey(FirstSaveKey))
        {
            Scene.Stage.All<RateUs>().First().rateUs_UI.Show();
            Prefs.SetInt(FirstSaveKey, 1);
        }
    }

    public void UpdateScene(int ID)
    {
        if (RecordFile.Attempt(() => Change(scenes => scenes.Update(ID, Composed)), reason => Log.Warning("Erro de Atualização : " + reason)))
        {
            ShowScenes();
        }
        else
        {
            SaveRefused?.Invoke();
        }
    }

    public void DeleteScene(int ID)
    {
        if (RecordFile.Attempt(() => Change(scenes => scenes.Delete(ID)), reason => Log.Error($"Scene {ID} cannot be deleted: {reason}")))
        {
            ShowScenes();
        }
        else
        {
            DeleteRefused?.Invoke();
        }
    }

    /// <summary>Replaces what is in the editor, unless the scene cannot be read.</summary>
    public void InstantiateScene(int sceneID)
    {
        var (scenes, stage) = (Read(sceneID), setOutfit.spawnCopiesPlace);
        if (scenes.Count == 0)
        {
            return;
        }

        stage.DestroyChildren();
        foreach (var (_, scene) in scenes)
        {
            setOutfit.backgroundInfo.Choose(scene.BackgroundId);
            setOutfit.comicFrameInfo.Choose(scene.ComicFrameId);
            if (scene.ComicFrameId != 0)
            {
                setOutfit.comicFramePlace.Get<Image>().Color = Color.White;
            }

            new PlacedObjects(setOutfit, flipPreset).Rebuild(scene, stage, factor: 1);
        }

        foreach (var placed in stage.Children)
        {
            placed.LocalPosition = Drag.WithinReach(placed.LocalPosition, stage);
        }
    }

    protected override void Awake() => flipPreset = new(setOutfit.savePresets);

    private void Change(Action<SceneFile> change)
    {
        CheckIfFileExists();
        change(file);
        UpdateDefinitivePath();
    }

    /// <exception cref="FormatException">The place shows a picture that is no item.</exception>
    private static int ShownId(SceneObject place) => Address.IdOn(place.Get<Image>()) ?? throw new FormatException($"{place.Name} shows no item.");

    private List<SavedScene> Read(int? onlyId = null)
    {
        List<SavedScene> scenes = [];
        RecordFile.Attempt(
            () =>
            {
                CheckIfFileExists();
                scenes = file.List(onlyId);
            },
            reason => Log.Error($"The scenes in {file.Path} cannot be read: {reason}"));
        return scenes;
    }
}
