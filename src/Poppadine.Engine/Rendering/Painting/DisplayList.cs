using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Poppadine.Engine.Rendering;

/// <summary>A rounded rectangle that marks are kept inside, itself inside its parent.</summary>
/// <param name="Bounds">No pixel outside these shows.</param>
/// <param name="Inside">Every pixel inside these shows whole.</param>
internal readonly record struct Clip(int Parent, Matrix3x2 Matrix, Rect Rect, float Radius, Rect Bounds, Rect Inside, int Hash);

/// <summary>The marks of one frame, back to front.</summary>
internal sealed class DisplayList
{
    /// <summary>The clip that is the viewport itself.</summary>
    public const int Unclipped = 0;

    private readonly List<Mark> marks = [];

    public ReadOnlySpan<Mark> Marks => CollectionsMarshal.AsSpan(marks);

    public List<Clip> Clips { get; } = [];

    /// <summary>The pixels that a rounded rectangle is sure to fill; none when it is turned.</summary>
    public static Rect InsideOf(Rect rect, float radius, in Matrix3x2 matrix) =>
        matrix is { M12: 0, M21: 0 } && Math.Min(rect.Size.X, rect.Size.Y) > radius ? rect.Inflate(-0.3f * radius).Transformed(matrix).Inflate(-1) : default;

    public void Begin(Rect visible)
    {
        marks.Clear();
        Clips.Clear();
        Clips.Add(new(Unclipped, Matrix3x2.Identity, visible, 0, visible, visible, 0));
    }

    /// <returns>The new clip's index.</returns>
    public int AddClip(int parent, in Matrix3x2 matrix, Rect rect, float radius)
    {
        var outer = Clips[parent];
        var bounds = outer.Bounds.Intersect(rect.Transformed(matrix).Inflate(1));
        var inside = outer.Inside.Intersect(InsideOf(rect, radius, matrix));
        Clips.Add(new(parent, matrix, rect, radius, bounds, inside, HashCode.Combine(outer.Hash, matrix, rect.Min, rect.Max, radius)));
        return Clips.Count - 1;
    }

    /// <param name="reach">What it may touch, in its own units.</param>
    public void Add(in MarkStyle style, object? art, int clip, Rect reach, Rect covers = default)
    {
        var bounds = reach.Transformed(style.Matrix).Inflate(2);
        if (bounds.Overlaps(Clips[clip].Bounds))
        {
            marks.Add(new(style, art, clip, bounds.Intersect(Clips[clip].Bounds), covers.Intersect(Clips[clip].Inside)));
        }
    }

    /// <summary>Equal for two marks that paint the same pixels.</summary>
    public int HashOf(in Mark mark)
    {
        var (hash, style) = (default(HashCode), mark.Style);
        hash.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<MarkStyle>(in style)));
        hash.Add(RuntimeHelpers.GetHashCode(mark.Art));
        hash.Add(Clips[mark.Clip].Hash);
        return hash.ToHashCode();
    }
}
