namespace Poppadine.Game.Screens.Kit;

/// <summary>The look of the control on its object, painted anew whenever its state changes. It also gives it the click.</summary>
public abstract class Skin : Component
{
    protected Control Control => Object.Get<Control>();

    protected Box Box => Object.Get<Box>();

    /// <summary>Painted as disabled while the control still answers, for one whose tap only tells why it can do nothing.</summary>
    public bool LooksDisabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Repaint();
            }
        }
    }

    /// <summary>The white and gold ring of a control under the pointer; nothing otherwise.</summary>
    protected BoxLayer[] HoverRing(float radius, float inset = 0) => !LooksDisabled && Control.State == ControlState.Hovered
        ? [new(Family.Gold.Base, radius + 10, inset - 10), new(Color.White, radius + 6, inset - 6)]
        : [];

    protected void Repaint()
    {
        if (Object is not null)
        {
            Paint(LooksDisabled ? ControlState.Disabled : Control.State);
        }
    }

    protected abstract void Paint(ControlState state);

    protected override void Awake()
    {
        Control.StateChanged += Repaint;
        Control.Touched += () => Landmarks.Click.Play();
        Repaint();
    }
}
