/*
 * Drives windows of a small two-window scene frame by frame and checks how they open, close and
 * answer Escape. xUnit builds the class anew for each test, so no test sees another's player or
 * sound counts. Tests go through Open, which unhides a stage child and hands back its
 * AnimateWindow, then step time before they look.
 */
using Poppadine.Game.Core.Effects;
using Poppadine.Game.Core.Localisation;
using Poppadine.Game.Screens.Overlays;
using static Poppadine.Game.Screens.Kit.Windows;

namespace Poppadine.Game.Tests.Core;

public sealed class AnimateWindowTests : IDisposable
{
    private readonly Player player = Player.InSceneOf(() =>
    [
        SceneServices.EventHandler(new TextObjects()),
        Window("Back", default, 800, 800),
        Window("Front", default, 800, 800),
    ]);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_window_grows_steadily_to_full_size_with_its_sound_every_time_it_is_shown()
    {
        for (var time = 1; time <= 2; time++)
        {
            // The second round reopens the same window, so a scale left at 1 by the first would
            // fail the check below 0.2.
            var card = Open("Back").objectToAnimate;
            var scales = Enumerable.Range(0, 60).Select(_ =>
            {
                player.Frames();
                return card.LocalScale.X;
            }).ToList();

            Assert.Equal(scales.Order(), scales);
            Assert.Equal((true, 1, time), (scales[0] < 0.2f, scales[^1], Landmarks.OpenWindow.TimesPlayed));
            player.Tap("Back/Close");
            player.WaitUntil(() => !player.Sees("Back"), atMostSeconds: 1);
        }
    }

    [Fact]
    public void A_window_that_is_closed_twice_while_it_opens_closes_once()
    {
        var (window, closings) = (Open("Back"), 0);
        window.Closing += () => closings++;
        player.Frames(2);

        // Only two frames have passed, so all three requests arrive during the opening and must
        // raise Closing once.
        window.CloseWindow();
        player.Press(Key.Escape);
        window.CloseWindow();
        player.Wait(1);

        Assert.Equal((false, 1), (player.Sees("Back"), closings));
    }

    [Fact]
    public void Escape_closes_one_window_at_a_time_from_the_front()
    {
        // Back is opened last yet Front must close first, so scene order decides and not opening
        // order.
        Open("Front");
        Open("Back");
        player.Wait(1);

        player.Press(Key.Escape);
        player.Wait(1);
        Assert.Equal((true, false), (player.Sees("Back"), player.Sees("Front")));

        player.Press(Key.Escape);
        player.Wait(1);
        Assert.False(player.Sees("Back"));
    }

    private AnimateWindow Open(string name) => player.Game.Scene.Stage.Child(name).Hidden(false).Get<AnimateWindow>();
}
