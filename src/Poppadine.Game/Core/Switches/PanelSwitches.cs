namespace Poppadine.Game.Core.Switches;

// Behaviours that do nothing but show or hide the objects they are given.

public sealed class CloseConfirmationBox(SceneObject objectToHide) : Behaviour
{
    public void HideConfirmationBox() => objectToHide.Hide();
}

public sealed class CloseUIShowUI(SceneObject uiToShow, SceneObject uiToHide) : Behaviour
{
    public void ShowHide()
    {
        uiToShow.Show();
        uiToHide.Hide();
    }
}

public sealed class EnableWindowsOnStartup(List<SceneObject> objectsToOpen) : Behaviour
{
    protected override void Awake() => objectsToOpen.ForEach(window => window.Show());
}

/// <param name="active">A setting, not a state: true hides the object at every press, false shows it.</param>
public sealed class HideCredits(SceneObject objectToHide, bool active = true) : Behaviour
{
    public void HideAllUi() => objectToHide.SetActive(!active);
}

/// <inheritdoc cref="HideCredits"/>
public sealed class LockedScreen(SceneObject objectToHide, bool active = false) : Behaviour
{
    public void ShowAllUi() => objectToHide.SetActive(!active);
}

public sealed class HideThis : Behaviour
{
    public void HideNow() => Object.Hide();
}

public sealed class HideInIos : Behaviour
{
    protected override void Start() => Object.SetActive(!Platform.Facts.IsIPhone);
}

public sealed class UiCloseScreens : Behaviour
{
    public void ShowCareMenu() => Scene.Find(Landmarks.Canvas + "/TudoDentro")?.Show();
}
