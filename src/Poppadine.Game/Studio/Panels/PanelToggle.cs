namespace Poppadine.Game.Studio.Panels;

/// <summary>Shows or hides one of the colour window's panels.</summary>
public class PanelToggle(SceneObject panel) : Component
{
    public void ChangePanelState(bool state) => panel.SetActive(state);
}

public sealed class ToggleBrowns(SceneObject panel) : PanelToggle(panel);

public sealed class ToggleHairFront(SceneObject panel) : PanelToggle(panel);
