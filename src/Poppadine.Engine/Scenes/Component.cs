namespace Poppadine.Engine.Scenes;

/// <summary>Something that a scene object carries. A failure in one of its steps is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool isAwake;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowObject();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Application App => Application.Current;

    public override string ToString() => $"{GetType().Name} on \"{Object}\"";

    internal void Wake()
    {
        if (!isAwake && Object.IsLive)
        {
            isAwake = true;
            Guard(static self => self.Awake());
        }
    }

    internal virtual void FollowObject()
    {
        var shouldRun = isAwake && Enabled && !IsDestroyed && Object.IsLive;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Guard(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    internal void Retire()
    {
        IsDestroyed = true;
        FollowObject();
        if (isAwake)
        {
            App.Scene.DestroyLater(this);
        }
    }

    internal void FinishDestruction() => Guard(static self => self.OnDestroy());

    /// <summary>Once, when the object first comes alive, also on a disabled component.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only on a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception failure)
        {
            Log.Unexpected(this, failure);
        }
    }
}
