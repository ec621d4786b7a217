/*
 * Turns a source name into a drawing, either plain or as a sticker. Open picks the icon set or the
 * content folder by the name's prefix, and in a folder drawing it replaces links to illustrations
 * with embedded copies. Plain hides parts after that step and before it renders.
 */
using System.Xml.Linq;
using Poppadine.Content.Catalogue;
using Poppadine.Content.IconSets;
using Poppadine.Content.Markup;

namespace Poppadine.Content.Scene;

/// <summary>Draws what a table calls a source: "illustration:teddy-bear", or one of our drawings such as "Rooms/kitchen".</summary>
internal sealed class Sources(ContentFolder folder, IconArt icons)
{
    private const string Illustration = "illustration:";

    public Drawing Plain(string source) => Plain(source, hiddenParts: []);

    public Drawing Plain(string source, IReadOnlyCollection<string> hiddenParts)
    {
        var sheet = Open(source);
        sheet.Hide(hiddenParts);
        return source.StartsWith(Illustration, StringComparison.Ordinal) ? IconArt.AsTile(sheet) : sheet.Render();
    }

    public Drawing Sticker(string source) => IconArt.Sticker(Open(source));

    private SvgSheet Open(string source)
    {
        if (source.StartsWith(Illustration, StringComparison.Ordinal))
        {
            return icons.Illustrations.Open(source[Illustration.Length..]);
        }

        var sheet = folder.OpenDrawing(source);
        var links = sheet.Attributes("href").Where(link => link.Value.StartsWith('#' + Illustration, StringComparison.Ordinal));
        // The list is complete before the loop starts, because the loop changes both the tree and
        // the link values that the query reads.
        foreach (var (index, link) in links.Index().ToList())
        {
            // Without its "#" the link is an illustration source, so the inner call returns from
            // the first branch and goes no deeper.
            Embed(link.Parent!, Open(link.Value[1..]), $"embedded-{index}");
            link.Value = $"#embedded-{index}";
        }

        return sheet;
    }

    private static void Embed(XElement use, SvgSheet illustration, string id)
    {
        var box = illustration.ViewBox;
        var room = new Vector2((float?)use.Attribute("width") ?? box.Width, (float?)use.Attribute("height") ?? box.Height);
        // The smaller ratio keeps the proportions, and the margin centres the result: a 50 by 50
        // box in a room of 200 by 100 gets scale 2 and margin (50, 0).
        var scale = Math.Min(room.X / box.Width, room.Y / box.Height);
        var margin = (room - new Vector2(box.Width, box.Height) * scale) / 2;

        var group = illustration.ToGroup(id + "-");
        group.SetAttributeValue("id", id);
        group.SetAttributeValue("transform", FormattableString.Invariant($"translate({margin.X} {margin.Y}) scale({scale})"));

        // Our drawings outline whole groups; an illustration among them must not inherit that line.
        group.SetAttributeValue("stroke", "none");
        group.SetAttributeValue("stroke-width", 1);
        group.SetAttributeValue("fill", "#000000");
        // Inside defs the group is not painted where it stands, only through the link that uses
        // it.
        use.AddBeforeSelf(new XElement(SvgSheet.Svg + "defs", group));
    }
}
