namespace Poppadine.Game.Screens.Overlays;

/// <summary>
/// Shows its notice when the preferences, which hold the settings and the pet, cannot be written. The preferences outlive
/// the scene, so it listens only while it stands; it belongs on an object that is always shown.
/// </summary>
public sealed class TellsOfRefusedPreferences(SceneObject notice) : Behaviour
{
    public static SceneObject Notice() =>
        Windows.Notice("PreferencesNotSaved", "Illustrations/pleading-face", "Your settings and your pet's progress could not be saved. The game keeps trying.");

    protected override void OnEnable() => Prefs.Refused += notice.Show;

    protected override void OnDisable() => Prefs.Refused -= notice.Show;
}
