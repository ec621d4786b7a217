namespace Poppadine.Game.Composer.Presets;

/// <summary>The tag of a character in a scene, from which it dresses itself whenever it is shown.</summary>
public sealed class PresetInformation : Behaviour
{
    public int presetID;
    public string presetGender = "";
    public string outfitInfo = "";
    public bool isFlipped;
    public SetPresetOutfit? setPresetOutfit;

    protected override void OnEnable()
    {
        var isBoy = presetGender == CharacterFormat.Boy.Gender;
        setPresetOutfit?.SetOutfits(Object, isBoy ? outfitInfo : "", isBoy ? "" : outfitInfo, isBoy);
    }
}
