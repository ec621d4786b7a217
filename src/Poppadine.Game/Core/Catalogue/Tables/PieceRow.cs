namespace Poppadine.Game.Core.Catalogue;

/// <summary>Some pieces of one list, as the built-in tables name them.</summary>
internal sealed record PieceRow(outfitType List, params int[] Ids);

internal static class PieceRows
{
    public static IEnumerable<(Category Category, int Id)> Each(this IEnumerable<PieceRow> rows) =>
        from row in rows
        join category in Categories.All on row.List equals category.List
        from id in row.Ids
        select (category, id);
}
