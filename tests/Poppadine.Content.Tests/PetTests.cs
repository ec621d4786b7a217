/*
 * The pet's clothes, body colours, rooms, tiles and foods are checked here against what the game
 * expects to find. Some tests compare names, ids and counts with lists written in the test; others
 * paint drawings and sample their colours or outlines. Pieces are found either by label, through
 * `WithLabel`, or by the number in their folder, through `IdsIn`. The last test builds a tiny
 * library in a `Workshop`, so its result does not depend on the shipped art.
 */
using Poppadine.Content.Pictures;
using static Poppadine.Content.Tests.Shipped;

namespace Poppadine.Content.Tests;

public sealed class PetTests
{
    /// <summary>Each label that the game preloads, and how many sprites it has room for.</summary>
    private const string LabelSlots = """
        BackAcc:20 Background:42 Body:19 Browns:23 Makeup:28 CoatsXmas:12 CoatBabyPack:12 CoatVureInspired:7
        CoatPosePack:24 Deco:108 DecoXmas:10 Ears:7 Eyes:106 Face:16 FaceBabyPack:4 Glasses:7 Hair:108 HairXmas:5
        HairPackOne:20 HairBabyPack:4 HairVureInspired:7 HairBack:27 HairBackXmas:2 HairBackPackOne:9
        HairBackBabyPack:1 HairBackVureInspired:1 HairDeco:8 Hat:79 HatXmas:7 HatPackOne:1 Jumpsuit:13
        JumpSuitBabyPack:2 Mouth:63 Outfit:88 OutfitXmas:6 OutfitPackOne:2 OutfitsBabyPack:5 Pajamas:13 PajamasXmas:5
        PajamasBabyPack:2 Pants:94 PantsXmas:6 PantsBabyPack:8 PantsVureInspired:7 PantsPosePack:4 Scarf:9 ScarfXmas:7
        ShirtXmas:17 ShirtPosePack:6 Shoes:71 ShoesXmas:6 ShoesBabyPack:6 ShoesVureInspired:4 Skirt:26 SkirtXmas:3
        Coats:211
        """;

