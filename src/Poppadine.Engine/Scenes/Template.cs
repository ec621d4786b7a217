namespace Poppadine.Engine.Scenes;

/// <summary>Builds a fresh tree on demand. Every copy bears the built root's name with "(Clone)" appended.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <param name="prepare">Runs on the copy before it joins the scene and wakes.</param>
    public SceneObject Instantiate(SceneObject parent, Action<SceneObject>? prepare = null)
    {
        var copy = build();
        copy.Name += "(Clone)";
        prepare?.Invoke(copy);
        copy.SetParent(parent);
        return copy;
    }
}
