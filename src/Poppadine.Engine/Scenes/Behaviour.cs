using Poppadine.Engine.Storage;

namespace Poppadine.Engine.Scenes;

/// <summary>A component that takes part in the frame loop and owns routines.</summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;
    private bool hasStarted;

    internal bool IsListed { get; set; }

    protected static Scene Scene => App.Scene;

    protected static GameTime Time => App.Time;

    protected static InputSystem Input => App.Input;

    protected static AssetCatalogue Assets => App.Assets;

    protected static Preferences Prefs => App.Prefs;

    protected static FileStore Files => App.Files;

    protected static PlatformServices Platform => App.Platform;

    /// <summary>
    /// Runs the steps up to their first wait at once. The routine stops when this behaviour's object is deactivated
    /// or destroyed, and does not begin on one that is not live.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (!Object.IsLive || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        App.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(routine => routine.Stop());
    }

    /// <summary>Starts asynchronous work that resumes between frames and ends with the scene; its failure is logged.</summary>
    public async void RunAsync(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception failure)
        {
            Log.Unexpected(this, failure);
        }
    }

    internal override void FollowObject()
    {
        if (Object is not { IsLive: true } || IsDestroyed)
        {
            StopAllRoutines();
        }
        else if (Enabled)
        {
            Scene.Enlist(this, hasStarted);
        }

        base.FollowObject();
    }

    internal void Run(Phase phase)
    {
        if (!IsRunning || hasStarted == (phase == Phase.Start))
        {
            return;
        }

        hasStarted = true;
        try
        {
            switch (phase)
            {
                case Phase.Start: Start(); break;
                case Phase.FixedUpdate: FixedUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.LateUpdate: LateUpdate(); break;
                case Phase.Arrange: Arrange(); break;
                case Phase.Pause or Phase.Resume: OnApplicationPause(phase == Phase.Pause); break;
                case Phase.SceneEnding: OnSceneEnding(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Unexpected(this, failure);
        }
    }

    /// <summary>The behaviour that has claimed to be the single one of its type, unless it has been destroyed.</summary>
    protected static T? InstanceOf<T>()
        where T : Behaviour => App.Shared<Single<T>>().Holder is { IsDestroyed: false } holder ? holder : null;

    /// <summary>The first to claim wins, unless a later one is told to replace it.</summary>
    protected static void ClaimInstance<T>(T behaviour, bool replace = false)
        where T : Behaviour
    {
        if (replace || InstanceOf<T>() is null)
        {
            App.Shared<Single<T>>().Holder = behaviour;
        }
    }

    /// <summary>Once, before its first update and after everything that came alive with it has woken.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>At every physics step.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    /// <summary>The last step before drawing, for layouts; children are arranged before the parents they came with.</summary>
    protected virtual void Arrange()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Before a scene change and at quit, while everything still stands.</summary>
    protected virtual void OnSceneEnding()
    {
    }

    private sealed class Single<T>
    {
        public T? Holder { get; set; }
    }
}
