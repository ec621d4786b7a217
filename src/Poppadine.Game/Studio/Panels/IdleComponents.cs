namespace Poppadine.Game.Studio.Panels;

// What does no work and stands in no scene.

/// <summary>A count of presets that nothing writes or reads: the preset files are counted where they lie.</summary>
public sealed class DressUpSave
{
    public int HowManyPresetsHave;
}

public sealed class OutfitsIdHandler : Behaviour;

/// <summary>The back hair has no panel of its own to show or hide.</summary>
public sealed class ToggleHairBack : Behaviour;
