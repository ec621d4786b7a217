namespace Poppadine.Engine.Routines;

/// <summary>A running iterator. Stopping it runs its <c>finally</c> blocks and releases what it is <c>using</c>.</summary>
public sealed class Routine
{
    // Frame times are floats: thirty frames of a sixtieth must count as half a second.
    private const double Tolerance = 1e-5;

    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueAt;
    private long waitingSinceFrame;
    private bool isInStep;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        if (!isInStep)
        {
            TidyUp();
        }
    }

    internal void Begin(GameTime time) => Advance(time, endOfFrame: null);

    /// <param name="endOfFrame">Which of the frame's two turns this is; null for the first step, which needs no turn.</param>
    internal void Advance(GameTime time, bool? endOfFrame)
    {
        try
        {
            if (IsDone || (endOfFrame is { } turn && !IsDue(time, turn)))
            {
                return;
            }

            isInStep = true;
            do
            {
                IsDone = !steps.MoveNext() || IsDone;
                wait = IsDone ? default : steps.Current;
            }
            while (wait.Condition?.Invoke() == true);

            waitingSinceFrame = time.Frame;
            dueAt = Now(time) + wait.Length - Tolerance;
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Unexpected($"A routine of {owner}", failure);
        }

        isInStep = false;
        if (IsDone)
        {
            TidyUp();
        }
    }

    private void TidyUp()
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception failure)
        {
            Log.Unexpected($"Stopping a routine of {owner}", failure);
        }
    }

    private double Now(GameTime time) => wait.Kind == WaitKind.GameTime ? time.Elapsed : time.RealElapsed;

    private bool IsDue(GameTime time, bool endOfFrame) => wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        WaitKind.Condition => !endOfFrame && wait.Condition!(),
        _ => !endOfFrame && time.Frame > waitingSinceFrame && Now(time) >= dueAt,
    };
}
