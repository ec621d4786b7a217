/*
 * Plain arithmetic on two corners that are taken as given, so the tests hold only while Min is at
 * or below Max on both axes.
 */
namespace Poppadine.Engine.Scenes;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Encloses(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict, unlike Contains: rectangles that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// For rectangles that lie apart, Min ends up beyond Max, and Contains is then false for every
    /// point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float distance) => new(Min - new Vector2(distance), Max + new Vector2(distance));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half = Size / 2;
        // Absolute values keep the two half-sides from cancelling: 4 by 2 under a quarter turn
        // reaches (0, 1) * 2 + (1, 0) * 1 = (1, 2), so 2 by 4.
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * half.X) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * half.Y);
        return new(centre - reach, centre + reach);
    }
}
