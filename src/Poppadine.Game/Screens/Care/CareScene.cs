using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

public static class CareScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var changeScene = new ChangeScene();
        return
        [
            SceneServices.EventHandler(new TextObjects()),
            new SceneObject(Landmarks.Managers).With(changeScene),
            Group(
                Landmarks.Canvas,
                Backdrop("Art/Rooms/living-room"),
                RoundButton("Home", "home-4", Family.Pink, () => changeScene.ChangeToScene(SceneNames.Play)).At(Theme.Margin, 24),
                LoadingCover.OverSceneStart()),
        ];
    }
}