    /// <summary>
    /// Each entry is cut at its colon into a label and its room: `Ears:7` accepts one to seven
    /// pieces, while none or eight are reported. Splitting at `\r` as well keeps the list readable
    /// when the source has Windows line ends.
    /// </summary>
    [Fact]
    public void Every_label_carries_pieces_and_no_more_than_there_is_room_for() =>
        AssertNone(
            from label in LabelSlots.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(':'))
            let count = Library.WithLabel(label[0]).Count
            where count == 0 || count > int.Parse(label[1])
            select $"{label[0]} carries {count} pieces and has room for {label[1]}");

    /// <summary>
    /// The category plus `Stock` is the folder. `Except` leaves the wanted ids that the folder
    /// lacks, so additional pieces do no harm, while a missing one is named in the failure.
    /// </summary>
    [Theory]
    [InlineData("Body", "1-7")]
    [InlineData("Browns", "1 16 18")]
    [InlineData("Makeup", "1")]
    [InlineData("Eyes", "6 22 62 83")]
    [InlineData("Mouth", "6 17 19 37")]
    [InlineData("Hair", "20")]
    [InlineData("Shirt", "37")]
    [InlineData("Pants", "56")]
    [InlineData("Shoes", "23")]
    public void The_default_look_and_every_face_exist(string category, string ids) =>
        Assert.Empty(Ids(ids).Except(IdsIn($"{category}Stock")));

    [Fact]
    public void Every_category_has_six_pieces_to_choose_from()
    {
        const string Categories = "BackAcc Background Body Browns Coat Deco Ears Eyes Face Glasses Hair HairBack HairDeco Hat "
            + "Jumpsuit Makeup Mouth Outfit Pajamas Pants Scarf Shirt Shoes Skirt";

        // Id 0 means wearing nothing and is no choice, so a folder with 0 to 5 has five pieces and
        // is reported.
        AssertNone(Categories.Split(' ').Where(category => IdsIn($"{category}Stock").Count(id => id > 0) < 6));
    }

    [Fact]
    public void The_swatches_run_from_light_to_deep_in_the_tones_of_the_bodies()
    {
        // One fixed point is sampled per drawing: (128, 140) on a swatch and (360, 260) on a
        // body's forehead. Drawings that move their paint away from these points change the
        // result.
        var swatches = Library.WithLabel("Icones/SknIcon").Select(address => Library.ReadDrawing(address, []).ColourAt(128, 140)).ToList();
        var foreheads = Library.WithLabel("Body").Select(address => Library.ReadDrawing(address, []).ColourAt(360, 260));

        // The lists are compared in order, so the first swatch must have exactly the tone of the
        // first body, and the numbers of swatches and bodies must agree.
        Assert.Equal(foreheads, swatches);
        // Green serves as the measure of lightness. The sort keeps equal values in their order, so
        // neighbours with the same green pass.
        Assert.Equal(swatches.OrderByDescending(tone => tone.Green), swatches);
    }

    [Fact]
    public void The_house_has_its_rooms_bath_things_careers_and_story_pictures()
    {
        const string Pictures = """
            Rooms/living-room Rooms/kitchen Rooms/bathroom Rooms/bedroom Rooms/night Rooms/blanket
            Props/soap Props/shower Props/water Props/bubble Props/dirt
            Careers/actor Careers/model Careers/singer
            Story/scratch-card Story/coin-covered Story/coin-scratched Story/guide Story/congratulations Story/cute Story/funny
            Story/hint-kitchen Story/hint-bathroom Story/hint-bedroom Story/hint-wardrobe Story/hint-money
            """;

        // Names are listed without their leading `Art/`, which is added for the lookup and for the
        // message.
        AssertNone(Pictures.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Where(name => !Library.Exists($"Art/{name}"))
            .Select(name => $"Art/{name} is missing"));
    }

    [Fact]
    public void The_match3_tiles_are_six_different_shapes()
    {
        // `Mask` scales the ink to a common grid, so size and position do not tell two tiles
        // apart. The name comparison below takes each pair once and skips a tile with itself,
        // which makes 15 pairs of six tiles. A pair that shares 80 of 100 painted cells has 0.8
        // and passes.
        var tiles = new[] { "heart", "star", "diamond", "clover", "moon", "orange" }
            .Select(kind => (kind, mask: Library.ReadDrawing($"Art/Tiles/{kind}", []).Mask()))
            .ToList();

        // Told apart by outline alone, so that a player who does not see colours can play; one shape in two colours overlaps fully.
        AssertNone(
            from a in tiles
            from b in tiles
            where string.CompareOrdinal(a.kind, b.kind) < 0 && Pixels.Overlap(a.mask, b.mask) > 0.9
            select $"{a.kind} and {b.kind} have nearly the same outline");
    }

    [Fact]
    public void There_are_62_foods_to_cook_and_feed()
    {
        var foods = Library.DrawingAddresses.Where(address => address.StartsWith("Foods/")).ToList();

        // 62 is the least number; more foods are welcome.
        Assert.InRange(foods.Count, 62, int.MaxValue);
        AssertNone(foods.Where(address => Ink.BoundsOf(Library.ReadDrawing(address, [])).Width < 100).Select(address => $"{address} is too small"));
    }

    [Fact]
    public void A_garment_leaves_room_for_the_head_that_is_drawn_under_it()
    {
        // The head is a circle around y = 350 with radius 190, so it ends at y = 540, and the
        // cloak starts at y = 500. The rows in the tables make the cloak piece 1 of `CoatStock`,
        // which gives the address read below.
        using var workshop = new Workshop()
            .With("Tables/Mannequins.txt", "both Head round")
            .With("Tables/PetFolders.txt", "Coat base CoatStock Coats")
            .With("Tables/Pet/Coat.txt", "base 1 Coats/cloak")
            .WithDrawing("Rig/Head/round", """<circle cx="360" cy="350" r="190"/>""")
            .WithDrawing("Rig/Coats/cloak", """<rect y="500" width="720" height="200"/>""");

        var cloak = workshop.Open().ReadDrawing($"{Clothes}/CoatStock/1.png", []);

        // At y = 520 the point lies on both head and cloak, so the cloak must be cut away there;
        // at 560 it is below the head, and the cloak must be fully opaque.
        Assert.Equal(0, cloak.ColourAt(360, 520).Alpha);
        Assert.Equal(255, cloak.ColourAt(360, 560).Alpha);
    }
}
