namespace Poppadine.Game.Composer.Interface;

/// <summary>Hides the interface so that the picture can be seen alone, and brings it back at the next press.</summary>
/// <param name="objectToHide">The first is the preset window, which comes back only if it was open.</param>
/// <param name="hiddenUIButtons">The way back, shown while the interface is hidden.</param>
public sealed class HideUi(IReadOnlyList<SceneObject> objectToHide, Button showUI, SceneObject hiddenUIButtons) : Behaviour
{
    private bool active = true;
    private bool presetWindowEnabled;

    public void HideAllUi()
    {
        active = !active;
        presetWindowEnabled = active ? presetWindowEnabled : objectToHide[0].IsActive;
        hiddenUIButtons.SetActive(!active);
        UIObjects.instance!.HideUI(objectToHide, active);
        objectToHide[0].SetActive(active && presetWindowEnabled);
    }

    protected override void Start() => showUI.Tapped += HideAllUi;
}
