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
    public Template cardTemplate = null!;

    /// <summary>A character in a scene, still without its rig.</summary>
    public Template boyBodyControllerP = null!;
    public Template girlBodyControllerP = null!;

    /// <summary>The content of the list of cards, under its viewport and its scroll view.</summary>
    public SceneObject localToInstantiate = null!;

    public SceneObject CardList => localToInstantiate.Parent!.Parent!;

    public bool HasCards => localToInstantiate.Children.Count > 0;

    private PresetFile CurrentFile => new(setOutfit.BoyOrGirl);

    /// <summary>The preset's terminated outfit-id string; empty when there is none.</summary>
    public static string ReturnOutfits(int ID, bool boyOrGirl) => new PresetFile(boyOrGirl).OutfitIdsOf(ID);

    public static string CheckIfValueIsDot(string value) => value.Replace(',', '.');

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
        reason => Log.Error("Erro ao adicionar : " + reason));

    public void UpdatePreset(int ID) => Change(file => file.Update(ID, GetOutfitIds()), reason => Log.Warning("Erro de Atualiza??o : " + reason));

    public void DeletePreset(int ID) => Change(file => file.Delete(ID), reason => Log.Error($"Preset {ID} cannot be deleted: {reason}"));

    /// <summary>Lists the current gender's presets, with the newest in view.</summary>
    public void InstantiateThePresets()
    {
        var (height, scale) = setOutfit.BoyOrGirl ? (91, 0.27f) : (80, 0.29f);
        localToInstantiate.DestroyChildren(child => child.Name != "Button");
        foreach (var preset in CurrentFile.List())
        {
            cardTemplate.Instantiate(localToInstantiate, card =>
            {
                var rig = Rigs.Of(preset.Look.IsBoy).Instantiate(card).Scaled(scale);
                (rig.Anchor, rig.SiblingIndex, rig.IsFlattened) = (card.Pivot, 1, true);
                rig.LocalPosition = new(0, height, 100);
                card.Its<PresetCard>(out var values);
                (values.preset, values.setPresetOutfit) = (preset, setPresetOutfit);
            });
        }

        CardList.Show();
        CardList.Get<ScrollView>().ScrollToEnd();
    }

    private void Change(Action<PresetFile> change, Action<string> report)
    {
        if (RecordFile.Attempt(() => change(CurrentFile), report))
        {
            InstantiateThePresets();
        }
    }
}
