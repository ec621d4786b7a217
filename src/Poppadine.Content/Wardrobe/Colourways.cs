/*
 * Swaps the placeholder colours found as whole attribute values in a sheet for the colours of a
 * named table row. Paint builds one list of colours parallel to Placeholders, taking the garment
 * colours and the iris colours from separate rows if the design names both.
 */
using System.Xml.Linq;
using Poppadine.Content.Catalogue;
using Poppadine.Content.Markup;

namespace Poppadine.Content.Wardrobe;

/// <summary>Paints a cut by replacing the placeholder colours in which it is drawn.</summary>
internal sealed class Colourways(IEnumerable<TableRow> table)
{
    public const string Main = "#FF7AA8";
    public const string MainShade = "#E0568C";

    private const int FirstIrisColumn = 5;
    /// <summary>
    /// Stands in a cell for a placeholder that is to stay as drawn.
    /// </summary>
    private const string Keep = "-";

    /// <summary>In the order of the table's columns.</summary>
    private static readonly string[] Placeholders = [Main, MainShade, "#FFFFFE", "#E4DCF0", "#FFD45E", "#7A5CE0", "#B9A6FF"];

    private readonly ILookup<string, TableRow> rows = table.ToLookup(row => row[0]);

    public void Paint(SvgSheet sheet, Design design)
    {
        // Columns 0 to 4 follow the colourway, 5 and 6 the iris. With neither named, every
        // placeholder maps to itself and the sheet stays unchanged.
        string[] colours = [.. Colours(design.Colourway)[..FirstIrisColumn], .. Colours(design.Iris ?? design.Colourway)[FirstIrisColumn..]];

        // One pass, because one placeholder's new colour may be another placeholder.
        foreach (var attribute in sheet.Root.DescendantsAndSelf().Attributes())
        {
            if (Array.IndexOf(Placeholders, attribute.Value) is >= 0 and var column && colours[column] != Keep)
            {
                attribute.Value = colours[column];
            }
        }
    }

    private string[] Colours(string? name)
    {
        if (name is null)
        {
            return Placeholders;
        }

        var row = rows[name].FirstOrDefault() ?? throw new AssetException($"Tables/Colourways.txt has no \"{name}\"");
        // The name takes the first cell, so a sound row has 8 cells for 7 placeholders.
        return row.Cells.Length == Placeholders.Length + 1
            ? row.Cells[1..]
            : throw row.Fault($"a colourway has {Placeholders.Length} colours");
    }
}
