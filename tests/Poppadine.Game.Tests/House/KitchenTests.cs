/*
 * Follows food from the fridge to the mouth, cooking at the stove and browsing in the market. The
 * feeding and fridge tests start from AtTheFridge, and the others from a plain house. Results are
 * read from the pet's needs, the ids of the mouth it wears, and the counters and labels on screen.
 */
using Poppadine.Engine.Audio;
using Poppadine.Game.Pet.Feeding;
using Poppadine.Game.Pet.Kitchen;
using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Tests.House;

public class KitchenTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(60)]
    [InlineData(240)]
    public void Food_let_go_on_the_mouth_is_eaten_once_and_happily(int framesASecond)
    {
        using var player = AtTheFridge();
        // Frames of 1/8 to 1/240 second show that eating depends neither on a long step nor on
        // many short ones.
        player.SecondsAFrame = 1f / framesASecond;

        player.Feed("taco(Clone)");
        player.Wait(0.3f);
        // A new pet starts at 50 and 50, so the taco gives 20 hunger and 5 happiness. Rounding
        // hides the little that wears off meanwhile.
        Assert.Equal((70, 55), (MathF.Round(player.Pet.hunger), MathF.Round(player.Pet.happy)));
        Assert.Equal("37", player.Wears(LookCategory.Mouth));
        Assert.False(player.Sees("taco(Clone)"));

        player.WaitUntil(() => player.Wears(LookCategory.Mouth) != "37", atMostSeconds: 1.2f);
        Assert.Equal(("6", false), (player.Wears(LookCategory.Mouth), MouthCollisor.isFoodTime));
    }

    [Fact]
    public void Food_taken_away_saddens_the_pet_and_lies_where_it_is_dropped_until_the_room_is_left()
    {
        using var player = AtTheFridge();
        player.CarryFood("taco(Clone)", player.Find("BodyController/Mouth").CanvasPosition);
        // Food held at the mouth without release changes the mouth to 17, and carrying it off
        // turns it to 19 with nothing eaten.
        player.Frames(4);
        Assert.Equal("17", player.Wears(LookCategory.Mouth));

        player.MoveTo(new(340, -260));
        player.Release();
        player.Frames(4);
        Assert.Equal(("19", 50), (player.Wears(LookCategory.Mouth), MathF.Round(player.Pet.hunger)));
        Assert.True(player.Find("taco(Clone)").CanvasBounds.Contains(new(340, -260)));

        player.GoToRoom("Bathroom");
        // Soap dragged to the mouth must not count as food, so hunger stays at 50.
        player.Drag(player.Find("Soap"), player.Find("BodyController/Mouth").CanvasPosition - player.Find("Soap").CanvasPosition);
        Assert.Equal((false, 50), (player.Sees("taco(Clone)"), MathF.Round(player.Pet.hunger)));
    }

    [Fact]
    public void The_fridge_refills_when_opened_and_scrolls_under_a_sideways_drag()
    {
        using var player = AtTheFridge();
        player.Feed("hamburguer(Clone)");
        player.Tap("FridgeShelves");
        // The drag starts on a piece of food, yet its mostly sideways path must move the shelf and
        // not pick the food up.
        player.Drag(player.Find("sucodelimao(Clone)"), by: new(-300, 20));

        Assert.Equal(62, player.Find("Fridge/Content").Children.Count);
        Assert.True(player.Find("Fridge/Food").Get<ScrollView>().Offset > 250);
    }

    [Fact]
    public void Cooking_takes_all_three_ingredients_or_none()
    {
        using var player = Player.InHouse();
        var stock = player.The<Inventory>().Counters;
        stock["OvosAmmount"] = 1;
        player.GoToRoom("Kitchen");
        player.Tap("Stove");
        player.Tap("ToPage2");

        // The first tap uses the only egg. The second finds none and must leave the macarrao at 5,
        // with one dish made and one line logged.
        player.Tap("Page2/miojo");
        player.Tap("Page2/miojo");

        Assert.Equal(("1", "5", "0"), (player.Read("miojo/Dish"), player.Read("miojo/macarrao"), player.Read("miojo/ovo")));
        Assert.Equal((1, 0), (stock["MiojoProntoAmmount"], stock["MiojoAmmount"]));
        Assert.Single(player.Log.Lines, "Vc n tem ovo suficiente");
    }

    [Fact]
    public void The_market_shows_one_shelf_at_a_time_once_a_tab_is_pressed_and_sells_nothing()
    {
        using var player = Player.InHouse();
        var pursePlace = player.Find("Money").CanvasPosition;
        player.Tap("TudoDentro/Market");
        Assert.Equal((0, true), (player.Shown("Goods/Buy").Count(), player.Sees("MarketWindow/NoShelfYet")));
        // This query is lazy, so the tabs are pressed when ToList runs below. The check that
        // NoShelfYet is gone has to come after that.
        var sizes = Enum.GetNames<Shelf>().Select(shelf =>
        {
            player.Tap($"MarketWindow/{shelf}");
            return player.Shown("Goods/Buy").Count();
        });
        Assert.Equal([5, 4, 12, 5, 10, 2], sizes.ToList());
        Assert.False(player.Sees("MarketWindow/NoShelfYet"));

        player.Tap("Goods/Buy");
        // The till sounds once, but the purse still shows the 1500 of a new pet.
        Assert.Equal((1, "1500"), (player.Find("Till").Get<AudioSource>().TimesPlayed, player.Read("MarketWindow/Money")));

        player.Press(Key.Escape);
        // The purse must be back where it stood before the market was opened.
        Assert.Equal(pursePlace, player.Find("Status/Money").CanvasPosition);
    }

    private static Player AtTheFridge()
    {
        var player = Player.InHouse();
        player.GoToRoom("Kitchen");
        player.Tap("FridgeDoor");
        player.Frames();
        return player;
    }
}
