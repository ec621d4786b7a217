namespace Poppadine.Game.Core.Switches;

/// <summary>Turns an object half round about one axis, and back.</summary>
public sealed class FlipObject(SceneObject wichObject) : Behaviour
{
    // The other two angles stay the object's own: those of a turned parent would be added again at every flip.
    public void FlipVertically() => wichObject.LocalEulerAngles = wichObject.LocalEulerAngles with { Y = Flipped(wichObject.LocalEulerAngles.Y) };

    public void FlipHorizontally() => wichObject.EulerAngles = wichObject.EulerAngles with { X = Flipped(wichObject.LocalEulerAngles.X) };

    public void FlipDiagonally() => wichObject.EulerAngles = wichObject.EulerAngles with { Z = Flipped(wichObject.LocalEulerAngles.Z) };

    private static float Flipped(float angle) => angle switch
    {
        0 => 180,
        >= 180 => 0,
        _ => angle,
    };
}
