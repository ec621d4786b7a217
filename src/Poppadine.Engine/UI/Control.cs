namespace Poppadine.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>What buttons, toggles, sliders and fields share. A control has no look: a skin follows its state.</summary>
public abstract class Control : Behaviour, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    public event Action? StateChanged;

    /// <summary>A tap was taken; raised before the control acts on it. For feedback such as the click sound.</summary>
    public event Action? Touched;

    /// <summary>One that is not still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ControlState State { get; private set; }

    public void OnHover(bool isOver)
    {
        isHovered = isOver;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Refresh();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        Refresh();
    }

    public void OnTap(PointerEvent pointer)
    {
        if (Interactable)
        {
            Touched?.Invoke();
            Act();
        }
    }

    /// <summary>What a tap does.</summary>
    protected virtual void Act()
    {
    }

    protected override void OnDisable()
    {
        isHovered = isPressed = false;
        Refresh();
    }

    private void Refresh()
    {
        var state = !Interactable ? ControlState.Disabled : isPressed ? ControlState.Pressed : isHovered ? ControlState.Hovered : ControlState.Normal;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke();
        }
    }
}
