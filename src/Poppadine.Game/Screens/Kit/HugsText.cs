namespace Poppadine.Game.Screens.Kit;

/// <summary>Makes its object as wide as its stretched child "Text" needs, in whatever language, up to a limit.</summary>
public sealed class HugsText(float widest) : Behaviour
{
    private Label label = null!;
    private string? measured;

    protected override void Awake() => label = Object.Child("Text").Get<Label>();

    protected override void Arrange()
    {
        if (measured != label.Text)
        {
            measured = label.Text;
            Object.Size = Object.Size with { X = Math.Min(widest, label.PreferredWidth + label.Object.Stretch!.Value.Total.X + 4) };
        }
    }
}
