namespace Poppadine.Game.Pet.House;

/// <summary>The triggers of the animator that moves the pet about the room.</summary>
public static class BodyTriggers
{
    public const string MoveBabyAside = "MoveBabyAside";
    public const string ReturnBaby = "ReturnBaby";
    public const string DoNothing = "DoNothing";
    public const string LieDown = "LieDown";
}
