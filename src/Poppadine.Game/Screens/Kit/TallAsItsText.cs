namespace Poppadine.Game.Screens.Kit;

/// <summary>Makes a wrapping label as tall as its text needs at its width, in whatever language.</summary>
public sealed class TallAsItsText : Behaviour
{
    private Label label = null!;
    private (string? Text, float Width) measured;

    protected override void Awake() => label = Object.Get<Label>();

    protected override void Arrange()
    {
        if (measured != (label.Text, Object.Size.X))
        {
            measured = (label.Text, Object.Size.X);
            Object.Size = Object.Size with { Y = MathF.Ceiling(label.WrappedHeight) };
        }
    }
}
