namespace Poppadine.Game.Screens.Kit;

/// <summary>For a cover: as long as it stops taps, it also keeps Escape from closing a window that cannot be seen.</summary>
public sealed class TakesEscape : Behaviour
{
    protected override void Update()
    {
        if (Object.HitArea != HitArea.None)
        {
            Input.Take(Key.Escape);
        }
    }
}
