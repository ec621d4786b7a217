namespace Poppadine.Engine;

/// <summary>The frame loop's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 1f / 50;

    // After a stall the game goes on from where it was, rather than racing to catch up.
    private const float LongestFrame = 0.25f;

    private double physicsDebt;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealElapsed += seconds;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        Elapsed += Delta;
        physicsDebt += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsStep)
        {
            return false;
        }

        physicsDebt -= PhysicsStep;
        return true;
    }
}
