namespace Poppadine.Game.Composer.Screenshots;

/// <param name="active">A setting, not a state: true hides the object at every press, false shows it.</param>
public sealed class toggleScreenShot(SceneObject objectToHide, bool active = true) : Behaviour
{
    public void ShowAllUi() => objectToHide.SetActive(!active);
}
