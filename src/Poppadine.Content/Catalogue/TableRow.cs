namespace Poppadine.Content.Catalogue;

/// <summary>One line of a table, split at white space.</summary>
internal sealed record TableRow(string Table, int Line, string[] Cells)
{
    public string Place => $"{Table}, line {Line}";

    /// <summary>The cell of a column; empty where the row is too short.</summary>
    public string this[int column] => column < Cells.Length ? Cells[column] : "";

    public static IEnumerable<TableRow> Parse(string table, string text) =>
        text.Split('\n')
            .Select((line, index) => new TableRow(table, index + 1, CellsOf(line)))
            .Where(row => row.Cells.Length > 0);

    public bool HasNumberAt(int column) => this[column].Length > 0 && this[column].All(char.IsAsciiDigit);

    public AssetException Fault(string reason, Exception? cause = null) => new($"{Place}: {reason}", cause);

    /// <summary>Runs work that this row asked for, and names the row if it fails.</summary>
    public T Blame<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (AssetException cause)
        {
            throw Fault(cause.Message, cause);
        }
    }

    private static string[] CellsOf(string line) =>
        [.. line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => !StartsComment(word))];

    private static bool StartsComment(string word) => word[0] == '#' && !IsColour(word);

    private static bool IsColour(string word) => word.Length == "#RRGGBB".Length && word.Skip(1).All(char.IsAsciiHexDigit);
}
