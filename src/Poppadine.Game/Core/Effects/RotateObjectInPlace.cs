/*
 * Turns its object about the chosen axes in a routine started on each enabling; the angle counts
 * from 0, and an axis left off keeps its current value.
 */
namespace Poppadine.Game.Core.Effects;

/// <summary>Spins its object in small steps.</summary>
public sealed class RotateObjectInPlace : Behaviour
{
    public bool rotateX;
    public bool rotateY;
    public bool rotateZ;
    public float speed = 2;

    protected override void OnEnable() => StartRoutine(RotateTheObject());

    private IEnumerable<Wait> RotateTheObject()
    {
        for (var angle = 0f; ;)
        {
            angle += speed * Time.Delta;
            // A full turn restarts at exactly 0 and drops the excess: 361 becomes 0, not 1.
            angle = angle >= 360 ? 0 : angle;
            var now = Object.LocalEulerAngles;
            Object.LocalEulerAngles = new(rotateX ? angle : now.X, rotateY ? angle : now.Y, rotateZ ? angle : now.Z);
            yield return Wait.Seconds(0.03f);
        }
    }
}
