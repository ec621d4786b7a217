/*
 * Tests animators by placing them in a scene and letting time pass. Clip makes one-second clips
 * that move their object by a distance and note their end in Heard, which AssertHeard checks.
 */
using Poppadine.Engine.Animation;

namespace Poppadine.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void A_triggered_clip_takes_over_from_a_loop_ends_once_on_its_last_pose_and_the_loop_returns_with_the_object()
    {
        var animator = Place(new Animator(Clip("loop", 100) with { Loops = true }).On("Go", Clip("go", -100)));
        // Two full rounds end within 2.25 seconds, and the third is a quarter through: 0.25 × 100
        // = 25.
        Player.Wait(2.25f);
        Assert.Equal(25, animator.Object.AnchoredPosition.X, 0.1f);
        AssertHeard("loop ends", "loop ends");

        // An unknown trigger is ignored, so only "go" is heard.
        animator.SetTrigger("Unknown");
        animator.SetTrigger("Go");
        Player.Wait(3);
        Assert.Equal(-100, animator.Object.AnchoredPosition.X);
        AssertHeard("go ends");

        animator.Object.Hide();
        animator.Object.Show();
        Player.Wait(0.5f);
        Assert.Equal(50, animator.Object.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void Only_an_animator_on_real_time_moves_while_the_game_stands_still()
    {
        Place(new Animator(Clip("game", 100)));
        Place(new Animator(Clip("real", 100)) { UsesRealTime = true });
        // Game time now stands still, so the first clip cannot reach its end.
        Game.Time.Scale = 0;

        Player.Wait(2);

        AssertHeard("real ends");
    }

    private AnimationClip Clip(string name, float distance) => new(1, (item, t) => item.Centred(distance * t)) { Ended = () => Heard.Add($"{name} ends") };
}
