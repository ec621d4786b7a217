namespace Poppadine.Game.Screens.Kit;

/// <summary>For a panel that opens under the pointer: the second half of a double tap passes through it.</summary>
public sealed class IgnoresHastyTaps : Behaviour
{
    private const float Seconds = 0.4f;

    protected override void OnEnable() => StartRoutine(HoldOff());

    private IEnumerable<Wait> HoldOff()
    {
        Object.HitArea = HitArea.None;
        yield return Wait.RealSeconds(Seconds);
        Object.Solid();
    }
}
