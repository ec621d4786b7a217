/*
 * Runs the market screen: opening it brings the money display along, and picking a shelf fills one
 * shared place with that shelf's foods. Shelf names are looked up in the food table, and the
 * template function turns each entry into an object. The inventory is never touched here.
 */
namespace Poppadine.Game.Pet.Kitchen;

public enum Shelf
{
    Bebidas,
    Carnes,
    Hortifruti,
    Laticinios,
    Mercearia,
    Padaria,
}

/// <summary>The market. It shows its shelves and rings its till, but sells nothing.</summary>
/// <param name="templateOf">Gives the template of a food on a shelf.</param>
public sealed class FoodStore(Func<FoodStore, Foodstuff, Template> templateOf) : Behaviour
{
    /// <summary>
    /// Each name must be a key of the food table, or filling its shelf throws. A shelf lists its
    /// foods in this order.
    /// </summary>
    private static readonly Dictionary<Shelf, string[]> Shelves = new()
    {
        [Shelf.Bebidas] = ["agua", "cola", "chocolatebubbletea", "mintbubbletea", "strawberrybubbletea"],
        [Shelf.Carnes] = ["carne", "frango", "salsicha", "hamburguermeat"],
        [Shelf.Hortifruti] = ["morango", "maca", "pera", "banana", "uva", "laranja", "limao", "melancia", "abacate", "tomate", "salada", "batata"],
        [Shelf.Laticinios] = ["leite", "queijo", "manteiga", "creme", "ovo"],
        [Shelf.Mercearia] = ["farinha", "acucar", "sal", "oleo", "macarrao", "milho", "chocolate", "miojocru", "tteokbokki", "babybooster"],
        [Shelf.Padaria] = ["pao", "biscoito"],
    };

    public SceneObject lojinha = null!;
    public SceneObject moneyPlace = null!;
    public SceneObject normalPlace = null!;
    public SceneObject itemsPlace = null!;
    public AudioSource audioSource = null!;

    /// <summary>None until a shelf's tab has been pressed.</summary>
    public Shelf? Shown { get; private set; }

    public void Instantiate(Shelf shelf)
    {
        Shown = shelf;
        // The shelves share one place, so the previous shelf's items go first or they would pile
        // up.
        CleanInstantiatedItems();
        foreach (var name in Shelves[shelf])
        {
            templateOf(this, Foodstuffs.Named(name)).Instantiate(itemsPlace);
        }
    }

    public void CleanInstantiatedItems() => itemsPlace.DestroyChildren();

    public void OpenMarket()
    {
        MoveMoney(lojinha, new(323, 475, 0));
        lojinha.Show();
    }

    public void CloseMarket()
    {
        // The money display is moved out before the market is hidden, or it would vanish with its
        // parent.
        MoveMoney(normalPlace, Vector3.Zero);
        lojinha.Hide();
    }

    public void BuyStuff(string value) => audioSource.Play();

    private void MoveMoney(SceneObject parent, Vector3 place)
    {
        // The parent comes first because the position is local to it.
        moneyPlace.SetParent(parent);
        moneyPlace.LocalPosition = place;
    }
}
