namespace Poppadine.Game.Screens.Kit;

public static class Conditions
{
    /// <summary>Wraps an object in a group that shows it for as long as a condition holds.</summary>
    public static SceneObject ShownWhile(this SceneObject item, Func<bool> condition) =>
        Group(item.Name + "Slot", item.Hidden()).With(new Shows(item, condition));

    /// <summary>Greys a control for as long as a condition holds. It still answers a tap.</summary>
    public static SceneObject LooksDisabledWhile(this SceneObject control, Func<bool> condition) => control.With(new LooksDisabled(condition));

    private sealed class LooksDisabled(Func<bool> condition) : Behaviour
    {
        protected override void LateUpdate() => Object.Get<Skin>().LooksDisabled = condition();
    }

    private sealed class Shows(SceneObject item, Func<bool> condition) : Behaviour
    {
        protected override void LateUpdate() => item.SetActive(condition());
    }
}
