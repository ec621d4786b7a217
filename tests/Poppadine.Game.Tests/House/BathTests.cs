/*
 * Plays the bathroom through its tools: soap makes bubbles, the shower rinses them off and
 * restores hygiene, and a tool let go goes back to its place. Each test starts its own house and
 * must enter the bathroom before it uses a tool.
 */
using Poppadine.Game.Pet.Bath;

namespace Poppadine.Game.Tests.House;

public class BathTests
{
    [Fact]
    public void A_filthy_pet_is_clean_within_a_minute()
    {
        using var player = Player.InHouse(new Device().WithPet(new() { Hygiene = 0 }));
        // Dirt need not show on the first visit, so the house is entered again up to nine times
        // until it does.
        for (var visits = 0; visits < 9 && !player.Sees("Dirt(Clone)"); visits++)
        {
            player.RevisitHouse();
        }

        player.GoToRoom("Bathroom");
        Assert.True(player.Sees("Dirt(Clone)"));

        player.Soap(seconds: 20);
        player.Release();
        Assert.Equal(401, player.Shown("Bubbles(Clone)").Count());

        player.Rinse(seconds: 35);
        player.Release();
        Assert.InRange(player.Pet.hygiene, 99, 100);
        Assert.False(player.Sees("Dirt(Clone)") || player.Sees("Shower/Water"));
    }

    [Fact]
    public void Bubbles_left_behind_in_a_room_change_no_longer_count()
    {
        using var player = Player.InHouse();
        player.GoToRoom("Bathroom");
        player.Soap(seconds: 20);
        player.Release();
        player.GoToRoom("Bathroom");
        Assert.False(player.Sees("Bubbles(Clone)"));

        player.Soap(seconds: 0);
        // Counting from here leaves out earlier bubbles, so the 50 are those of two seconds, 25 a
        // second.
        var before = player.The<BodyCollisor>().totalBubbles;
        player.Wait(2);
        Assert.Equal(50, player.The<BodyCollisor>().totalBubbles - before);
    }

    [Fact]
    public void A_tool_let_go_behind_the_menu_comes_back()
    {
        using var player = Player.InHouse();
        player.GoToRoom("Bathroom");
        var soap = player.Find("Soap");
        var place = soap.CanvasPosition;

        player.Drag(soap, by: new(0, -500));
        player.Wait(1);

        Assert.Equal(place, soap.CanvasPosition);
    }
}
