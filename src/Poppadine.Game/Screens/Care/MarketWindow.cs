/*
 * Builds the market: six shelf tabs above a scrolling grid of goods. A tab calls the store's
 * Instantiate with its shelf, and the store's Shown then decides which tab is marked and whether
 * the hint to pick a shelf is visible. Goods supplies the template for one item, whose button buys
 * by the food's name. Closing the window calls CloseMarket.
 */
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Pet.Kitchen;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

public static class MarketWindow
{
    /// <summary>
    /// Sample is the name of a food whose picture stands for the shelf. It is looked up in
    /// Foodstuffs, so it must match a name there.
    /// </summary>
    private static readonly (Shelf Shelf, string Title, string Sample)[] Tabs =
    [
        (Shelf.Hortifruti, "Fruit and veg", "morango"),
        (Shelf.Padaria, "Bakery", "pao"),
        (Shelf.Laticinios, "Dairy", "queijo"),
        (Shelf.Carnes, "Meat", "carne"),
        (Shelf.Mercearia, "Groceries", "farinha"),
        (Shelf.Bebidas, "Drinks", "strawberrybubbletea"),
    ];

    /// <summary>
    /// The sizes are worked out to fill 936 units. Three tabs of 304 with two gaps of 12 make 936,
    /// and two rows of 104 with one gap make 220. Four goods of 216, three gaps of 12 and two
    /// paddings of 18 make 936 again, so a changed column count needs new sizes.
    /// </summary>
    public static SceneObject Build(FoodStore store) =>
        Window(
            "MarketWindow",
            "Market",
            1000,
            1640,
            Picture("Art/Props/market-stall").At(28, 180, 656, 236),
            Picture("Art/Story/guide").At(700, 24, 264, 381),
            Grid(3, new(304, 104), 12, Tabs.Select(tab => Tab(store, tab.Shelf, tab.Title, tab.Sample))).At(32, 452, 936, 220),
            Well("Shelves", ScrollGrid("Goods", 4, new(216, 284), out store.itemsPlace, spacing: 12, padding: 18).Fill()).At(32, 692, 936, 916),
            NoShelfYet(store).At(32, 692, 936, 916),
            SceneServices.Sound("Till", "buy").Its(out store.audioSource))
            .As(out store.lojinha)
            .Set(window => window.Get<AnimateWindow>().Closing += store.CloseMarket);

    /// <summary>
    /// The name of the plate and the argument of BuyStuff are both the food's Name, so the store is
    /// told exactly which item was tapped.
    /// </summary>
    public static Template Goods(FoodStore store, Foodstuff food) => new(() =>
        Plate(Color.White, Theme.TileRadius).Named(food.Name).Holding(
            Picture(food.Picture).At(36, 16, 144, 144),
            PillButton("Buy", "Buy", Family.Mint, () => store.BuyStuff(food.Name)).At(14, 170, 188, 96)));

    // Until a tab is pressed the well lays out no shelf, and says where the goods are.
    private static SceneObject NoShelfYet(FoodStore store) =>
        Group(
            "NoShelfYet",
            Picture("Art/Story/hint-kitchen").At(228, 180, 480, 360),
            Paragraph("Pick a shelf above to see what it sells.", 38, Theme.SoftInk).At(80, 580, 776, 120))
            .ShownWhile(() => store.Shown is null);

    /// <summary>
    /// The mark is worked out from the store's Shown and not set by the tap, so it follows the
    /// store even when the shelf changes by other means.
    /// </summary>
    private static SceneObject Tab(FoodStore store, Shelf shelf, Wording title, string sample) =>
        TileButton(
            shelf.ToString(),
            () => store.Instantiate(shelf),
            Picture(Foodstuffs.Named(sample).Picture).At(16, 14, 72, 72),
            Text(title, 32).At(92, 14, 198, 72))
            .With(new ChosenWhile(() => store.Shown == shelf));
}
