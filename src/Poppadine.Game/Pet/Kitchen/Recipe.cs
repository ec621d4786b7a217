/*
 * Lists what can be cooked, each recipe naming one dish and three ingredients by their food table
 * names. Cooking takes one of each ingredient and adds one dish, so popcorn lowers "milho", "sal"
 * and "manteiga" from 6 to 5 and raises "pipoca" from 0 to 1.
 */
namespace Poppadine.Game.Pet.Kitchen;

/// <summary>A dish and its ingredients, by their keys.</summary>
/// <param name="Title">A phrase of the word tables.</param>
public sealed record Recipe(string Title, string Dish, string First, string Second, string Third)
{
    /// <summary>
    /// Names are plain text that nothing checks on loading. An ingredient missing from the food
    /// table, or listed there under another role, makes the recipe refuse to cook; a wrong dish
    /// name uses up the ingredients and yields nothing. Keep the three ingredients different,
    /// because stock is checked for one of each.
    /// </summary>
    public static readonly IReadOnlyList<Recipe> All =
    [
        new("Baby bottle", "mamadeira", "leite", "agua", "acucar"),
        new("Grape juice", "sucodeuva", "uva", "agua", "acucar"),
        new("Strawberry juice", "sucodemorango", "morango", "agua", "acucar"),
        new("Lemonade", "sucodelimao", "limao", "agua", "acucar"),
        new("Orange juice", "sucodelaranja", "laranja", "agua", "acucar"),
        new("Hamburger", "hamburguer", "pao", "salada", "hamburguermeat"),
        new("Cheesy chicken", "frangocomqueijo", "frango", "queijo", "oleo"),
        new("Fried chicken", "frangofrito", "frango", "sal", "oleo"),
        new("Corn dog", "corndog", "salsicha", "farinha", "oleo"),
        new("French fries", "batatafrita", "batata", "sal", "oleo"),
        new("Hot dog", "cachorroquente", "pao", "salsicha", "tomate"),
        new("Popcorn", "pipoca", "milho", "sal", "manteiga"),
        new("Noodles", "miojo", "macarrao", "ovo", "agua"),
        new("Sandwich", "sanduiche", "pao", "queijo", "salada"),
        new("Sausage on a stick", "salsichanopalito", "salsicha", "oleo", "sal"),
        new("Taco", "taco", "farinha", "salada", "hamburguermeat"),
        new("Chocolate cookie", "biscoitochocolate", "chocolate", "farinha", "acucar"),
        new("Chocolate cupcake", "cupcakechocolate", "chocolate", "farinha", "creme"),
        new("Chocolate doughnut", "rosquinhachocolate", "chocolate", "ovo", "farinha"),
        new("Biscuit", "biscoito", "farinha", "ovo", "acucar"),
        new("Cream doughnut", "rosquinhacreme", "farinha", "ovo", "creme"),
        new("Strawberry cupcake", "cupcakemorango", "morango", "farinha", "creme"),
        new("Strawberry doughnut", "rosquinhamorango", "farinha", "ovo", "morango"),
    ];

    /// <summary>
    /// Makes a new array on each read, so changing it leaves the recipe as it was.
    /// </summary>
    public string[] Ingredients => [First, Second, Third];
}
