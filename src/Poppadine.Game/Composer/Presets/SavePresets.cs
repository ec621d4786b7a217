using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Composer.Storage;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Composer.Presets;

/// <summary>Keeps the presets, switches the studio between its modes, and holds the composer's selection.</summary>
public sealed partial class SavePresets : Behaviour
{
    public SetOutfit setOutfit = null!;
    public SetPresetOutfit setPresetOutfit = null!;
    public Template boyCardTemplate = null!;
    public Template girlCardTemplate = null!;

    /// <summary>The preset file of the gender that was chosen last, and its counter as it was read then.</summary>
    public string definitivePath = "";
    public int HowManyPresetsHaveLocal;

    /// <summary>The card that was listed last.</summary>
    public SceneObject? newPreset;

    /// <summary>A character in a scene, still without its rig.</summary>
    public Template boyBodyControllerP = null!;
    public Template girlBodyControllerP = null!;

    /// <summary>The content of the list of cards, under its viewport and its scroll view.</summary>
    public SceneObject localToInstantiate = null!;

    public SceneObject CardList => ScrollViewOf(localToInstantiate);

    public bool HasCards => localToInstantiate.Children.Count > 0;

    private PresetFile CurrentFile => new(setOutfit.BoyOrGirl);

    /// <summary>A look could not be saved or overwritten; the log says why.</summary>
    public event Action? SaveRefused;

    /// <summary>A look could not be deleted; the log says why.</summary>
    public event Action? DeleteRefused;

    /// <summary>The preset's terminated outfit-id string; empty when there is none.</summary>
    public static string ReturnOutfits(int ID, bool boyOrGirl) => new PresetFile(boyOrGirl).OutfitIdsOf(ID);

    public static string CheckIfValueIsDot(string value) => value.Replace(',', '.');

    public void CheckIfFileExists(bool boyOrGirl)
    {
        UpdateDefinitivePath(boyOrGirl);
        new PresetFile(boyOrGirl).CheckIfFileExists();
    }

    public void UpdateDefinitivePath(bool boyOrGirl)
    {
        var file = new PresetFile(boyOrGirl);
        definitivePath = file.Path;
        RecordFile.Attempt(() => HowManyPresetsHaveLocal = file.Records.LoadCounter(), reason => Log.Error($"The counter of {definitivePath} cannot be read: {reason}"));
    }

    /// <summary>Stores the last number given to a preset of the current gender.</summary>
    public void UpdatePresetIDAmmount(int value) => CurrentFile.Records.UpdatePresetIDAmmount(value);

    public Template CopyTemplate(bool isBoy) => isBoy ? boyBodyControllerP : girlBodyControllerP;

    /// <summary>Stands a character in a scene, dressed from its outfit-id string.</summary>
    public SceneObject PlaceCopy(SceneObject parent, string gender, int presetId, string outfitIds)
    {
        var isBoy = CharacterFormat.Of(gender).IsBoy;
        return CopyTemplate(isBoy).Instantiate(parent, copy =>
        {
            Rigs.Of(isBoy).Instantiate(copy);
            copy.Its<PresetInformation>(out var tag);
            (tag.presetID, tag.presetGender, tag.outfitInfo, tag.setPresetOutfit) = (presetId, gender, outfitIds, setPresetOutfit);
        });
    }

    /// <summary>What the studio's current character wears.</summary>
    /// <exception cref="FormatException">A layer shows something that is no piece.</exception>
    public CharacterLook GetOutfitIds() => CharacterLook.Of(
        setOutfit.BoyOrGirl,
        piece => Address.IdOn(setOutfit.Layer(piece)) ?? throw new FormatException($"The {piece.Name} layer shows no piece."),
        tint => setOutfit.Layer(tint.CategoryOf(setOutfit.BoyOrGirl)).Color.ToHex());

    /// <summary>Adds the current character under a number that no saved scene shows, even if its preset has been deleted.</summary>
    public void AddPreset() => Change(
        file => file.Add(GetOutfitIds(), new SceneFile().PresetIdsOf(CharacterFormat.Of(setOutfit.BoyOrGirl).Gender)),
        reason => Log.Error("Erro ao adicionar : " + reason),
        SaveRefused);

    public void UpdatePreset(int ID) => Change(file => file.Update(ID, GetOutfitIds()), reason => Log.Warning("Erro de Atualiza??o : " + reason), SaveRefused);

    public void DeletePreset(int ID) => Change(file => file.Delete(ID), reason => Log.Error($"Preset {ID} cannot be deleted: {reason}"), DeleteRefused);

    public void InstantiateThePresets() => InstantiateThePresets(localToInstantiate);

    /// <summary>Lists the current gender's presets, with the newest in view.</summary>
    /// <param name="placeToInstantiate">The content of a scroll view, under its viewport.</param>
    public void InstantiateThePresets(SceneObject placeToInstantiate)
    {
        var isBoy = setOutfit.BoyOrGirl;
        var (template, height, scale) = isBoy ? (boyCardTemplate, 91, 0.27f) : (girlCardTemplate, 80, 0.29f);
        CheckIfFileExists(isBoy);
        placeToInstantiate.DestroyChildren(child => child.Name != "Button");
        foreach (var preset in CurrentFile.List())
        {
            newPreset = template.Instantiate(placeToInstantiate, card =>
            {
                var rig = Rigs.Of(preset.Look.IsBoy).Instantiate(card).Scaled(scale);
                (rig.Anchor, rig.SiblingIndex, rig.IsFlattened) = (card.Pivot, 1, true);
                rig.LocalPosition = new(0, height, 100);
                card.Its<PresetCard>(out var values);
                (values.preset, values.setPresetOutfit) = (preset, setPresetOutfit);
            });
        }

        ScrollViewOf(placeToInstantiate).Show();
        ScrollViewOf(placeToInstantiate).Get<ScrollView>().ScrollToEnd();
    }

    private static SceneObject ScrollViewOf(SceneObject content) => content.Parent!.Parent!;

    private void Change(Action<PresetFile> change, Action<string> report, Action? refused)
    {
        CheckIfFileExists(setOutfit.BoyOrGirl);
        if (RecordFile.Attempt(() => change(CurrentFile), report))
        {
            UpdateDefinitivePath(setOutfit.BoyOrGirl);
            InstantiateThePresets();
        }
        else
        {
            refused?.Invoke();
        }
    }
}
