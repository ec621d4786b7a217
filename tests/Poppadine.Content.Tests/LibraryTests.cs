/*
 * The shipped drawings, texts and fonts are read here through `Library`, and the tests check that
 * they can be used and look right. Looks are judged from painted pixels: `Ink.BoundsOf` tells
 * where a drawing has paint, `ColourAt` samples a point and `Fingerprint` compares whole pictures.
 * Tests over many drawings gather their complaints as text and pass them to `AssertNone`, so that
 * one run can name several bad files. Where a test needs content of its own, a `Workshop` supplies
 * a small library.
 */
using System.Numerics;
using Poppadine.Content.Pictures;
using static Poppadine.Content.Tests.Shipped;

namespace Poppadine.Content.Tests;

public sealed class LibraryTests
{
    [Fact]
    public void Every_drawing_reads_and_has_ink()
    {
        // `FaultOf` gives null for a good drawing, and `OfType<string>` drops the nulls, so just
        // the complaints remain.
        AssertNone(Library.DrawingAddresses.AsParallel().Select(FaultOf).OfType<string>());

        static string? FaultOf(string address)
        {
            try
            {
                // Piece 0 of a stock folder stands for wearing nothing, so it and its icon may be
                // blank.
                var isNothingWorn = address.EndsWith("Stock/0.png") || address.EndsWith("Stock/Icons/0.png");
                return Ink.BoundsOf(Library.ReadDrawing(address, [])).IsEmpty && !isNothingWorn ? $"{address} is blank" : null;
            }
            catch (AssetException fault)
            {
                // Turning the exception into text keeps one unreadable drawing from ending the
                // query before the others are looked at.
                return fault.Message;
            }
        }
    }

    [Fact]
    public void Every_icon_is_cropped_to_fill_its_tile()
    {
        var icons = Library.DrawingAddresses.Where(address => address.Contains("/Icons/") && !address.EndsWith("/Icons/0.png")).ToList();

        // Without this lower bound, a changed folder name would leave the list empty and the check
        // below would pass on nothing.
        Assert.InRange(icons.Count, 1000, int.MaxValue);
        // The fuller direction decides, so long thin pieces pass: ink of 96 by 20 on a tile of 128
        // by 128 fills 0.75, which is just enough.
        AssertNone(
            from address in icons.AsParallel()
            let icon = Library.ReadDrawing(address, [])
            let ink = Ink.BoundsOf(icon)
            let fill = Math.Max(ink.Width / icon.Size.X, ink.Height / icon.Size.Y)
            where fill < 0.75f
            select $"{address} fills only {fill:P0} of its tile");
    }

    [Fact]
    public void No_two_pieces_of_a_folder_are_the_same_picture()
    {
        // A file ending in `_1.png` belongs to the piece of the same number, so it is left out
        // here and joins the comparison through its piece.
        var pieces = Library.DrawingAddresses.Where(address =>
            (address.StartsWith(Clothes) || address.StartsWith("Foods/")) && !address.Contains("/Icons/") && !address.EndsWith("_1.png"));

        // Pieces are twins when folder, picture and `_1.png` picture all agree; two with the same
        // main picture but different `_1.png` pictures may stand side by side.
        AssertNone(pieces.AsParallel()
            .GroupBy(address => (Path.GetDirectoryName(address), Look(address), Look(address.Replace(".png", "_1.png"))))
            .Where(twins => twins.Count() > 1)
            .Select(twins => string.Join(" = ", twins)));

        // A missing file looks like the empty string, so two pieces that both lack a `_1.png`
        // agree in that part.
        static string Look(string address) => Library.Exists(address) ? Library.ReadDrawing(address, []).Fingerprint() : "";
    }

