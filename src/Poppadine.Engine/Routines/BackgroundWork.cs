/*
 * Runs queued jobs on a fixed set of threads started in the constructor. Each thread loops in
 * Serve, which asks Take for a job and runs it through Guard; Take sleeps until Enqueue or Dispose
 * wakes it. The urgent queue doubles as the lock for both queues and isClosed.
 */
namespace Poppadine.Engine.Routines;

/// <summary>The threads that parse and rasterise. With none, urgent jobs run at once and the others not at all.</summary>
internal sealed class BackgroundWork : IDisposable
{
    private readonly Queue<Action> urgent = [];
    private readonly Queue<Action> leisurely = [];
    private readonly List<Thread> threads = [];
    private readonly ILog log;
    private bool isClosed;

    public BackgroundWork(int threadCount, ILog log)
    {
        this.log = log;
        for (var i = 0; i < threadCount; i++)
        {
            // One thread is enough for work that nobody waits for, and leaves the other cores to the frame.
            var takesLeisurely = i == 0;
            threads.Add(new Thread(() => Serve(takesLeisurely)) { IsBackground = true, Name = "Assets" });
            threads[i].Start();
        }
    }

    public void Run(Action job)
    {
        if (threads.Count == 0)
        {
            Guard(job);
        }
        else
        {
            Enqueue(urgent, job);
        }
    }

    public void RunWhenIdle(Action job)
    {
        if (threads.Count > 0)
        {
            Enqueue(leisurely, job);
        }
    }

    public void Dispose()
    {
        lock (urgent)
        {
            // Take looks at isClosed before the queues, so jobs still queued are dropped, and Join
            // waits only for those already taken.
            isClosed = true;
            Monitor.PulseAll(urgent);
        }

        threads.ForEach(thread => thread.Join());
    }

    private void Enqueue(Queue<Action> queue, Action job)
    {
        lock (urgent)
        {
            queue.Enqueue(job);
            // All are woken because only one thread takes leisurely jobs, and a single pulse might
            // reach another.
            Monitor.PulseAll(urgent);
        }
    }

    private void Serve(bool takesLeisurely)
    {
        while (Take(takesLeisurely) is { } job)
        {
            Guard(job);
        }
    }

    private Action? Take(bool takesLeisurely)
    {
        lock (urgent)
        {
            while (!isClosed)
            {
                // Leisurely work is looked at only once the urgent queue is empty.
                if (urgent.TryDequeue(out var job) || (takesLeisurely && leisurely.TryDequeue(out job)))
                {
                    return job;
                }

                Monitor.Wait(urgent);
            }

            return null;
        }
    }

    /// <summary>
    /// An exception that left a job on its thread would end the process; logged here, it costs only
    /// that job.
    /// </summary>
    private void Guard(Action job)
    {
        try
        {
            job();
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, $"Preparing a picture failed: {failure.Message}", failure);
        }
    }
}
