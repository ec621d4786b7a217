namespace Poppadine.Game.Screens.Care.Rooms;

public static class LivingRoom
{
    public static SceneObject Build(Pastimes pastimes) =>
        Group(
            "LivingRoom",
            Backdrop("Art/Rooms/living-room"),
            new SceneObject("Trophies").Tappable(pastimes.OpenJobs).At(776, 510, 284, 130),
            new SceneObject("Television").Tappable(pastimes.OpenMiniGame).At(756, 745, 312, 465),
            Room.Hint("Open the house map to visit the other rooms!"));
}
