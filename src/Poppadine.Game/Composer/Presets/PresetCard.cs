using Poppadine.Game.Board.Session;

namespace Poppadine.Game.Composer.Presets;

/// <summary>A preset in a list, shown on the small rig that is its child.</summary>
public sealed class PresetCard : Behaviour
{
    public Preset preset = null!;
    public SetPresetOutfit setPresetOutfit = null!;
    public Button? exclude;
    public Button? updatePreset;

    private static SavePresets savePresets => Landmarks.Manager<SavePresets>();

    private static bool IsComposing => savePresets.setOutfit.isIntantiationTime;

    public string MakePlayerJson() => preset.Look.ToJson();

    /// <summary>Makes this the player's character on the board, once the board knows the player.</summary>
    public void HandlePlayerClick()
    {
        if (CommunityBoardHandler.Instance is { hasPlayerData: true } board)
        {
            board.SetCurrentPlayerDataCharacterJson(MakePlayerJson());
        }
    }

    /// <summary>Puts the preset on, or into the scene that is being composed.</summary>
    public void ChangeBabyBody()
    {
        if (IsComposing)
        {
            var copy = savePresets.PlaceCopy(savePresets.setOutfit.spawnCopiesPlace, preset.Look.Format.Gender, preset.Id, preset.Look.Joined);
            copy.LocalPosition = new(0, 0, 130);
            savePresets.Select(copy);
        }
        else
        {
            setPresetOutfit.Wear(preset.Look);
        }
    }

    protected override void Start()
    {
        setPresetOutfit.SetOutfits(Object, preset.Look.Joined, preset.Look.IsBoy);

        // The board's picker has given its cards a tap of their own.
        if (Object.Get<Button>() is { IsBound: false } button)
        {
            button.Tapped += ChangeBabyBody;
        }

        Bind(exclude, savePresets.DeletePreset);
        Bind(updatePreset, savePresets.UpdatePreset);
    }

    private void Bind(Button? button, Action<int> action)
    {
        button?.Tapped += () => action(preset.Id);
        button?.Object.SetActive(!IsComposing);
    }
}
