namespace Poppadine.Engine.UI;

public sealed class Button : Control
{
    public Button(Action? onTap = null) => Tapped = onTap;

    public event Action? Tapped;

    public bool IsBound => Tapped is not null;

    /// <summary>Set where a tap destroys something: the second half of a double tap was meant for whatever stood here before.</summary>
    public bool IgnoresDoubleTap { get; set; }

    /// <summary>Replaces everything that a tap does.</summary>
    public void Rebind(Action? onTap) => Tapped = onTap;

    protected override void Act()
    {
        if (!IgnoresDoubleTap || !Input.Pointer.IsDoubleTap)
        {
            Tapped?.Invoke();
        }
    }
}
