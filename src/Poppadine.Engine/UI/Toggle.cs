namespace Poppadine.Engine.UI;

public sealed class Toggle(bool isOn = false) : Control
{
    private IReadOnlyList<Toggle>? group;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var other in value ? group ?? [] : [])
            {
                other.IsOn = other == this;
            }

            Changed?.Invoke(value);
        }
    } = isOn;

    /// <summary>Lets at most one of them be on; a tap on that one leaves it on.</summary>
    public static void Group(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.group = toggles;
        }
    }

    protected override void Act() => IsOn = !IsOn || group is not null;
}