    [Theory]
    [InlineData("")]
    [InlineData("Assets/Clothes/Boy/Coats/998.png")]
    [InlineData("Art/Rig/Body/body")]
    [InlineData("Art/scenery/CONCERT")]
    [InlineData("Glyphs/no-such-glyph")]
    [InlineData("Texts/../Tables/Colourways.txt")]
    public void An_unknown_address_is_a_failed_load(string address)
    {
        // An address that `Exists` denies must give an `AssetException` from each of the four
        // readers, whatever its form: empty, without an extension, or climbing out of its folder
        // with `..`.
        Assert.False(Library.Exists(address));
        Assert.Throws<AssetException>(() => Library.ReadDrawing(address, []));
        Assert.Throws<AssetException>(() => Library.ReadText(address));
        Assert.Throws<AssetException>(() => Library.ReadSound(address));
        Assert.Throws<AssetException>(() => Library.ReadFont(address));
    }

    [Theory]
    [InlineData("Fonts/Fredoka-600", 'é')]
    [InlineData("Fonts/Fredoka-700", 'ñ')]
    [InlineData("Fonts/MPlusRounded-800", '服')]
    [InlineData("Fonts/Jua", '옷')]
    [InlineData("Fonts/NotoSansKR-800", '똠')]
    public void Each_font_has_its_script(string address, char letter)
    {
        using var typeface = SKTypeface.FromStream(Library.ReadFont(address));
        using var font = new SKFont(typeface);

        Assert.True(font.ContainsGlyph(letter));
    }

    [Fact]
    public void A_text_is_found_by_its_relative_path()
    {
        using var workshop = new Workshop().With("Texts/Languages/ja.json", "こんにちは");

        Assert.Equal("こんにちは", workshop.Open().ReadText("Texts/Languages/ja.json"));
    }

    [Fact]
    public void Art_starts_at_the_origin_and_may_embed_an_illustration()
    {
        // The view box starts at (-100, -200), where the illustration is also placed. Moved to the
        // origin, the illustration covers 0 to 100 in both directions, and its ink may stay up to
        // 10 short of each edge.
        using var workshop = new Workshop().WithDrawing(
            "Props/sign",
            """<use href="#illustration:red-square" x="-100" y="-200" width="100" height="100"/>""",
            viewBox: "-100 -200 200 300");

        var sign = workshop.Open().ReadDrawing("Art/Props/sign", []);

        var ink = Ink.BoundsOf(sign);
        Assert.Equal(new Vector2(200, 300), sign.Size);
        Assert.All([ink.Left, ink.Top, 100 - ink.Right, 100 - ink.Bottom], margin => Assert.InRange(margin, 0, 10));
    }

    [Theory]
    [InlineData("Glyphs/Outline/star-fill", "Glyphs/star-fill")]
    [InlineData("Glyphs/Outline/tv-towe-line", "Glyphs/tv-towe-line")]
    public void An_outline_surrounds_its_glyph_on_the_same_sheet(string outlineAddress, string glyphAddress)
    {
        var (outline, glyph) = (Library.ReadDrawing(outlineAddress, []), Library.ReadDrawing(glyphAddress, []));

        Assert.Equal(glyph.Size, outline.Size);
        // Equal sizes let the two be laid over each other; the outline must then reach at least 15
        // units beyond the glyph's ink on each side.
        Assert.True(Ink.BoundsOf(outline).Contains(SKRect.Inflate(Ink.BoundsOf(glyph), 15, 15)));
    }

    [Fact]
    public void A_sticker_has_a_white_border_that_its_sheet_does_not_cut()
    {
        var sticker = Library.ReadDrawing("Stickers/red-square", []);

        var ink = Ink.BoundsOf(sticker);
        Assert.True(ink.Left > 0 && ink.Bottom < sticker.Size.Y);
        // Eight units inside the left edge of the ink, at half height, lies in the border; the
        // centre lies in the picture and must have another colour.
        Assert.Equal(SKColors.White, sticker.ColourAt(ink.Left + 8, ink.MidY));
        Assert.NotEqual(SKColors.White, sticker.ColourAt(ink.MidX, ink.MidY));
    }
}
