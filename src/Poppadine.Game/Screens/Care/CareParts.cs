/*
 * Creates the components that the care scene's builders share and links those that need each
 * other. Builders receive one CareParts and write the objects they make into its members, so a
 * scene must use a single instance throughout.
 */
using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Bath;
using Poppadine.Game.Pet.House;
using Poppadine.Game.Pet.Kitchen;
using Poppadine.Game.Pet.Look;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

/// <summary>The components that the areas of the care scene share. Each area's builder fills in the objects that it makes.</summary>
public sealed class CareParts
{
    public CareParts()
    {
        // Property initialisers run before this body, so Look, Collection, House and BodyStuff
        // already exist here. Bedtime needs Pet and therefore comes second.
        Pet = new Deduze { setOutfitOnLoad = Look, saveScript = Collection.Save };
        Bedtime = new Bedtime(Pet, House, BodyStuff);
    }

    public Deduze Pet { get; }

    public SetOutfitOnLoad Look { get; } = new();

    public OpenMap House { get; } = new();

    public Bedtime Bedtime { get; }

    public HideBodyStuff BodyStuff { get; } = new();

    public Inventory Inventory { get; } = new();

    /// <summary>
    /// The store receives the method that makes the template for a piece of food, not a finished
    /// template.
    /// </summary>
    public FoodStore Market { get; } = new(MarketWindow.Goods);

    public CollectionParts Collection { get; } = new();

    public ChangeScene ChangeScene { get; } = new();

    public void GoHome() => ChangeScene.ChangeToScene(SceneNames.Play);
}
