namespace Poppadine.Engine.Scenes;

// Where an object stands. Vectors keep their z because saved scenes store it; it changes nothing on screen.
public sealed partial class SceneObject
{
    private Vector2 size;
    private float depth;
    private Vector3 rotation;

    /// <summary>The point of the parent's rectangle that the object hangs from: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of its own rectangle that it stands, turns and grows on, measured like the anchor.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>When set, the rectangle is the parent's less these margins, in place of an own size and anchor.</summary>
    public Margins? Stretch { get; set; }

    public Vector2 Size
    {
        get => Stretch is { } margins && Parent is not null ? Parent.Size - margins.Total : size;
        set => size = value;
    }

    /// <summary>The rectangle around the pivot, in the object's own units.</summary>
    public Rect Rect => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set => (AnchoredPosition, depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees from 0 up to 360, anticlockwise about z; 180 about x or y mirrors.</summary>
    public Vector3 LocalEulerAngles
    {
        get => rotation;
        set => rotation = Normalised(value);
    }

    /// <summary>The angles together with those of all ancestors.</summary>
    public Vector3 EulerAngles
    {
        get => Normalised(rotation + Inherited(Mirrors(rotation)));
        set => LocalEulerAngles = value - Inherited(Mirrors(value - (Parent?.EulerAngles ?? default)));
    }

    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => LocalPosition = new(Parent?.FromCanvas(value) ?? value, depth);
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Canvas.UnitsPerWorldUnit;
        set => CanvasPosition = value * Canvas.UnitsPerWorldUnit;
    }

    public Rect CanvasBounds => Rect.Transformed(ToCanvas);

    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (rotation != Vector3.Zero)
            {
                var turn = Vector3.DegreesToRadians(rotation);
                matrix *= Matrix3x2.CreateRotation(turn.Z) * Matrix3x2.CreateScale(MathF.Cos(turn.Y), MathF.Cos(turn.X));
            }

            matrix.Translation = AnchorPoint + AnchoredPosition;
            return matrix;
        }
    }

    /// <summary>What the renderer remembers of the scale, to tell a size that is passing from one that has come to rest.</summary>
    internal (Vector2 Scale, long ChangedAt)? DrawnScale { get; set; }

    internal (float Turn, long ChangedAt)? DrawnTurn { get; set; }

    private Vector2 AnchorPoint => Parent switch
    {
        null => default,
        _ when Stretch is { } margins => Parent.Rect.Min + new Vector2(margins.Left, margins.Bottom) + (Size * Pivot),
        _ when Anchor == Parent.Pivot => default,
        _ => Parent.Size * (Anchor - Parent.Pivot),
    };

    /// <summary>A point of the canvas in this object's own units; its pivot while it is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    private static Vector3 Normalised(Vector3 angles) => new(Normalised(angles.X), Normalised(angles.Y), Normalised(angles.Z));

    private static float Normalised(float angle) => angle is > 0 and < 360 ? angle : ((angle % 360) + 360) % 360;

    private static bool Mirrors(Vector3 angles) => MathF.Cos(float.DegreesToRadians(angles.X)) * MathF.Cos(float.DegreesToRadians(angles.Y)) < 0;

    // Seen through a mirror, the ancestors' turn about z runs the other way.
    private Vector3 Inherited(bool mirrored) => (Parent?.EulerAngles ?? default) * new Vector3(1, 1, mirrored ? -1 : 1);
}
