namespace Poppadine.Engine.UI;

/// <summary>One of several options. A tap opens its list, whose entries call <see cref="Choose"/>.</summary>
public sealed class Dropdown(int optionCount, SceneObject list) : Control
{
    public event Action<int>? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    public void Choose(int index)
    {
        list.Hide();
        Value = Math.Clamp(index, 0, optionCount - 1);
        Changed?.Invoke(Value);
    }

    protected override void Act() => list.SetActive(!list.IsActive);

    protected override void OnEnable() => list.Hide();
}
