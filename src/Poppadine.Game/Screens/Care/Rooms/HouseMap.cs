using Poppadine.Game.Pet.House;

namespace Poppadine.Game.Screens.Care.Rooms;

public static class HouseMap
{
    public static SceneObject Build(OpenMap house) =>
        Window(
            "HouseMap",
            "House map",
            980,
            1050,
            Picture("Art/Props/house-map").At(40, 110, 900, 900).Holding(
                Door("Bedroom", "Bedroom", house.ChangeToBedRoom, () => house.bedRoom.IsActive || house.bedZoom.IsActive).At(90, 280),
                Door("Bathroom", "Bathroom", house.ChangeToBathRoom, () => house.bathRoom.IsActive).At(460, 280),
                Door("LivingRoom", "Living room", house.ChangeToLivingRoom, () => house.livingRoom.IsActive).At(90, 570),
                Door("Kitchen", "Kitchen", house.ChangeToKitchen, () => house.kitchen.IsActive).At(460, 570)))
            .As(out house.map);

    private static SceneObject Door(string name, Wording caption, Action onTap, Func<bool> isHere) =>
        new SceneObject(
            name,
            Group("Chosen").With(new Box(new BoxLayer(Theme.PinkTag, 24) { Stroke = 9 })).Hidden(),
            Tag(caption, Theme.LilacTag).Sized(260, 58).Pinned(Anchors.Bottom, 0, 22))
            .Sized(350, 270)
            .Tappable(onTap)
            .With(new ChosenWhile(isHere));
}
