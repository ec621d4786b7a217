/*
 * Hides two pages, then shows the third, which stays visible even if listed twice.
 */
namespace Poppadine.Game.Pet.Kitchen;

public sealed class ChangeCraftPages(SceneObject pageToShow, SceneObject pageToHide, SceneObject pageToHide2) : Behaviour
{
    public void ChangePages()
    {
        pageToHide.Hide();
        pageToHide2.Hide();
        pageToShow.Show();
    }
}
