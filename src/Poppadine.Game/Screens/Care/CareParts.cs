using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Look;
using Poppadine.Game.Screens.Overlays;

namespace Poppadine.Game.Screens.Care;

/// <summary>The components that the areas of the care scene share. Each area's builder fills in the objects that it makes.</summary>
public sealed class CareParts
{
    public CareParts() => Pet = new Deduze { setOutfitOnLoad = Look };

    public Deduze Pet { get; }

    public SetOutfitOnLoad Look { get; } = new();

    public ChangeScene ChangeScene { get; } = new();

    public CollectionParts Collection { get; } = new();
}
