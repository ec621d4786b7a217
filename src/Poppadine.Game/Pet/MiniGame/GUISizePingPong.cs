/*
 * Runs one endless routine from Start that resizes the object it sits on between full scale and
 * minScale.X, until StopPong halts it at whatever size it has.
 */
namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Makes its object shrink and grow in small steps.</summary>
public sealed class GUISizePingPong : Behaviour
{
    private const float Step = 0.01f;

    public Vector3 minScale = new(0.5f);
    public float changeDelay = 0.03f;

    /// <summary>Its own place on the canvas.</summary>
    public SceneObject layoutRect = null!;

    public void StopPong() => StopAllRoutines();

    protected override void Start()
    {
        layoutRect = Object;
        StartRoutine(PingPongSize());
    }

    private IEnumerable<Wait> PingPongSize()
    {
        for (var isShrinking = true; ;)
        {
            layoutRect.LocalScale += new Vector3(isShrinking ? -Step : Step);
            // X alone decides when to turn. From scale 1 with a minimum of 0.5, about 50 steps
            // lead down and 50 back.
            isShrinking = isShrinking ? layoutRect.LocalScale.X > minScale.X : layoutRect.LocalScale.X >= 1;
            yield return Wait.Seconds(changeDelay);
        }
    }
}
