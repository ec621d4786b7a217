namespace Poppadine.Game.Pet.Kitchen;

/// <summary>The kitchen's stock, which only cooking changes and every visit renews, and the fridge, which never runs out.</summary>
public sealed class Inventory : Behaviour
{
    private const int StartingStock = 6;

    public IReadOnlyList<Template> items = [];
    public SceneObject itemsPlace = null!;
    public Collider mouthCollider = null!;

    /// <summary>Holds the food that has been taken out of the fridge.</summary>
    public SceneObject looseFood { get; } = new("LooseFood");

    /// <summary>By counter name.</summary>
    public Dictionary<string, int> Counters { get; } =
        Foodstuffs.All.ToDictionary(food => food.Counter, food => food.Role == FoodRole.Ingredient ? StartingStock : 0);

    public void InstatiateItemsInInventory()
    {
        CloseFridge();
        foreach (var item in items)
        {
            item.Instantiate(itemsPlace);
        }
    }

    /// <summary>Also clears away what was taken out and not eaten.</summary>
    public void CloseFridge()
    {
        itemsPlace.DestroyChildren();
        looseFood.DestroyChildren();
    }
}
