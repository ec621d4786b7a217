using Poppadine.Content.Catalogue;
using Poppadine.Content.Markup;
using Poppadine.Content.Pictures;

namespace Poppadine.Content.IconSets;

/// <summary>The open families of addresses, which take any name of the glyph set or the illustration set.</summary>
internal sealed class IconArt(string folder)
{
    private const float GlyphSide = 24;
    private const float OutlineWidth = GlyphSide * 0.09f;

    private readonly IconSet glyphs = new(Path.Combine(folder, "glyphs.json"), GlyphSide);

    public IconSet Illustrations { get; } = new(Path.Combine(folder, "illustrations.json"), side: 32);

    public static Drawing Sticker(SvgSheet sheet)
    {
        DieCut.Apply(sheet);
        return AsTile(sheet);
    }

    public static Drawing AsTile(SvgSheet sheet) => sheet.Render(Sketch.TileSide / sheet.ViewBox.Width);

    public Artwork? Find(string address) => address.Split('/') switch
    {
        ["Glyphs", var name] when glyphs.Contains(name) => _ => AsTile(PaddedGlyph(name)),
        ["Glyphs", "Outline", var name] when glyphs.Contains(name) => _ => Outline(PaddedGlyph(name)),
        ["Illustrations", var name] when Illustrations.Contains(name) => _ => AsTile(Illustrations.Open(name)),
        ["Stickers", var name] when Illustrations.Contains(name) => _ => Sticker(Illustrations.Open(name)),
        _ => null,
    };

    private static Drawing Outline(SvgSheet glyph)
    {
        glyph.Root.ReplaceNodes(Silhouette.Of(glyph, "#FFFFFF", OutlineWidth));
        return AsTile(glyph);
    }

    // A glyph has the same margin as its outline, so that the two line up in one rectangle.
    private SvgSheet PaddedGlyph(string name)
    {
        var glyph = glyphs.Open(name);
        glyph.ViewBox = SKRect.Inflate(glyph.ViewBox, OutlineWidth, OutlineWidth);
        return glyph;
    }
}
