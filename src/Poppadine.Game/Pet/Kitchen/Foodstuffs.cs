/*
 * Holds the fixed table of foods that the kitchen works from: stock counters, recipes, market
 * shelves and the fridge all refer to its entries. An entry ties two keys together, the counter
 * under which stock is kept and the name that recipes and shelves use. Code that holds a name
 * looks up the entry here, then uses its counter to reach the inventory. The role decides the
 * starting stock, whether cooking may spend or produce the food, and its place in the fridge.
 */
using Poppadine.Game.Pet.Feeding;
using static Poppadine.Game.Pet.Kitchen.FoodRole;

namespace Poppadine.Game.Pet.Kitchen;

/// <summary>
/// The order of the members is the order of the fridge, since sorting goes by their numeric values:
/// dishes are 0, treats 1 and ingredients 2. Reordering them or putting a new one in between
/// changes what the player sees first.
/// </summary>
public enum FoodRole
{
    /// <summary>
    /// Cooking adds to its counter, which starts at 0. A dish needs an entry in the recipe list, or
    /// it can't be cooked.
    /// </summary>
    Dish,

    /// <summary>Ready-made: no recipe makes it or uses it.</summary>
    Treat,
    /// <summary>
    /// The one role that cooking accepts as input and that starts with stock, 6 of each.
    /// </summary>
    Ingredient,
}

/// <param name="Name">Names its picture, and is the key by which recipes know an ingredient or a dish.</param>
public sealed record Foodstuff(string Counter, string Name, FoodRole Role, Nourishment Nourishment)
{
    /// <summary>
    /// Built from the name and not the counter, so "pao" gives "Foods/pao". Renaming a food means
    /// renaming its picture as well as its mentions in recipes and shelves.
    /// </summary>
    public string Picture => $"Foods/{Name}";
}

