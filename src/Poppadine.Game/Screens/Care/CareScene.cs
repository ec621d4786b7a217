using Poppadine.Game.Pet.Preloading;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

public static class CareScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var care = new CareParts();
        care.Pet.dirty = new Template(() => Picture("Art/Props/dirt").Sized(50, 50));
        var managers = new SceneObject(Landmarks.Managers).With(care.ChangeScene).With(care.Collection.Managers);

        return
        [
            SceneServices.EventHandler(new TextObjects()),
            managers.With(care.Pet, care.Look, new LoadAllResources()),
            care.Collection.Ads,
            Group(
                Landmarks.Canvas,
                Backdrop("Art/Rooms/living-room"),
                PetFigure.Build(820).Its(out care.Look.slots).As(out care.Pet.bubbleSpawn).Centred(0, -390),
                StatusPanel.Build(care),
                CareMenu.Build(
                    openMap: null,
                    openMarket: null,

                    openJobs: null,
                    openMiniGame: null,
                    openProfile: null),

                care.Collection.Banner,

                // Windows, back to front.
                care.Collection.FullScreenAds,
                LoadingCover.OverSceneStart()),
        ];
    }
}
