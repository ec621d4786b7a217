/*
 * Drives buttons, lists and a slider with a simulated pointer and checks who reacts. Buttons write
 * their names into Heard when tapped; positions are measured from the canvas's centre, with y
 * pointing up. The list tests share List, a window of 600 over 4000 of rows, so its offset runs
 * from 0 to 3400.
 */
namespace Poppadine.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// Null means that the tap is swallowed: a wall or a disabled button stops it without reacting.
    /// The window of 100 ends at 50, between 40 and 60. The turned square reaches 141 along the
    /// axis but 100 along the diagonal, where (90, 90) lies 127 out; that point also misses the
    /// disc of radius 100.
    /// </summary>
    [Theory]
    [InlineData("decoration", 0, 0, "back")]
    [InlineData("solid", 0, 0, null)]
    [InlineData("button", 0, 0, "front")]
    [InlineData("disabled", 0, 0, null)]
    [InlineData("hidden", 0, 0, "back")]
    [InlineData("scaled to nothing", 0, 0, "back")]
    [InlineData("untouchable parent", 0, 0, "back")]
    [InlineData("clipped", 40, 0, "front")]
    [InlineData("clipped", 60, 0, "back")]
    [InlineData("turned", 130, 0, "front")]
    [InlineData("turned", 90, 90, "back")]
    [InlineData("ink", 90, 0, "front")]
    [InlineData("ink", 90, 90, "back")]
    public void A_tap_goes_to_the_frontmost_thing_that_stops_the_pointer(string front, float x, float y, string? tapped)
    {
        Place(NotingButton("back").Sized(600, 600));
        var button = NotingButton("front");
        Place(front switch
        {
            "decoration" => Square("picture").With(new Image(Disc())),
            "solid" => Square("wall").Solid(),
            "disabled" => button.Set(it => it.Get<Button>().Interactable = false),
            "hidden" => button.Hidden(),
            "scaled to nothing" => button.Scaled(0),
            "untouchable parent" => Square("parent").Holding(button).Set(it => it.HitArea = HitArea.None),
            "clipped" => Square("window", 100).Clipped().Holding(button),
            "turned" => button.Tilted(45),
            "ink" => button.Holding(Square("picture").With(new Image(Disc()))).Set(it => it.HitArea = HitArea.Ink),
            _ => button,
        });

        Player.TapAt(new(x, y));

        // SingleOrDefault also fails the test if both buttons were tapped.
        Assert.Equal(tapped, Heard.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_is_let_go_on_another_button_taps_neither()
    {
        var left = Place(NotingButton("left").Centred(-150)).Get<Button>();
        var right = Place(NotingButton("right").Centred(150)).Get<Button>();

        Player.PressAt(new(-150, 0));
        Assert.Equal(ControlState.Pressed, left.State);
        Player.MoveTo(new(150, 0), frames: 3);
        Player.Release();

        AssertHeard();
        // The right button counts the pointer as hovering, since the press did not begin on it.
        Assert.Equal((ControlState.Normal, ControlState.Hovered), (left.State, right.State));
    }

    [Fact]
    public void A_drag_moves_a_list_with_the_pointer_and_taps_nothing_while_a_tremble_still_taps()
    {
        var list = List();

        Player.PressAt(new(0, -200));
        Player.MoveTo(new(0, 150), frames: 5);
        // The pointer rests before letting go, so that the list is not flung.
        Player.Wait(0.5f);
        Player.Release();
        Player.Wait(0.5f);
        // From -200 to 150 is 350, and the list follows one to one.
        Assert.Equal(350, list.Offset, 0.01f);
        AssertHeard();

        Player.PressAt(new(0, 150));
        Player.MoveTo(new(5, 155));
        Player.Release();
        // The tap is 150 below the window's top; with the offset of 350 that is 500 down the
        // content, in the row from 400 to 600.
        AssertHeard("row 2");
    }

    [Fact]
    public void A_flung_list_coasts_to_a_halt_unless_it_is_caught()
    {
        var list = List();
        Fling();
        Player.Wait(3);
        var rest = list.Offset;
        Player.Wait(1);
        // The drag alone gives 200, so 500 or more proves coasting, and staying short of the end
        // proves that it stopped by itself.
        Assert.InRange(rest, 500, list.Range - 1);
        Assert.Equal(rest, list.Offset);

        Fling();
        // Pressing while the list still coasts is what catches it.
        Player.PressAt(default);
        var caught = list.Offset;
        Player.Wait(0.5f);

        Assert.Equal(caught, list.Offset);

        void Fling()
        {
            Player.PressAt(new(0, -100));
            Player.MoveTo(new(0, 100), frames: 6);
            Player.Release();
        }
    }

    [Fact]
    public void The_wheel_stops_at_both_ends_and_a_list_that_shrinks_stays_in_view()
    {
        var list = List();
        Player.MoveTo(default);

        // The turns build on each other: 3 notches up stay at 0, 2 down move 150 each, and 100
        // down stop at the end.
        float[] offsets = [.. new[] { 3, -2, -100 }.Select(notches =>
        {
            Player.TurnWheel(notches);
            Player.Wait(1);
            return list.Offset;
        })];
        list.Content.DestroyChildren(row => row.SiblingIndex >= 4);
        Player.Frames(2);

        Assert.Equal([0, 300, 3400], offsets);
        // Four rows make 800, which leaves 200 to scroll behind a window of 600.
        Assert.Equal(200, list.Offset);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_own_rectangle_but_not_beyond_its_ends()
    {
        var (fill, handle) = (Square("fill", 20), Square("handle", 100));
        var slider = new Slider { Min = 1, Max = 5, Fill = fill, Handle = handle };
        Place(new SceneObject("slider", fill, handle).Sized(500, 100).With(slider));

        Player.PressAt(new(100, 0));
        // The handle's 100 comes off the slider's 500, leaving a travel from -200 to 200. At 100
        // that is three quarters of the way from 1 to 5.
        Assert.Equal(4, slider.Value);
        Player.MoveTo(new(-500, 700));
        Assert.Equal(1, slider.Value);
    }

    // Twenty rows of 200 behind a window of 600.
    private ScrollView List()
    {
        var content = new SceneObject("content", Enumerable.Range(0, 20).Select(row => NotingButton($"row {row}"))).With(new GridLayout(1, new(600, 200)));
        var list = new ScrollView(Axis.Vertical) { Content = content };
        Place(Square("list", 600).Holding(new SceneObject("viewport", content).Fill().Clipped()).With(list));
        Player.Frames(2);
        return list;
    }
}