/// <summary>
/// Counters must be unique, because the inventory builds a dictionary from them and a duplicate
/// throws. Names should be unique too, since a lookup stops at the first match. One key can't be
/// derived from the other: "miojocru" counts under "MiojoAmmount", while "miojo" counts under
/// "MiojoProntoAmmount".
/// </summary>
public static class Foodstuffs
{
    // The three amounts are hunger, happiness and energy.
    public static readonly IReadOnlyList<Foodstuff> All =
    [
        new("PaoAmmount", "pao", Ingredient, new(8, 0, 1)),
        new("QueijoAmmount", "queijo", Ingredient, new(8, 0, 1)),
        new("LeiteAmmount", "leite", Ingredient, new(8, 0, 1)),
        new("ManteigaAmmount", "manteiga", Ingredient, new(2, 0, 0)),
        new("OvosAmmount", "ovo", Ingredient, new(8, 0, 1)),
        new("OleoAmmount", "oleo", Ingredient, new(2, 0, 0)),
        new("BatataAmmount", "batata", Ingredient, new(8, 0, 1)),
        new("TomateAmmount", "tomate", Ingredient, new(8, 0, 1)),
        new("SaladaAmmount", "salada", Ingredient, new(8, 0, 1)),
        new("MacarraoAmmount", "macarrao", Ingredient, new(8, 0, 1)),
        new("CarneAmmount", "carne", Ingredient, new(8, 0, 1)),
        new("AcucarAmmount", "acucar", Ingredient, new(4, 5, 2)),
        new("FarinhaAmmount", "farinha", Ingredient, new(2, 0, 0)),
        new("SalAmmount", "sal", Ingredient, new(2, 0, 0)),
        new("HamburguerMeatAmmount", "hamburguermeat", Ingredient, new(8, 0, 1)),
        new("HamburguerAmmount", "hamburguer", Dish, new(20, 5, 3)),
        new("ChocolateAmmount", "chocolate", Ingredient, new(4, 5, 2)),
        new("CremeAmmount", "creme", Ingredient, new(4, 5, 2)),
        new("MilhoAmmount", "milho", Ingredient, new(8, 0, 1)),
        new("SalsichaAmmount", "salsicha", Ingredient, new(8, 0, 1)),
        new("AguaAmmount", "agua", Ingredient, new(2, 0, 3)),
        new("UvaAmmount", "uva", Ingredient, new(6, 2, 2)),
        new("LimaoAmmount", "limao", Ingredient, new(6, 2, 2)),
        new("LaranjaAmmount", "laranja", Ingredient, new(6, 2, 2)),
        new("BananaAmmount", "banana", Ingredient, new(6, 2, 2)),
        new("AbacateAmmount", "abacate", Ingredient, new(6, 2, 2)),
        new("MacaAmmount", "maca", Ingredient, new(6, 2, 2)),
        new("PeraAmmount", "pera", Ingredient, new(6, 2, 2)),
        new("MorangoAmmount", "morango", Ingredient, new(6, 2, 2)),
        new("MelanciaAmmount", "melancia", Ingredient, new(6, 2, 2)),
        new("BabyBoosterAmmount", "babybooster", Treat, new(10, 10, 30)),
        new("BigBurguerAmmount", "bigburguer", Treat, new(35, 10, 0)),
        new("ChocolateBubbleTeaAmmount", "chocolatebubbletea", Treat, new(5, 10, 10)),
        new("MintBubbleTeaAmmount", "mintbubbletea", Treat, new(5, 10, 10)),
        new("StrawberryBubbleTeaAmmount", "strawberrybubbletea", Treat, new(5, 10, 10)),
        new("SorveteDeMentaAmmount", "sorvetedementa", Treat, new(10, 12, 2)),
        new("SorveteDeChocolateAmmount", "sorvetedechocolate", Treat, new(10, 12, 2)),
        new("ColaAmmount", "cola", Treat, new(5, 10, 10)),
        new("SorveteDeMorangoAmmount", "sorvetedemorango", Treat, new(10, 12, 2)),
        new("TteokbokkiAmmount", "tteokbokki", Treat, new(20, 5, 3)),
        new("MamadeiraAmmount", "mamadeira", Dish, new(15, 8, 8)),
        new("SucoDeUvaAmmount", "sucodeuva", Dish, new(8, 6, 6)),
        new("SucoDeLimaoAmmount", "sucodelimao", Dish, new(8, 6, 6)),
        new("SucoDeMorangoAmmount", "sucodemorango", Dish, new(8, 6, 6)),
        new("SucoDeLaranjaAmmount", "sucodelaranja", Dish, new(8, 6, 6)),
        new("FrangoComQueijoAmmount", "frangocomqueijo", Dish, new(20, 5, 3)),
        new("CorndogAmmount", "corndog", Dish, new(20, 5, 3)),
        new("FrangoAmmount", "frango", Ingredient, new(8, 0, 1)),
        new("FrangoFritoAmmount", "frangofrito", Dish, new(20, 5, 3)),
        new("BatataFritaAmmount", "batatafrita", Dish, new(20, 5, 3)),
        new("CachorroQuenteAmmount", "cachorroquente", Dish, new(20, 5, 3)),
        new("PipocaAmmount", "pipoca", Dish, new(10, 12, 2)),
        new("MiojoAmmount", "miojocru", Treat, new(8, 2, 0)),
        new("MiojoProntoAmmount", "miojo", Dish, new(20, 5, 3)),
        new("SalsichaNoPalitoAmmount", "salsichanopalito", Dish, new(20, 5, 3)),
        new("SanduciheAmmount", "sanduiche", Dish, new(20, 5, 3)),
        new("TacoAmmount", "taco", Dish, new(20, 5, 3)),
        new("BiscoitoDeChocolateAmmount", "biscoitochocolate", Dish, new(10, 12, 2)),
        new("BolinhoDeChocolateAmmount", "cupcakechocolate", Dish, new(10, 12, 2)),
        new("RosquinhaDeChocolateAmmount", "rosquinhachocolate", Dish, new(10, 12, 2)),
        new("BiscoitoAmmount", "biscoito", Dish, new(10, 12, 2)),
        new("RosquinhaDeCremeAmmount", "rosquinhacreme", Dish, new(10, 12, 2)),
        new("BolinhoDeMorangoAmmount", "cupcakemorango", Dish, new(10, 12, 2)),
        new("RosquinhaDeMorangoAmmount", "rosquinhamorango", Dish, new(10, 12, 2)),
    ];

    /// <summary>The tastiest first, and nothing that only belongs in a pan.</summary>
    public static IEnumerable<Foodstuff> InFridge =>
        All.Where(food => food.Name is not ("oleo" or "sal")).OrderBy(food => food.Role);

    /// <summary>
    /// Null for an unknown name, for callers that treat this as an ordinary answer, such as the
    /// stock check before cooking. The match is exact, including case.
    /// </summary>
    public static Foodstuff? Find(string name) => All.FirstOrDefault(food => food.Name == name);

    /// <summary>
    /// For names that must be in the table: an unknown one throws InvalidOperationException, so a
    /// misspelt shelf entry shows up at once instead of leaving a gap.
    /// </summary>
    public static Foodstuff Named(string name) => All.First(food => food.Name == name);
}
