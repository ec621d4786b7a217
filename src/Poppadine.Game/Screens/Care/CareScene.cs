/*
 * Puts the care scene together from its builders. One CareParts goes through them, and each fills
 * in members that others read, so the order of the calls matters. The builders' results then
 * become the scene's roots: services, managers, ads and the canvas with its rooms, pet, bars and
 * windows.
 */
using Poppadine.Game.Pet.Preloading;
using Poppadine.Game.Screens.Care.Rooms;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

public static class CareScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var care = new CareParts();
        var body = PetBody.Build(care);
        // Kept as an array because the rooms are walked twice below. A lazy sequence would build
        // them twice, and the parts behind and in front of the pet would belong to different
        // rooms.
        Room[] rooms = [Bathroom.Build(care.House), Bedroom.Build(care), KitchenRoom.Build(care)];
        var pastimes = new Pastimes(care);
        var managers = new SceneObject(Landmarks.Managers).With(care.ChangeScene).With(care.Collection.Managers);

        // The canvas children go from back to front: the pet stands between the two halves of the
        // rooms, windows come after the bars, and the loading cover is last.
        return
        [
            SceneServices.EventHandler(new TextObjects()),
            managers.With(care.Pet, care.Look, care.Inventory, care.House, care.Bedtime, care.BodyStuff, care.Market, new LoadAllResources()),
            care.Collection.Ads,
            Group(
                Landmarks.Canvas,
                LivingRoom.Build(pastimes).As(out care.House.livingRoom),
                Group("Rooms", rooms.Select(room => room.Behind)),
                body,
                Group("Props", rooms.Select(room => room.InFront)),
                StatusPanel.Build(care, pastimes.OpenHelp),
                CareMenu.Build(care, pastimes),
                care.Collection.Banner,
                care.Inventory.looseFood,
                HouseMap.Build(care.House),
                RecipeBook.Build(care),
                MarketWindow.Build(care.Market),
                pastimes.Windows,
                care.Collection.FullScreenAds,
                LoadingCover.OverSceneStart())
                .With(pastimes.MiniGameRestarter),
        ];
    }
}
