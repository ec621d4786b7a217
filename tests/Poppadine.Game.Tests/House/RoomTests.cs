/*
 * Plays the house through a simulated player and checks what can be seen or read there: sleep that
 * outlives a restart, a drag that stops inside the room, closet choices that replace each other,
 * and labels that fit in every language. Each test opens its own Player and disposes it at the
 * end. Three of them start from AtTheCloset, which walks to the bedroom and taps the closet. Money
 * and the open state of the closet are read through the static members of Deduze and Wardrobe, not
 * through the player.
 */
using Poppadine.Game.Core.Localisation;
using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Closet;
using Poppadine.Game.Pet.Look;
using static Poppadine.Game.Pet.Look.LookCategory;

namespace Poppadine.Game.Tests.House;

public class RoomTests
{
    [Fact]
    public void A_pet_left_asleep_is_found_in_bed_and_wakes_on_leaving_it()
    {
        using var player = Player.InHouse();
        player.GoToRoom("Bedroom");
        player.Tap("Bed");
        // The pet is put to bed before the restart, so the blanket and the eyes "22" below can
        // only come from state that outlived it.
        player.Restart();
        player.Wait(25);
        Assert.Equal((true, "22"), (player.Sees("Blanket"), player.Wears(Eyes)));

        player.Tap("Lamp");
        player.Wait(1.2f);
        Assert.Equal((false, "6"), (player.Pet.isSleepTime, player.Wears(Eyes)));

        // Another tap on the lamp gives the move to the bathroom something to undo: there the pet
        // must be awake, the dark gone and the soap at work.
        player.Tap("Lamp");
        player.GoToRoom("Bathroom");
        player.Soap(seconds: 1);
        Assert.Equal((false, false, true), (player.Pet.isSleepTime, player.Sees("Dark"), player.Sees("Bubbles(Clone)")));
    }

    [Fact]
    public void The_pet_can_be_pushed_aside_but_not_out_of_the_room()
    {
        using var player = Player.InHouse();
        var body = player.Find("BodyController");
        var floor = body.WorldPosition.Y;

        player.Drag(body, by: new(-520, 300));

        // The drag asks for movement on both axes, but only x changes, and it stops at -0.4. The
        // height must equal the one read before the drag.
        Assert.Equal(new(-0.4f, floor), body.WorldPosition);
    }

    [Fact]
    public void A_choice_at_the_closet_is_always_seen_and_hides_what_it_replaces()
    {
        using var player = AtTheCloset();
        player.DressPet(Pajamas, 1);
        Assert.Equal(["1", null, null, null], new[] { Pajamas, Shirt, Pants, Shoes }.Select(player.Wears));

        player.DressPet(Outfit, 501);
        // The shoes, hidden by the pajamas, come back as "23" because an outfit replaces the
        // pajamas and the pants but leaves the shoes in sight.
        Assert.Equal(["1", null, null, "23"], new[] { Outfit, Pajamas, Pants, Shoes }.Select(player.Wears));

        player.DressPet(Skirt, 2);
        Assert.Equal(["2", null, null, "37"], new[] { Skirt, Outfit, Pants, Shirt }.Select(player.Wears));

        // Piece 0 takes the skirt off, and the pants that it hid are seen again.
        player.DressPet(Skirt, 0);
        Assert.Equal("56", player.Wears(Pants));
    }

    [Fact]
    public void Hair_keeps_its_colour_after_a_swap_and_the_look_is_on_from_the_first_frame_of_the_next_start()
    {
        using var player = AtTheCloset();
        player.Tap("HairColours/FF9EC4");
        player.DressPet(Hair, 3);
        Assert.Equal(Color.Rgb(0xFF9EC4), player.Pet.setOutfitOnLoad.slots[Hair].Color);
        player.Tap("Tabs/Body");
        player.Tap("SkinTones/Tone(Clone)");
        player.Game.Quit();

        player.Game.LoadScene(SceneNames.Care);
        player.Frames();

        Assert.Equal(("3", "7"), (player.Wears(Hair), player.Wears(Body)));
        Assert.Equal(Color.Rgb(0xFF9EC4), player.Pet.setOutfitOnLoad.slots[Hair].Color);
    }

    [Fact]
    public void A_double_tap_on_the_closet_chooses_no_piece()
    {
        using var player = Player.InHouse();
        player.GoToRoom("Bedroom");
        // The point is taken before the first tap, so the second one lands on the same spot,
        // whatever the open closet shows there by then.
        var door = player.Aim(player.Find("Bedroom/Closet"));

        player.TapAt(door);
        player.Wait(0.2f);
        player.TapAt(door);

        Assert.Equal((true, 20), (Wardrobe.isDressUpTime, Deduze.LookID(Hair)));
    }

    [Fact]
    public void Leaving_the_room_or_the_house_closes_the_closet()
    {
        using var player = AtTheCloset();
        Assert.True(Wardrobe.isDressUpTime);
        player.GoToRoom("Bedroom");
        Assert.False(Wardrobe.isDressUpTime);

        player.Tap("ClosetDrawer");
        player.RevisitHouse();
        Assert.False(Wardrobe.isDressUpTime);
    }

    [Fact]
    public void Every_room_and_window_reads_in_every_language()
    {
        using var player = Player.InHouse();
        (player.Pet.deduzeName, Deduze.money) = ("Mochi", 9_999_999);
        // The stops are one walk, not a set: a stop like "GetUp" can only be tapped after the one
        // before it, so a new stop must go where its window or room is open.
        string[] tour =
        [
            "HelpButton", "Help/Close", "Trophies", "Careers/Close", "Television", "Match3(Clone)/Close",
            "TudoDentro/Profile", "EditPersonality", "ChangePersonality/OK", "ProfileBook/Close",
            "TudoDentro/Market", "MarketWindow/Close", "TudoDentro/Map", "HouseMap/Bathroom",
            "TudoDentro/Map", "HouseMap/Kitchen", "FridgeDoor", "Stove", "ToPage2", "ToPage3", "RecipeBook/Close",
            "TudoDentro/Map", "HouseMap/Bedroom", "Bed", "GetUp", "ClosetDrawer",
            .. Enum.GetValues<LookCategory>().Except([Background, Deco]).Select(category => $"Tabs/{category}"),
        ];

        foreach (var stop in tour)
        {
            player.Tap(stop);
            foreach (var language in Enum.GetValues<Languages>())
            {
                Words.Use(language);
                player.Frames(2);
                Assert.Empty(player.CrampedLabels());
            }
        }
    }

    private static Player AtTheCloset()
    {
        var player = Player.InHouse();
        player.GoToRoom("Bedroom");
        player.Tap("Bedroom/Closet");
        return player;
    }
}
