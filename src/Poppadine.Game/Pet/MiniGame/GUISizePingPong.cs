namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Makes its object shrink and grow in small steps.</summary>
public sealed class GUISizePingPong : Behaviour
{
    private const float Step = 0.01f;

    public Vector3 minScale = new(0.5f);
    public float changeDelay = 0.03f;

    public void StopPong() => StopAllRoutines();

    protected override void Start() => StartRoutine(PingPongSize());

    private IEnumerable<Wait> PingPongSize()
    {
        for (var isShrinking = true; ;)
        {
            Object.LocalScale += new Vector3(isShrinking ? -Step : Step);
            isShrinking = isShrinking ? Object.LocalScale.X > minScale.X : Object.LocalScale.X >= 1;
            yield return Wait.Seconds(changeDelay);
        }
    }
}
