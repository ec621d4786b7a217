using Poppadine.Game.Board.Session;

namespace Poppadine.Game.Composer.Presets;

/// <summary>A preset in a list, shown on the small rig that is its child.</summary>
public sealed class PresetCard : Behaviour
{
    public Preset preset = null!;
    public SetPresetOutfit setPresetOutfit = null!;
    public Button? exclude;
    public Button? updatePreset;

    /// <summary>The joined outfit-id strings of the card as a boy and as a girl; only its own gender's wears anything.</summary>
    public string maleBodyIds = "";
    public string femaleBodyIds = "";

    /// <summary>What holds the studio's own character.</summary>
    public SceneObject choosenBody = null!;

    /// <summary>The character that this card put into the scene last.</summary>
    public SceneObject? newInstantiation;

    private static SavePresets savePresets => Landmarks.Manager<SavePresets>();

    private static bool IsComposing => savePresets.setOutfit.isIntantiationTime;

    public int presetId => preset.Id;

    public bool boyOrGirl => preset.Look.IsBoy;

    public void SetOutfitsStrings() => (maleBodyIds, femaleBodyIds) = (LookAs(isBoy: true).Joined, LookAs(isBoy: false).Joined);

    /// <param name="boyOrGirl">True for the JSON of a boy.</param>
    public string MakePlayerJson(bool boyOrGirl) => LookAs(boyOrGirl).ToJson();

    /// <summary>Makes this the player's character on the board, once the board knows the player.</summary>
    public void HandlePlayerClick()
    {
        if (CommunityBoardHandler.Instance is { hasPlayerData: true } board)
        {
            board.SetCurrentPlayerDataCharacterJson(MakePlayerJson(boyOrGirl));
        }
    }

    /// <summary>Puts the preset on, or into the scene that is being composed.</summary>
    public void ChangeBabyBody()
    {
        if (IsComposing)
        {
            var isBoy = savePresets.setOutfit.BoyOrGirl;
            newInstantiation = savePresets.PlaceCopy(savePresets.setOutfit.spawnCopiesPlace, CharacterFormat.Of(isBoy).Gender, presetId, isBoy ? maleBodyIds : femaleBodyIds);
            newInstantiation.LocalPosition = new(0, 0, 130);
        }
        else
        {
            setPresetOutfit.Wear(choosenBody, maleBodyIds, femaleBodyIds, savePresets.setOutfit.BoyOrGirl);
        }
    }

    protected override void Start()
    {
        SetOutfitsStrings();
        choosenBody = Scene.Stage.Child(Landmarks.Canvas);
        setPresetOutfit.SetOutfits(Object, maleBodyIds, femaleBodyIds, boyOrGirl);

        // The board's picker has given its cards a tap of their own.
        if (Object.Get<Button>() is { IsBound: false } button)
        {
            button.Tapped += ChangeBabyBody;
        }

        Bind(exclude, savePresets.DeletePreset);
        Bind(updatePreset, savePresets.UpdatePreset);
    }

    // The other gender's pieces are not the card's, and nothing is worn there.
    private CharacterLook LookAs(bool isBoy) => isBoy == boyOrGirl ? preset.Look : CharacterLook.Of(isBoy, _ => 0, tint => preset.Look[tint]);

    private void Bind(Button? button, Action<int> action)
    {
        button?.Tapped += () => action(preset.Id);
        button?.Object.SetActive(!IsComposing);
    }
}
