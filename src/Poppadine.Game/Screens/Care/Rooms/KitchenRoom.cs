using Poppadine.Game.Pet.Feeding;
using Poppadine.Game.Pet.Kitchen;

namespace Poppadine.Game.Screens.Care.Rooms;

public static class KitchenRoom
{
    public static Room Build(CareParts care)
    {
        var (house, inventory) = (care.House, care.Inventory);
        inventory.items = [.. Foodstuffs.InFridge.Select(food => new Template(() => Morsel(care, food)))];
        house.Leaving += inventory.CloseFridge;

        return new(
            Group(
                "Kitchen",
                Group("Room", Backdrop("Art/Rooms/kitchen"), Room.Hint("Open the fridge and drag food to the mouth!")).As(out house.kitchen),
                Room.Furniture("FridgeDoor", "Fridge", "fridge", Family.Sky, OpenFridge).At(84, 548, 270, 182).As(out house.freezerButton1),
                new SceneObject("FridgeShelves").Tappable(OpenFridge).At(6, 730, 350, 478).As(out house.freezerButton2),
                Room.Furniture("Stove", "Recipes", "book-2", Family.Pink, () => house.craftUI.Show())
                    .At(742, 640, 328, 520).As(out house.craftingButton),
                Picture("Art/Props/plate").Named("Plate").At(700, 1160, 360, 240).As(out house.plate)),
            Room.Tray(
                "Fridge",
                "Fridge",
                "fridge",
                Family.Sky,
                Theme.SkyTag,
                Plate(Family.Sky.Light).At(24, 160, 968, 12),
                ScrollRow("Food", 164, out inventory.itemsPlace, spacing: 10, padding: 12).At(16, 20, 984, 164),
                CloseButton(CloseFridge).At(900, -92))
                .As(out house.freezerUI));

        void OpenFridge()
        {
            inventory.InstatiateItemsInInventory();
            house.freezerUI.Show();
        }

        void CloseFridge()
        {
            inventory.CloseFridge();
            house.freezerUI.Hide();
        }
    }

    private static SceneObject Morsel(CareParts care, Foodstuff food) =>
        Picture(food.Picture).Named(food.Name).Sized(140, 140).With(
            new ConsumeFood(food.Nourishment)
            {
                deduze = care.Pet,
                mouthCollider = care.Inventory.mouthCollider,
                looseFood = care.Inventory.looseFood,
            },
            new Collider(PetBody.FoodLayer) { IsBody = true, Margins = 16, Enabled = false });
}
