namespace Poppadine.Engine.Physics;

/// <summary>
/// A trigger area: the upright box around its object's rectangle. Two colliders meet when they are on the same
/// layer and at least one is a body, so hundreds of still ones cost little.
/// </summary>
public sealed class Collider(string layer) : Component
{
    public string Layer => layer;

    /// <summary>A rigid body, which looks for overlaps at every physics step.</summary>
    public bool IsBody { get; init; }

    /// <summary>Shrinks the area inside the object's rectangle.</summary>
    public Margins Margins { get; set; }

    /// <summary>In canvas units.</summary>
    public Rect Bounds => new Rect(
        Object.Rect.Min + new Vector2(Margins.Left, Margins.Bottom),
        Object.Rect.Max - new Vector2(Margins.Right, Margins.Top)).Transformed(Object.ToCanvas);

    protected override void OnEnable() => App.Physics.Add(this);

    protected override void OnDisable() => App.Physics.Remove(this);
}
