using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Studio;

public static class StudioScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var back = new PlayButton();
        return
        [
            SceneServices.EventHandler(new TextObjects()),
            new SceneObject(Landmarks.Managers).With(back),
            Group(
                Landmarks.Canvas,
                Backdrop("Art/Scenery/boutique"),
                RoundButton("Home", "home-4", Family.Pink, back.backtomenu).At(Theme.Margin, 24),
                LoadingCover.OverSceneStart()),
        ];
    }
}
