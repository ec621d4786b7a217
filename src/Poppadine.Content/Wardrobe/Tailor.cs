using System.Xml.Linq;
using Poppadine.Content.Catalogue;
using Poppadine.Content.Markup;

namespace Poppadine.Content.Wardrobe;

/// <summary>Makes a piece out of a cut, a colourway, a pattern and a motif.</summary>
internal sealed class Tailor(ContentFolder folder)
{
    private const string SkinSuffix = "_1";

    private readonly Colourways colourways = new(folder.Rows("Colourways"));

    /// <summary>The piece of a row that has its cut in the third column and its options after that.</summary>
    /// <param name="layer">The folder of a cut that names none.</param>
    public Piece Make(TableRow row, string layer)
    {
        var cut = row[2].Contains('/') ? row[2] : $"{layer}/{row[2]}";
        var skin = cut + SkinSuffix;
        Artwork Layer(string name) => hiddenParts => Sew(Design.Parse(name, row.Cells.Skip(3)), hiddenParts);

        return new Piece(Layer(cut), folder.HasDrawing($"Rig/{skin}") ? Layer(skin) : null);
    }

    /// <summary>A cut just as it is drawn.</summary>
    public Artwork Plain(string cut) => hiddenParts => Sew(new Design(cut), hiddenParts);

    private Drawing Sew(Design design, IReadOnlyCollection<string> hiddenParts)
    {
        var sheet = folder.OpenDrawing($"Rig/{design.Cut}");
        sheet.Hide([.. design.Without, .. hiddenParts]);

        if (design.Pattern is { } pattern)
        {
            Print(sheet, folder.OpenDrawing($"Patterns/{pattern}"));
        }

        if (sheet.Attributes("href").Any(link => link.Value == "#motif"))
        {
            var motif = folder.OpenDrawing($"Motifs/{design.Motif}").ToGroup("motif-");
            motif.SetAttributeValue("id", "motif");
            sheet.Define(motif);
        }

        colourways.Paint(sheet, design);
        return sheet.Render();
    }

    private static void Print(SvgSheet sheet, SvgSheet tile)
    {
        foreach (var (id, ground) in new[] { ("print-main", Colourways.Main), ("print-shade", Colourways.MainShade) })
        {
            foreach (var fill in sheet.Attributes("fill").Where(fill => fill.Value == ground && !IsInPrint(fill)))
            {
                fill.Value = $"url(#{id})";
            }

            sheet.Define(Fabric(id, ground, tile));
        }
    }

    private static bool IsInPrint(XAttribute fill) => fill.Parent!.Ancestors(SvgSheet.Svg + "pattern").Any();

    // The ground overlaps the tile's edges, or they would show as a faint grid.
    private static XElement Fabric(string id, string ground, SvgSheet tile) =>
        new(
            SvgSheet.Svg + "pattern",
            new XAttribute("id", id),
            new XAttribute("patternUnits", "userSpaceOnUse"),
            new XAttribute("width", tile.ViewBox.Width),
            new XAttribute("height", tile.ViewBox.Height),
            new XElement(SvgSheet.Svg + "path", new XAttribute("d", "M-9 -9H999V999H-9Z"), new XAttribute("fill", ground)),
            tile.ToGroup(id + "-"));
}
