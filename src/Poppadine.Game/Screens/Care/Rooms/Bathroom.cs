using Poppadine.Game.Pet.Bath;
using Poppadine.Game.Pet.House;

namespace Poppadine.Game.Screens.Care.Rooms;

public static class Bathroom
{
    public static Room Build(OpenMap house) => new(
        Group("Bathroom", Backdrop("Art/Rooms/bathroom"), Room.Hint("Rub with the soap, then rinse with the shower!")).As(out house.bathRoom),
        Group("BathTools", Soap().As(out house.soap).At(60, 1220), Shower().As(out house.shower).At(800, 1200)));

    private static SceneObject Soap() =>
        new SceneObject("Soap", Picture("Art/Props/soap").Fill().With(Motions.Sway(4, 2.8f)))
            .With(new DragSoap(), new ReturnsToItsPlace(), new Collider(PetBody.SoapLayer) { IsBody = true, Margins = 80 })
            .Sized(200, 200);

    private static SceneObject Shower() =>
        new SceneObject("Shower", Water().At(-18, 150), Picture("Art/Props/shower").Fill().With(Motions.Sway(-3, 3.1f)))
            .With(new DragChuveiro(), new ReturnsToItsPlace())
            .Sized(240, 220);

    private static SceneObject Water() =>
        new SceneObject("Water", Picture("Art/Props/water").Fill().With(Motions.Bob(12, 0.22f)))
            .With(new Collider(PetBody.WaterLayer) { IsBody = true, Margins = new(50, 0) })
            .Sized(240, 400)
            .Hidden();
}
