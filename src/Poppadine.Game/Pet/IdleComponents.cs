using Poppadine.Game.Pet.House;

namespace Poppadine.Game.Pet;

// Components that do no work and stand in no scene.

public sealed class CheckForColision : Behaviour
{
    public DragBaby? dragBaby;
}

public sealed class Food : Behaviour;
