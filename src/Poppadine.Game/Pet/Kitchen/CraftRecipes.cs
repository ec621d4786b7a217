/*
 * Turns stock in the shared inventory into dishes: all three ingredients are checked first, then
 * each counter drops by one, the dish's counter rises and listeners are told.
 */
namespace Poppadine.Game.Pet.Kitchen;

/// <summary>Cooks: one of each of three ingredients becomes one dish.</summary>
public sealed class CraftRecipes(Inventory inventory, Template particle) : Behaviour
{
    public event Action? Cooked;

    public void Craft(Recipe recipe) => Crafting(recipe.Dish, recipe.First, recipe.Second, recipe.Third);

    public void Crafting(string itemToBeCrafted, string primeiroItem, string segundoItem, string terceiroItem)
    {
        string[] ingredients = [primeiroItem, segundoItem, terceiroItem];
        // Checking everything before spending means a refused dish costs nothing. Each item is
        // tested alone for at least one, so the three names must differ.
        if (ingredients.FirstOrDefault(item => !ItemCheckAmmount(item)) is { } missing)
        {
            Log.Info($"Vc n tem {missing} suficiente");
            return;
        }

        foreach (var item in ingredients)
        {
            inventory.Counters[Foodstuffs.Named(item).Counter]--;
        }

        ItemToBeCrafted(itemToBeCrafted);
        particle.Instantiate(Object).CanvasPosition = Input.Pointer.Position;
        Cooked?.Invoke();
    }

    public bool ItemCheckAmmount(string item) => Foodstuffs.Find(item) is { Role: FoodRole.Ingredient } food && inventory.Counters[food.Counter] > 0;

    public void ItemToBeCrafted(string itemToBeCrafted)
    {
        // A name that is unknown or no dish adds nothing, and by then the ingredients are spent.
        if (Foodstuffs.Find(itemToBeCrafted) is { Role: FoodRole.Dish } dish)
        {
            inventory.Counters[dish.Counter]++;
        }
    }
}
