namespace Poppadine.Engine.UI;

public sealed class Button : Control
{
    public Button(Action? onTap = null) => Tapped = onTap;

    public event Action? Tapped;

    public bool IsBound => Tapped is not null;

    /// <summary>Replaces everything that a tap does.</summary>
    public void Rebind(Action? onTap) => Tapped = onTap;

    protected override void Act() => Tapped?.Invoke();
}
