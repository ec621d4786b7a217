using Poppadine.Game.Pet.Closet;

namespace Poppadine.Game.Screens.Care.Rooms;

/// <summary>The bedroom with its closet, and the night view that its bed leads to.</summary>
public static class Bedroom
{
    public static Room Build(CareParts care)
    {
        var house = care.House;
        var bed = Room.Furniture("Bed", "Sleep", "moon", Family.Lilac, care.Bedtime.GoToBed).At(8, 750, 360, 525).As(out house.bedButton);
        var closet = new Wardrobe { deduze = house.babyBody, bedSleepButton = bed };
        return new(
            Group(
                "Bedroom",
                Backdrop("Art/Rooms/bedroom").As(out house.bedRoom),
                bed,
                Room.Furniture("Closet", "Closet", "t-shirt", Family.Pink, closet.EnableWardrobe).At(730, 535, 344, 500).As(out house.wardrobe),
                new SceneObject("ClosetDrawer").Tappable(closet.EnableWardrobe).At(730, 1035, 344, 180).As(out house.wardrobe2),
                Backdrop("Art/Rooms/night").Named("Night").As(out house.bedZoom).Hidden()),
            Group(
                "Bedding",
                Picture("Art/Rooms/blanket").Named("Blanket").Fill().As(out house.blanket).Hidden(),
                Dark().As(out house.lights).Hidden(),
                NightButtons(care).As(out house.turnLightsButton).Hidden(),
                ClosetPanel.Build(care, closet).As(out house.wardrobeUI)));
    }

    private static SceneObject Dark() =>
        Plate(Color.Rgb(0x1E1650).Faded(0.45f), 0).Named("Dark").Fill()
            .Holding(Snore(52, 770, 720, 2.2f), Snore(72, 826, 630, 2.6f), Snore(96, 890, 520, 3));

    private static SceneObject Snore(float size, float x, float y, float seconds) =>
        OutlinedText(Wording.Fixed("z"), size, Family.Lilac).At(x, y, 120, 130).Tilted(-12).With(Motions.Bob(14, seconds));

    private static SceneObject NightButtons(CareParts care) =>
        Group(
            "NightButtons",
            Picture("Art/Props/lamp").Named("Lamp").At(60, 1290, 200, 240).Tappable(care.Bedtime.SwitchLamp).Captioned("Lamp", widest: 220),
            PillButton("GetUp", "Get up", Family.Gold, care.House.ChangeToBedRoom, "sun").At(668, 1450, 380, 112));
}
