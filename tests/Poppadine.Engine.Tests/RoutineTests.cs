/*
 * Covers routines, which step through a sequence of waits, and asynchronous work, which resumes on
 * the main thread inside a frame. Both belong to one idle behaviour placed by the constructor, and
 * end with its object or its scene. Noting supplies routines that write "step" before each wait
 * and "tidied" when they finish or are stopped, so Heard shows how far one came.
 */
namespace Poppadine.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Idle owner;

    public RoutineTests() => owner = Place(new Idle());

    /// <summary>
    /// Thirty frames make half a second. At half speed it takes sixty, while a real wait ignores
    /// even a scale of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 30)]
    [InlineData(false, 0.5f, 60)]
    [InlineData(true, 0, 30)]
    public void Half_a_second_follows_the_time_scale_unless_it_is_real(bool isReal, float scale, int frames)
    {
        Game.Time.Scale = scale;
        var routine = owner.StartRoutine([isReal ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)]);

        Player.Frames(frames - 1);
        Assert.False(routine.IsDone);
        Player.Frames();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_condition_that_holds_costs_no_frame_and_the_end_of_a_frame_comes_after_its_drawing()
    {
        owner.StartRoutine(Noting(Wait.Until(() => true), Wait.NextFrame, Wait.EndOfFrame));
        // StartRoutine runs the routine at once up to the first wait that does not hold yet, here
        // the second.
        AssertHeard("step", "step");

        Game.RunFrame(0.01f, draw: () => Heard.Add("drawn"));

        AssertHeard("step", "drawn", "tidied");
    }

    [Fact]
    public void Hiding_the_object_stops_its_routines_for_good_but_disabling_the_behaviour_does_not()
    {
        owner.StartRoutine(Noting(Wait.NextFrame, Wait.NextFrame, Wait.NextFrame));
        owner.Enabled = false;
        Player.Frames();
        // The second step came in a frame run while the behaviour was disabled.
        AssertHeard("step", "step");

        owner.Object.Hide();
        // Started on a hidden object, this routine never begins, so it adds neither a step nor a
        // "tidied", even once the object is shown.
        owner.StartRoutine(Noting(Wait.NextFrame));
        owner.Object.Show();
        Player.Frames(3);

        AssertHeard("tidied");
    }

    [Fact]
    public void A_routine_may_hide_its_own_object()
    {
        // Select is lazy, so the object is hidden in the middle of the routine's own second step;
        // the third is never reached.
        owner.StartRoutine(Noting(Wait.NextFrame, Wait.NextFrame, Wait.NextFrame).Select((wait, step) =>
        {
            owner.Object.SetActive(step == 0);
            return wait;
        }));

        Player.Frames(3);

        AssertHeard("step", "step", "tidied");
    }

    [Fact]
    public void A_routine_that_fails_in_a_wait_or_while_it_is_stopped_takes_no_other_with_it()
    {
        var frame = Game.Time.Frame;
        // The condition is false when first tried, in the frame of the start, and throws in a
        // later one, while the engine is checking waits.
        owner.StartRoutine([Wait.Until(() => Game.Time.Frame > frame ? throw new InvalidOperationException("in a wait") : false)]);
        owner.StartRoutine(FailingToTidy());
        owner.StartRoutine(Noting(Wait.NextFrame, Wait.RealSeconds(9)));

        Player.Frames(2);
        // Hiding stops the remaining routines, which is when FailingToTidy throws.
        owner.Object.Hide();

        AssertHeard("step", "step", "tidied");
        Assert.Equal([1, 1], [Player.Log.TakeErrors("in a wait"), Player.Log.TakeErrors("while tidying")]);
    }

    [Fact]
    public void Asynchronous_work_resumes_inside_a_frame_on_the_main_thread_and_its_failure_is_logged()
    {
        var (reply, mainThread) = (new TaskCompletionSource(), Environment.CurrentManagedThreadId);
        RunAsync(async () =>
        {
            await reply.Task;
            Heard.Add($"thread {Environment.CurrentManagedThreadId}");
            await Game.MainThread.Delay(500);
            throw new InvalidOperationException("too late");
        });

        var elsewhere = new Thread(reply.SetResult);
        elsewhere.Start();
        elsewhere.Join();
        // The reply came from another thread, yet nothing may run until the next frame.
        AssertHeard();
        // Long enough for the first resumption but short of the 500 milliseconds that follow it.
        Player.Wait(0.45f);
        AssertHeard($"thread {mainThread}");
        Player.Log.FailOnErrors();

        Player.Wait(0.1f);
        Player.Log.TakeErrors("too late");
    }

    [Fact]
    public void Asynchronous_work_never_resumes_in_a_later_scene()
    {
        var reply = new TaskCompletionSource();
        // One piece of work waits for an outside reply and the other for the engine's own delay;
        // both outlast the scene.
        foreach (var awaited in new[] { reply.Task, Game.MainThread.Delay(100) })
        {
            RunAsync(async () =>
            {
                await awaited;
                Heard.Add("resumed");
            });
        }

        Game.LoadScene(Game.Scene.Name);
        Player.Frames();
        reply.SetResult();
        Player.Wait(1);

        AssertHeard();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Asynchronous_work_that_polls_lets_the_frame_go_on(bool byDelay)
    {
        var rounds = 0;
        RunAsync(async () =>
        {
            for (; rounds < 1000; rounds++)
            {
                await (byDelay ? Game.MainThread.Delay(0) : Yield());
            }
        });

        Player.Frames(3);

        // One round a frame: an await that is ready at once must still wait for the next frame, or
        // the loop would run to 1000 inside the first.
        Assert.Equal(3, rounds);

        static async Task Yield() => await Task.Yield();
    }

    /// <summary>
    /// The wait is far longer than the test, so the finally block runs because the routine is
    /// stopped and not because it ends.
    /// </summary>
    private static IEnumerable<Wait> FailingToTidy()
    {
        try
        {
            yield return Wait.RealSeconds(9);
        }
        finally
        {
            throw new InvalidOperationException("while tidying");
        }
    }

    private void RunAsync(Func<Task> work)
    {
        // Held until the method returns, so the work runs up to its first await as if inside a
        // frame.
        using var inFrame = Game.MainThread.Enter();
        owner.RunAsync(work);
    }

    /// <summary>
    /// Nothing here runs until the first step is asked for; a routine that is stopped before then
    /// skips the finally block too.
    /// </summary>
    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        try
        {
            foreach (var wait in waits)
            {
                Heard.Add("step");
                yield return wait;
            }
        }
        finally
        {
            Heard.Add("tidied");
        }
    }
}
