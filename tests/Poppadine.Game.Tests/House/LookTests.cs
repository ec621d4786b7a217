/*
 * Checks how a look id leads to a drawing and how the pet puts it on. LookAddresses is tested as a
 * plain function and against all shipped stock drawings, while swaps and the preloader need a
 * running house.
 */
using Poppadine.Game.Pet.Look;
using Poppadine.Game.Pet.Preloading;
using static Poppadine.Game.Pet.Look.LookCategory;

namespace Poppadine.Game.Tests.House;

public class LookTests
{
    /// <summary>
    /// Each pack starts counting at its own id: Coat 549 is 549 - 500 = 49, Pajamas 600 is 600 -
    /// 550 = 50 and Hair 32767 is 32767 - 1000 = 31767. The same id can mean different packs, as
    /// 550 does for Coat and Hat. An id within the category's own stock keeps its text, zeros
    /// included, and null means no drawing.
    /// </summary>
    [Theory]
    [InlineData(Coat, "549", "NatalinosStock/Coat/49")]
    [InlineData(Coat, "0550", "SellableStock/BabyPack/COAT/0")]
    [InlineData(Coat, "007", "CoatStock/007")]
    [InlineData(Coat, "700", null)]
    [InlineData(Hat, "550", "NatalinosStock/Hat/50")]
    [InlineData(Hat, "551", null)]
    [InlineData(Pajamas, "600", "SellableStock/BabyPack/PAJAMAS/50")]
    [InlineData(Hair, "32767", "SellableStock/HairPack/Hair/31767")]
    [InlineData(Jumpsuit, "520", "JumpsuitStock/520")]
    [InlineData(Face, "512", "SellableStock/BabyPack/FACE/12")]
    [InlineData(Shirt, "560", "SellableStock/PosePack/SHIRT/10")]
    [InlineData(Brown, "abc", "BrownsStock/abc")]
    public void An_id_picks_its_pack_by_its_range(LookCategory category, string id, string? file) =>
        Assert.Equal(file is null ? null : $"Assets/Clothes/{file}.png", LookAddresses.Of(category, id));

    [Fact]
    public void Every_piece_drawn_for_the_pet_has_an_id()
    {
        using var player = Player.InHouse();
        var drawn = Device.ShippedContent.DrawingAddresses.Where(address => address.Contains("Stock/") && !address.Contains("/Icons/"));
        var reached = Enum.GetValues<LookCategory>()
            .SelectMany(category => LookAddresses.IdsOf(category).Select(id => LookAddresses.Existing(category, id)));

        // Comparing sorted lists catches a drawing that no id reaches and also one that two ids
        // reach.
        Assert.Equal(drawn.Order(), reached.Order());
    }

    [Fact]
    public void A_swap_is_blank_for_half_a_second_and_a_bad_id_changes_nothing()
    {
        using var player = Player.InHouse();
        var look = player.Pet.setOutfitOnLoad;
        foreach (var badId in new[] { "700", "499", "32768" })
        {
            look.StartRoutine(look.LoadImage(Shirt, badId));
        }

        player.Frames(3);
        // None of the three ids may take off shirt 37, and 32768 must log exactly one error.
        Assert.Equal(("37", 1), (player.Wears(Shirt), player.Log.TakeErrors("32768")));

        look.StartRoutine(look.LoadImage(Shirt, "2"));
        // The looks at 0.45 and 0.55 seconds lie on either side of the half second.
        player.Wait(0.45f);
        Assert.Null(player.Wears(Shirt));
        player.Wait(0.1f);
        Assert.Equal("2", player.Wears(Shirt));
    }

    [Fact]
    public void The_preloader_fills_its_labels_from_the_first_slot_at_every_visit()
    {
        using var player = Player.InHouse();
        // ToList takes a snapshot, so the second visit is compared with the first fill and not
        // with itself.
        var firstFill = LoadAllResources.SpritesOf("Hat").ToList();
        Assert.Equal(40, LoadAllResources.completion);

        player.RevisitHouse();

        Assert.NotNull(firstFill[0]);
        Assert.Equal(firstFill, LoadAllResources.SpritesOf("Hat"));
        Assert.All(LoadAllResources.SpritesOf("Coats"), Assert.Null);
    }
}
