/*
 * Assembles the studio scene by letting each area add itself to one shared StudioParts, then
 * returns the scene's root objects.
 */
using Poppadine.Game.Screens.Overlays;
using Poppadine.Game.Screens.Studio.Board;
using Poppadine.Game.Screens.Studio.Composer;
using Poppadine.Game.Screens.Studio.Dressing;
using Poppadine.Game.Screens.Studio.Gacha;
using Poppadine.Game.Screens.Studio.Photos;

namespace Poppadine.Game.Screens.Studio;

public static class StudioScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var studio = new StudioParts();
        DressingScreen.AddTo(studio);
        GachaScreen.AddTo(studio);

        ComposerScreen.AddTo(studio);
        // Looks up the "Photo" and "Gallery" menu buttons at once, so it must follow the calls
        // that create them.
        PhotoScreens.AddTo(studio);
        BoardScreen.AddTo(studio);

        StudioWindows.AddTo(studio);
        studio.Canvas.Holding(LoadingCover.OverSceneStart());
        return [studio.EventHandler, studio.Managers, studio.Camera, studio.Collection.Ads, studio.Canvas];
    }
}
