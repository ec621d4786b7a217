using Poppadine.Game.Core.Effects;
using Poppadine.Game.Pet.Kitchen;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care.Rooms;

public static class RecipeBook
{
    private const int RecipesAPage = 8;

    public static SceneObject Build(CareParts care)
    {
        var cook = new CraftRecipes(care.Inventory, new Template(() => Sparkles().With(new DestroyParticleOverTime())));
        var sound = SceneServices.Sound("Cooked", "clear");
        cook.Cooked += sound.Get<AudioSource>().Play;
        List<SceneObject> pages =
        [
            .. Recipe.All.Chunk(RecipesAPage).Select((recipes, number) =>
                Grid(2, new(460, 280), 16, recipes.Select(recipe => Card(recipe, cook, care.Inventory))).Named($"Page{number + 1}")
                    .At(32, 180, 936, 1168).Hidden(number > 0)),
        ];

        return Window(
            "RecipeBook",
            "Recipes",
            1000,
            1510,
            [
                Caption("Tap a dish to cook it.").At(60, 112, 880, 50),
                .. pages,
                Row(20, pages.Select((_, number) => PageButton(pages, number))).At(32, 1372, 936, 110),
                sound,
            ])
            .With(cook)
            .As(out care.House.craftUI);
    }

    private static SceneObject Card(Recipe recipe, CraftRecipes cook, Inventory inventory) =>
        TileButton(
            recipe.Dish,
            () => cook.Craft(recipe),
            Stocked(recipe.Dish, inventory, 128, Theme.PinkTag).Named("Dish").At(20, 14),
            Paragraph(recipe.Title, 33, align: TextAlign.Left).At(172, 16, 280, 124),
            Well("Ingredients", Row(40, recipe.Ingredients.Select(item => Stocked(item, inventory, 88, Theme.LilacTag)))
                .Fill(new Margins(0, 0, 20, 4)))
                .At(14, 154, 432, 110));

    private static SceneObject Stocked(string key, Inventory inventory, float size, Color color)
    {
        var food = Foodstuffs.Named(key);
        var picture = Picture(food.Picture).Fill();
        var tag = Tag(default, color).Sized(60, 52).Pinned(Anchors.BottomRight, -2, 20).Its<Label>(out var count);
        var stock = new StockLabel(inventory, food, count);
        stock.Changed += left => picture.Opacity = left > 0 || food.Role == FoodRole.Dish ? 1 : 0.3f;
        return new SceneObject(key, picture, tag).Sized(size, size).With(stock);
    }

    private static SceneObject PageButton(List<SceneObject> pages, int number)
    {
        var turn = new ChangeCraftPages(pages[number], pages[(number + 1) % 3], pages[(number + 2) % 3]);
        return TileButton($"ToPage{number + 1}", turn.ChangePages, Heading(Wording.Fixed($"{number + 1}"), 48).Fill(12))
            .Sized(180, 104)
            .With(turn, new ChosenWhile(() => pages[number].IsActive));
    }
}
