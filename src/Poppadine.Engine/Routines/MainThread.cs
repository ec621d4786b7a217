using System.Collections.Concurrent;

namespace Poppadine.Engine.Routines;

/// <summary>Brings <c>async</c> work back to the frame loop. What a scene leaves unfinished never resumes.</summary>
public sealed class MainThread(GameTime time)
{
    private readonly PriorityQueue<TaskCompletionSource, (double DueAt, long Order)> delays = new();
    private Context context = new();
    private long delayCount;

    /// <summary>A wait in real time that blocks nothing.</summary>
    public Task Delay(int milliseconds)
    {
        var delay = new TaskCompletionSource();
        delays.Enqueue(delay, (time.RealElapsed + (milliseconds / 1000.0), delayCount++));
        return delay.Task;
    }

    /// <summary>Until the result is disposed, every <c>await</c> on this thread resumes in the frame loop.</summary>
    public Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal void RunPending()
    {
        // What is begun in here waits for the next frame, or work that polls would never let this one end.
        var earlierDelays = delayCount;
        while (delays.TryPeek(out _, out var next) && next.DueAt <= time.RealElapsed && next.Order < earlierDelays)
        {
            delays.Dequeue().SetResult();
        }

        for (var count = context.Posted.Count; count > 0 && context.Posted.TryDequeue(out var posted); count--)
        {
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception failure)
            {
                Log.Unexpected("Asynchronous work", failure);
            }
        }
    }

    internal void AbandonPending()
    {
        delays.Clear();
        context = new Context();
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));
    }
}
