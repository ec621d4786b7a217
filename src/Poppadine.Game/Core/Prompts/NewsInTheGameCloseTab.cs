namespace Poppadine.Game.Core.Prompts;

/// <param name="active">A setting, not a state: true hides the objects at every press, false shows them.</param>
public sealed class NewsInTheGameCloseTab(List<SceneObject> objectToHide, bool active = true) : Behaviour
{
    public void ShowHidePreview() => objectToHide.ForEach(item => item.SetActive(!active));
}
