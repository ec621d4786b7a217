namespace Poppadine.Testing;

// A path names an object and, before it, any of its ancestors in their order: "News/Close".
public sealed partial class Player
{
    /// <summary>The frontmost shown object at a path.</summary>
    public SceneObject Find(string path)
    {
        var found = Shown(path).LastOrDefault();
        if (found is null)
        {
            Fail($"Nothing at \"{path}\" is shown.");
        }

        return found;
    }

    public IEnumerable<SceneObject> Shown(string path)
    {
        var names = path.Split('/');
        return LiveUnder(Game.Scene.Stage).Where(item => item.Name == names[^1] && HasAncestors(item.Parent, names.AsSpan(..^1)));
    }

    public bool Sees(string path) => Shown(path).Any();

    /// <summary>The text of the label at a path, or of the first one under it.</summary>
    public string Read(string path) => Find(path).All<Label>().First().Text;

    /// <summary>The first component of a type in the scene, shown or not.</summary>
    public T The<T>() => Game.Scene.Stage.All<T>().First();

    /// <summary>The shown labels that lose letters, or shrink below what can be read.</summary>
    public List<string> CrampedLabels() =>
    [
        .. LiveUnder(Game.Scene.Stage).Select(item => item.Graphic).OfType<Label>()
            .Where(label => label.Text.Length > 0 && (label.IsCutShort || label.FittedSize < Math.Min(label.FontSize, 20)))
            .Select(label => $"{label.Object}: {label.Text}"),
    ];

    private static IEnumerable<SceneObject> LiveUnder(SceneObject parent) =>
        parent.Children.Where(child => child.IsLive).SelectMany(child => LiveUnder(child).Prepend(child));

    private static bool HasAncestors(SceneObject? ancestor, ReadOnlySpan<string> names) =>
        names.IsEmpty || (ancestor is not null && HasAncestors(ancestor.Parent, ancestor.Name == names[^1] ? names[..^1] : names));
}
