namespace Poppadine.Game.Composer.Presets;

/// <summary>Keeps the presets, and switches the studio between its modes.</summary>
public sealed partial class SavePresets : Behaviour
{
    public bool isPresetTime;
    public SceneObject localToInstantiate = null!;
    public SceneObject presetScreen = null!;
    public SceneObject presetAdjustments_UI = null!;
    public SceneObject defaultDecoration = null!;
    public SceneObject? currentClickedObject;
}
