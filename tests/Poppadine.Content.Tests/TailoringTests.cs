/*
 * Tests how the rows of a clothes table become drawings, on a small content folder made for the
 * purpose. The workshop field supplies colourways, a pattern, a motif and coat drawings; Sew adds
 * a coats table of one row, opens a library on it and reads the coat, whose pixels the tests then
 * sample. Two tests write a table of their own and look at the addresses, or at what reading them
 * throws. xUnit makes a new instance for each test, so no table reaches another test.
 */
namespace Poppadine.Content.Tests;

public sealed class TailoringTests : IDisposable
{
    private const string Coat = "Assets/Clothes/Boy/Coats/1.png";

    private static readonly SKColor Main = SKColor.Parse("#FFD45E");
    private static readonly SKColor Accent = SKColor.Parse("#0000FF");

    // The colourway's main colour is the accent's placeholder, and the left sleeve is a copy of the right one.
    private readonly Workshop workshop = new Workshop()
        .With("Tables/Colourways.txt", """
            gold  #FFD45E - - - #0000FF #111111 -  # a remark
            green #00FF00 - - - -       #222222 -
            """)
        .WithDrawing("Patterns/stripes", """<rect width="10" height="20" fill="#FFD45E"/>""", "0 0 20 20")
        .WithDrawing("Motifs/moon", """<circle id="rest-right" r="20" fill="#FF7AA8"/>""", "-50 -50 100 100")
        .WithDrawing("Rig/Coats/broken", "<g>")
        .WithDrawing("Rig/Coats/badge", """<use href="#motif" transform="translate(300 300)"/>""")
        .WithDrawing("Rig/Coats/plain", """
            <rect id="rest-right" width="100" height="100" fill="#FF7AA8"/>
            <use id="rest-left" href="#rest-right" x="200"/>
            <rect y="200" width="100" height="100" fill="#7A5CE0"/>
            """);

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void A_colourway_replaces_each_placeholder_once_and_the_iris_may_come_from_another()
    {
        var coat = Sew("plain gold iris=green");

        // The first fill becomes gold's main colour, #FFD45E. Were placeholders replaced one after
        // another over the same text, the accent's turn would make it #0000FF.
        Assert.Equal(Main, coat.ColourAt(50, 50));
        Assert.Equal(SKColor.Parse("#222222"), coat.ColourAt(50, 250));
    }

    [Fact]
    public void A_pattern_covers_the_main_colour_only()
    {
        var coat = Sew("plain gold pattern=stripes");

        // The stripe fills the left 10 of each 20 units: 45 falls 5 into a tile and shows the
        // stripe, itself recoloured to the accent, while 55 falls 15 in and shows the main colour.
        // The square at y 200 has another placeholder and stays plain.
        Assert.Equal([Accent, Main, SKColor.Parse("#111111")], [coat.ColourAt(45, 50), coat.ColourAt(55, 50), coat.ColourAt(45, 250)]);
    }

    /// <summary>
    /// The motif's circle shares its id with the hidden part and must still be drawn. At x 305 a
    /// stripe would show the accent, as 305 is 5 into a tile, so the main colour proves that no
    /// pattern was laid on it.
    /// </summary>
    [Fact]
    public void A_motif_takes_the_colourway_but_neither_the_pattern_nor_the_cuts_part_names() =>
        Assert.Equal(Main, Sew("badge gold pattern=stripes motif=moon", "rest-right").ColourAt(305, 300));

    [Fact]
    public void Hiding_a_part_leaves_its_mirror_image()
    {
        // A part can be hidden by the reader or by the row itself, and an unknown name is ignored.
        // The left sleeve refers to the right one, so it has to survive although the element it
        // copies is not shown.
        Assert.All([Sew("plain gold", "rest-right", "no-such-part"), Sew("plain gold without=rest-right")], coat =>
        {
            Assert.Equal(0, coat.ColourAt(50, 50).Alpha);
            Assert.Equal(Main, coat.ColourAt(250, 50));
        });
    }

    [Fact]
    public void A_second_layer_has_an_address_only_where_it_is_drawn()
    {
        // An empty second layer is enough, because the address depends on the drawing's existence.
        // The row for both gives one address to each idol; badge has no second layer, so the
        // girl's piece 2 gives none.
        var library = workshop.WithDrawing("Rig/Coats/plain_1", "").With("Tables/Clothes/Coats.txt", "both 1 plain\ngirl 2 badge").Open();

        Assert.Equal(
            ["Assets/Clothes/Boy/Coats/1_1.png", "Assets/Clothes/Girl/Coats/1_1.png"],
            library.Addresses.Where(address => address.EndsWith("_1.png")));
    }

    [Theory]
    [InlineData("boy 1 missing", "Drawings/Rig/Coats/missing.svg")]
    [InlineData("boy 1 broken", "Drawings/Rig/Coats/broken.svg")]
    [InlineData("boy 1 plain pattern=missing", "Drawings/Patterns/missing.svg")]
    [InlineData("boy 1 plain mauve", "Tables/Colourways.txt")]
    [InlineData("boy 1 plain size=9", "size=9")]
    [InlineData("boy 1", "does not exist")]
    [InlineData("boy 3 plain", "earlier row")]
    [InlineData("bot 1 plain", "boy, girl or both")]
    public void A_faulty_row_is_reported_with_its_line_and_spoils_no_other(string row, string reason)
    {
        var library = workshop.With("Tables/Clothes/Coats.txt", $"# Coats\nboy 2 plain\nboy 3 plain\n{row}").Open();

        // Opening the library and listing its addresses must not throw: a bad row keeps an
        // address, and its fault comes out when that address is read.
        var faults = library.DrawingAddresses
            .Where(address => address.Contains("Coats") && !address.Contains("Icons"))
            .Select(address => Record.Exception(() => library.ReadDrawing(address, [])));

        var fault = Assert.IsType<AssetException>(Assert.Single(faults, fault => fault is not null));
        Assert.StartsWith("Tables/Clothes/Coats.txt, line 4", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>
    /// The row is piece 1 of the boy, which is what Coat addresses. Each call overwrites the table
    /// and opens a new library, so a test may sew more than once.
    /// </summary>
    private Drawing Sew(string design, params string[] hiddenParts) =>
        workshop.With("Tables/Clothes/Coats.txt", $"boy 1 {design}").Open().ReadDrawing(Coat, hiddenParts);
}
