namespace Poppadine.Game.Screens.Kit;

/// <summary>For an object that fills the screen: while it is shown, whatever lies behind it runs on but is not drawn.</summary>
public sealed class CoversWhatIsBehind : Component
{
    private readonly List<(SceneObject Item, float Opacity)> covered = [];

    protected override void OnEnable()
    {
        for (var front = Object; front.Parent is { } parent; front = parent)
        {
            covered.AddRange(parent.Children.Take(front.SiblingIndex).Where(item => item.Opacity > 0).Select(item => (item, item.Opacity)));
        }

        covered.ForEach(behind => behind.Item.Opacity = 0);
    }

    protected override void OnDisable()
    {
        covered.ForEach(behind => behind.Item.Opacity = behind.Opacity);
        covered.Clear();
    }
}
