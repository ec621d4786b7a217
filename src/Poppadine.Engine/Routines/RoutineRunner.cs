namespace Poppadine.Engine.Routines;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> waiting = [];

    public void Start(Routine routine)
    {
        routine.Begin(time);
        if (!routine.IsDone)
        {
            waiting.Add(routine);
        }
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started during this turn have had their step.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            waiting[i].Advance(time, endOfFrame);
        }

        waiting.RemoveAll(static routine => routine.IsDone);
    }
}
