using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Board.Picker;

/// <summary>Lists the saved characters as cards, each of which makes its character the player's own on the board.</summary>
public sealed class CommunityBoardPresetsHandler : Behaviour
{
    /// <summary>True lists the boys.</summary>
    public bool boyOrGirl = true;
    public string definitivePath = "";
    public SetPresetOutfit setPresetOutfit = null!;
    public Template presetButtonTemplate = null!;

    public void SelectPresets(bool boyOrGirl, SceneObject instatiationPlace)
    {
        this.boyOrGirl = boyOrGirl;
        InstantiateThePresets(instatiationPlace);
    }

    public void InstantiateThePresets(SceneObject placeToInstantiate)
    {
        CheckIfFileExists(boyOrGirl);
        ClearPresetsWindow(placeToInstantiate);
        var presets = new PresetFile(boyOrGirl).List();
        if (presets.Count > 0)
        {
            (boyOrGirl ? (Action<List<Preset>, SceneObject>)HandleBoyInstances : HandleGirlInstances)(presets, placeToInstantiate);
            ResetScrollPosition(placeToInstantiate);
        }
    }

    public void CheckIfFileExists(bool boyOrGirl)
    {
        UpdateDefinitivePath(boyOrGirl);
        new PresetFile(boyOrGirl).CheckIfFileExists();
    }

    public void UpdateDefinitivePath(bool boyOrGirl)
    {
        var file = new PresetFile(boyOrGirl);
        definitivePath = file.Path;
        UpdatePresetCount(file.Records.CounterKey);
    }

    /// <summary>Makes the counter, at 0, where it is missing; the picker gives no numbers itself.</summary>
    public void UpdatePresetCount(string counterName)
    {
        if (!Prefs.HasKey(counterName))
        {
            Prefs.SetInt(counterName, 0);
        }
    }

    private static void ClearPresetsWindow(SceneObject place) => place.DestroyChildren();

    // The list stands at its start at once, not only once the view next lays it out.
    private static void ResetScrollPosition(SceneObject place)
    {
        place.Parent!.Parent!.Get<ScrollView>().ScrollToStart();
        place.AnchoredPosition = Vector2.Zero;
        place.LocalPosition = place.LocalPosition with { Z = 0 };
    }

    private void HandleBoyInstances(List<Preset> arrayPresets, SceneObject place) =>
        arrayPresets.ForEach(preset => AddCard(preset, place, Rigs.BodyControllerBoy, new(0, 80, 100), 0.28f));

    private void HandleGirlInstances(List<Preset> arrayPresets, SceneObject place) =>
        arrayPresets.ForEach(preset => AddCard(preset, place, Rigs.BodyControllerGirl, new(0, 60, 100), 0.3f));

    // A card whose button is bound before it starts adds no action of its own.
    private void AddCard(Preset preset, SceneObject place, Template rigTemplate, Vector3 rigPosition, float rigScale) =>
        presetButtonTemplate.Instantiate(place, button =>
        {
            button.LocalPosition = new(0, 0, 100);
            rigTemplate.Instantiate(button).Scaled(rigScale).LocalPosition = rigPosition;
            var card = button.Get<PresetCard>();
            (card.preset, card.setPresetOutfit) = (preset, setPresetOutfit);
            button.Get<Button>().Rebind(card.HandlePlayerClick);
        });
}
