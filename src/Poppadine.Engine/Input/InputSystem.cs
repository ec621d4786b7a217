namespace Poppadine.Engine.Input;

/// <summary>Collects what the host reports and hands it to the scene, in order, at the start of the next frame.</summary>
public sealed class InputSystem
{
    private readonly Queue<Action> reported = [];
    private readonly List<Key> keysDown = [];
    private readonly IShell shell;

    internal InputSystem(Scene scene, IShell shell) => (Pointer, this.shell) = (new Pointer(scene), shell);

    public Pointer Pointer { get; }

    internal ITextReceiver? Focus
    {
        get;
        set
        {
            if (field is not null)
            {
                field.Compose("");
                shell.StopTextInput();
            }

            field = value;
            PlaceInputMethod();
        }
    }

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key key) => keysDown.Contains(key);

    /// <summary>The same, but whoever asks later in this frame no longer sees the key.</summary>
    public bool Take(Key key) => keysDown.Remove(key);

    /// <param name="position">In canvas units.</param>
    public void ReportMove(Vector2 position) => reported.Enqueue(() => Pointer.MoveTo(position));

    public void ReportPress() => reported.Enqueue(Pointer.Press);

    public void ReportRelease() => reported.Enqueue(Pointer.Release);

    public void ReportWheel(float notches) => reported.Enqueue(() => Pointer.TurnWheel(notches));

    public void ReportText(string text) => reported.Enqueue(() => Focus?.Insert(text));

    public void ReportComposition(string text) => reported.Enqueue(() => Focus?.Compose(text));

    public void ReportKey(Key key) => reported.Enqueue(() =>
    {
        keysDown.Add(key);
        Focus?.OnKey(key);
    });

    internal void PlaceInputMethod()
    {
        if (Focus is not null)
        {
            shell.StartTextInput(Focus.Area);
        }
    }

    internal void Dispatch()
    {
        keysDown.Clear();
        Pointer.WasReleased = false;
        while (reported.TryDequeue(out var deliver))
        {
            try
            {
                deliver();
            }
            catch (Exception failure)
            {
                Log.Unexpected("Handling input", failure);
            }
        }

        Pointer.RefreshHover();
    }
}
