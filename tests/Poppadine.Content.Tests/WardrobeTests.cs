/*
 * Checks the shipped clothes as a collection: that named pieces exist, that each category leaves
 * enough choice, that shapes differ and that skin tones stay in the drawings that are tinted.
 * Folders pairs the genders with their categories, and IdsIn gives the pieces of such a folder.
 * Most tests are queries that yield one sentence for each fault, which AssertNone reports
 * together. The tests of shape compare the masks from Outlines and take an overlap above SameShape
 * as a repeat.
 */
using Poppadine.Content.Wardrobe;
using static Poppadine.Content.Tests.Shipped;

namespace Poppadine.Content.Tests;

public sealed class WardrobeTests
{
    // Two outlines that share more than this are one shape in another colour or with a detail changed.
    private const double SameShape = 0.97;

    private static readonly string[] Folders =
    [
        .. Rig.Categories.Except(["DecoHair", "MiddleHair"]).Select(category => $"Boy/{category}"),
        .. Rig.Categories.Except(["Bandana"]).Select(category => $"Girl/{category}"),
    ];

    [Fact]
    public void Every_piece_that_the_game_names_exists_with_its_icon()
    {
        // Each id gives two addresses, such as Boy/Coats and Boy/Icons/Coats, so a missing icon is
        // reported apart from a missing piece.
        var named =
            from folder in Folders
            from id in NamedPieces.Locked(folder).Concat(NamedPieces.Free(folder))
            from path in new[] { folder, folder.Replace("/", "/Icons/") }
            select $"{Clothes}/{path}/{id}.png";

        // This piece belongs to no gender's folder, so the query cannot reach it and it is added
        // by hand.
        AssertNone(named.Append($"{Clothes}/Extras/999.png").Where(address => !Library.Exists(address)));
    }

    /// <summary>
    /// Free pieces are those drawn but not locked: with 20 coats of which 6 are locked, 14 remain,
    /// which is below the 15 that LeastFree asks for.
    /// </summary>
    [Fact]
    public void A_new_player_has_a_choice_in_every_category() =>
        AssertNone(
            from folder in Folders
            let free = IdsIn(folder).Except(NamedPieces.Locked(folder)).Count()
            where free < LeastFree(folder.Split('/')[1])
            select $"{folder} has only {free} free pieces");

    [Theory]
    [InlineData("Coats", 16)]
    [InlineData("Pants", 14)]
    [InlineData("Outfit", 12)]
    [InlineData("Eye", 10)]
    [InlineData("Shirt", 8)]
    [InlineData("FrontCoat", 6)]
    public void A_list_is_not_one_shape_in_many_colours(string category, int leastShapes) =>
        Assert.All(["Boy", "Girl"], gender =>
        {
            // An outline is kept only if it overlaps none of those kept before it. This relies on
            // the query running lazily, so that each outline is compared after the earlier ones
            // were added; turned into a list before the loop, it would let all of them through.
            var shapes = new List<bool[]>();
            foreach (var (_, mask) in Outlines($"{gender}/{category}").Where(outline => !shapes.Any(shape => Pixels.Overlap(shape, outline.Mask) > SameShape)))
            {
                shapes.Add(mask);
            }

            Assert.InRange(shapes.Count, leastShapes, int.MaxValue);
        });

    [Fact]
    public void A_piece_of_both_idols_is_shown_on_the_idol_whose_list_it_is_in()
    {
        // The icons of these show the piece on a figure; the others show it alone, or on a bare head.
        string[] onFigure = ["LeftArm", "RightArm", "FrontArms", "Ear", "Eyebrow", "FaceProp", "Mask", "Head"];

        // Only ids whose full drawings are identical for both idols matter here. Their icons must
        // still differ by at least 3%, as the figures that wear the piece are different.
        AssertNone(
            from category in onFigure
            from id in IdsIn($"Boy/{category}").Intersect(IdsIn($"Girl/{category}"))
            where Pixels.Difference(Read($"Boy/{category}", id), Read($"Girl/{category}", id)) == 0
            let apart = Pixels.Difference(Read($"Boy/Icons/{category}", id), Read($"Girl/Icons/{category}", id))
            where apart < 0.03
            select $"{category} {id} shows one figure in both idols' lists ({apart:P1} of it differs)");

        static Drawing Read(string folder, int id) => Library.ReadDrawing($"{Clothes}/{folder}/{id}.png", []);
    }

    [Fact]
    public void Skin_is_painted_only_where_it_takes_the_skin_tint()
    {
        // The lightest tone and its shadow; only these drawings are tinted with the chosen skin.
        string[] skin = ["#FFEBDD", "#F8C9BC"];
        // The source text of the drawings is searched rather than their pixels, so a skin tone is
        // found even where another shape covers it.
        var rig = Path.Combine(AppContext.BaseDirectory, "Content", "Drawings", "Rig");

        AssertNone(
            from file in Directory.EnumerateFiles(rig, "*.svg", SearchOption.AllDirectories)
            let category = Path.GetFileName(Path.GetDirectoryName(file))
            where category is not ("Body" or "Head" or "Nose") && !file.EndsWith("_1.svg")
            let text = File.ReadAllText(file)
            where skin.Any(tone => text.Contains(tone, StringComparison.OrdinalIgnoreCase))
            select $"{Path.GetRelativePath(rig, file)} paints skin that keeps its pale tone on a deep skin");
    }

    /// <summary>
    /// Comparing only where a.Id is below b.Id takes each pair once and keeps a piece from being
    /// matched with itself.
    /// </summary>
    [Fact]
    public void Every_hair_piece_of_a_gender_has_an_outline_of_its_own() =>
        AssertNone(
            from folder in Folders.Where(folder => Rig.IsHair(folder.Split('/')[1]))
            let outlines = Outlines(folder)
            from a in outlines
            from b in outlines
            where a.Id < b.Id && Pixels.Overlap(a.Mask, b.Mask) > SameShape
            select $"{folder} {a.Id} and {b.Id} are one shape");

    /// <summary>
    /// The drawings are read in parallel and arrive in no fixed order, so callers must go by the id
    /// and not by the position.
    /// </summary>
    private static List<(int Id, bool[] Mask)> Outlines(string folder) =>
        [.. IdsIn(folder).AsParallel().Select(id => (id, Library.ReadDrawing($"{Clothes}/{folder}/{id}.png", []).Mask()))];

    /// <summary>
    /// The minimum applies to one gender's folder, not to both together.
    /// </summary>
    private static int LeastFree(string category) => category switch
    {
        "Arms" or "Head" or "Ear" => 3,
        "FrontHair" or "Coats" or "Pants" or "Shirt" or "Eye" or "Mouth" => 15,
        _ => 6,
    };
}
