using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Poppadine.Content.Pictures;
using Svg.Skia;

namespace Poppadine.Content.Markup;

/// <summary>An SVG document that is altered in place and then rendered.</summary>
internal sealed class SvgSheet(string name, XElement root, SKRect viewBox)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public XElement Root => root;

    public SKRect ViewBox { get; set; } = viewBox;

    /// <param name="name">What an error calls the document.</param>
    public static SvgSheet Parse(string name, string markup)
    {
        try
        {
            var root = XElement.Parse(markup);
            var box = ((string?)root.Attribute("viewBox") ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .ToArray();

            return box is [var x, var y, > 0 and var width, > 0 and var height]
                ? new SvgSheet(name, root, SKRect.Create(x, y, width, height))
                : throw new AssetException($"{name} has no viewBox");
        }
        catch (Exception cause) when (cause is XmlException or FormatException)
        {
            throw new AssetException($"{name} does not parse: {cause.Message}", cause);
        }
    }

    public IEnumerable<XAttribute> Attributes(string attribute) => root.DescendantsAndSelf().Attributes(attribute);

    public void Define(XElement definition) => root.AddFirst(new XElement(Svg + "defs", definition));

    /// <summary>Parts become definitions rather than vanish, because the other side may be drawn as their mirror image.</summary>
    public void Hide(IEnumerable<string> parts)
    {
        foreach (var part in Attributes("id").Where(id => parts.Contains(id.Value)).Select(id => id.Parent!).ToList())
        {
            var definitions = new XElement(Svg + "defs");
            part.ReplaceWith(definitions);
            definitions.Add(part);
        }
    }

    /// <summary>A copy of the whole drawing to put into another, with its ids prefixed so that they cannot clash.</summary>
    public XElement ToGroup(string prefix)
    {
        var inherited = root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration
            && attribute.Name.LocalName is not ("viewBox" or "width" or "height"));
        var group = new XElement(Svg + "g", inherited, root.Elements());

        foreach (var attribute in group.DescendantsAndSelf().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }

        return group;
    }

    /// <summary>Renders the view box with its top left corner at the origin.</summary>
    public Drawing Render(float scale = 1)
    {
        var size = new Vector2(ViewBox.Width, ViewBox.Height) * scale;
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{ViewBox.Left} {ViewBox.Top} {ViewBox.Width} {ViewBox.Height}"));
        root.SetAttributeValue("width", size.X);
        root.SetAttributeValue("height", size.Y);

        using var svg = new SKSvg();
        var picture = Load(svg) ?? throw new AssetException($"{name} is not an SVG drawing");
        return Sketch.Record(size, canvas => canvas.DrawPicture(picture));
    }

    private SKPicture? Load(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception cause)
        {
            // The renderer has no exception type of its own for a bad value.
            throw new AssetException($"{name} cannot be drawn: {cause.Message}", cause);
        }
    }
}
