using System.Xml.Linq;

namespace Poppadine.Content.Markup;

/// <summary>A drawing in one flat colour, fattened by round strokes, which rasterise far faster than a filter.</summary>
internal static class Silhouette
{
    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polygon", "polyline"];

    private static readonly string[] Finishes =
        ["opacity", "fill-opacity", "stroke-opacity", "filter", "stroke", "stroke-linejoin", "stroke-linecap", "stroke-dasharray"];

    /// <param name="spread">How far it reaches beyond the drawing on each side, in the sheet's units.</param>
    public static XElement Of(SvgSheet sheet, string colour, float spread)
    {
        var copy = sheet.ToGroup($"silhouette-{colour.TrimStart('#')}-");
        copy.Descendants().Where(IsUnpaintedShape).Remove();

        foreach (var attribute in copy.DescendantsAndSelf().Attributes().ToList())
        {
            if (Finishes.Contains(attribute.Name.LocalName))
            {
                attribute.Remove();
            }
            else if (attribute.Name == "fill" && attribute.Value != "none")
            {
                attribute.Value = colour;
            }
            else if (attribute.Name == "stroke-width")
            {
                attribute.SetValue((float)attribute + 2 * spread);
            }
        }

        return new XElement(
            SvgSheet.Svg + "g",
            new XAttribute("fill", colour),
            new XAttribute("stroke", colour),
            new XAttribute("stroke-width", 2 * spread),
            new XAttribute("stroke-linejoin", "round"),
            new XAttribute("stroke-linecap", "round"),
            copy);
    }

    // A definition takes its paint from wherever it is used.
    private static bool IsUnpaintedShape(XElement element) =>
        Shapes.Contains(element.Name.LocalName)
        && !element.Ancestors().Any(parent => parent.Name.LocalName is "defs" or "clipPath")
        && Inherited(element, "fill") is "none"
        && Inherited(element, "stroke") is null or "none";

    private static string? Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value;
}
