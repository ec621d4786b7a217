namespace Poppadine.Engine.Rendering;

/// <summary>
/// Finds where a frame differs from the one before. The picture is cut into tiles, and each tile gets a hash of
/// the marks that show in it; nothing has to report that it has changed.
/// </summary>
internal sealed class Damage
{
    private const int TilesAcross = 18;

    // Two areas are painted as one unless that adds more than this many unchanged tiles.
    private const int SpareTiles = 6;

    private readonly List<Rect> areas = [];
    private readonly Rect picture;
    private readonly float side;
    private readonly int columns;
    private int[] hashes;
    private int[] hashesBefore;

    public Damage(Vector2 size)
    {
        picture = new(default, size);
        side = MathF.Ceiling(size.X / TilesAcross);
        columns = (int)MathF.Ceiling(size.X / side);
        hashes = new int[columns * (int)MathF.Ceiling(size.Y / side)];
        hashesBefore = new int[hashes.Length];
    }

    /// <summary>The areas to paint anew, in whole pixels; at first, all of the picture.</summary>
    public List<Rect> Find(DisplayList list)
    {
        (hashes, hashesBefore) = (hashesBefore, hashes);
        Array.Fill(hashes, 1);
        foreach (ref readonly var mark in list.Marks)
        {
            Fold(mark, list.HashOf(mark));
        }

        areas.Clear();
        for (var tile = 0; tile < hashes.Length; tile++)
        {
            if (hashes[tile] != hashesBefore[tile])
            {
                Include(Tile(tile % columns, tile / columns));
            }
        }

        return areas;
    }

    private static float AreaOf(Rect rect) => rect.Size.X * rect.Size.Y;

    private Rect Tile(int column, int row) => new Rect(new Vector2(column, row) * side, new Vector2(column + 1, row + 1) * side).Intersect(picture);

    private void Fold(in Mark mark, int hash)
    {
        var bounds = mark.Bounds.Intersect(picture);
        for (var row = (int)(bounds.Min.Y / side); row * side < bounds.Max.Y; row++)
        {
            for (var column = (int)(bounds.Min.X / side); column * side < bounds.Max.X; column++)
            {
                ref var tile = ref hashes[(row * columns) + column];
                tile = HashCode.Combine(mark.Covers.Encloses(Tile(column, row)) ? 0 : tile, hash);
            }
        }
    }

    private void Include(Rect area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var both = new Rect(Vector2.Min(area.Min, areas[i].Min), Vector2.Max(area.Max, areas[i].Max));
            if (AreaOf(both) <= AreaOf(area) + AreaOf(areas[i]) + (SpareTiles * side * side))
            {
                areas.RemoveAt(i);
                (area, i) = (both, areas.Count);
            }
        }

        areas.Add(area);
    }
}
