namespace Poppadine.Game.Pet;

/// <summary>Stands in the title scene and tells the pet's shared state that the house has been left.</summary>
public sealed class ThingsToDoOnPlay : Behaviour
{
    protected override void Start() => Deduze.isCare = false;
}
