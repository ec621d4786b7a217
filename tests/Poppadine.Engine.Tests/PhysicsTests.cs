/*
 * Checks which colliders hear of each other and what a ray hits. Listener places a square 200 wide
 * with a collider and an Ear, which writes enter and exit calls into Heard; waits of a tenth of a
 * second give physics time to step.
 */
using Poppadine.Engine.Physics;

namespace Poppadine.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_a_body_enter_and_leave_once_and_only_on_their_own_layer()
    {
        Listener("zone", new Collider("toys"));
        Listener("still", new Collider("toys"));
        Listener("stranger", new Collider("food"));
        var ball = Listener("ball", new Collider("toys") { IsBody = true }).Centred(500);
        Player.Wait(0.1f);
        // The ball is out of reach at 500, and zone and still overlap unheard because neither is a
        // body.
        AssertHeard();
        Game.Scene.Stage.Child("still").Hide();

        // Squares 200 wide with centres 150 apart overlap by 50.
        ball.Centred(150);
        Player.Wait(0.1f);
        AssertHeard("ball meets zone", "zone meets ball");

        ball.Centred(500);
        Player.Wait(0.1f);
        AssertHeard("ball leaves zone", "zone leaves ball");
    }

    [Fact]
    public void Two_bodies_meet_once_and_one_that_is_destroyed_does_not_leave()
    {
        Listener("a", new Collider("toys") { IsBody = true });
        var other = Listener("b", new Collider("toys") { IsBody = true });
        Player.Wait(0.1f);

        other.Destroy();
        Player.Wait(0.1f);

        // No "leaves" follows, though the two overlapped until one was destroyed.
        AssertHeard("a meets b", "b meets a");
    }

    /// <summary>
    /// The square to the left is on another layer. The diagonal ray reaches x = 200 at y = 200,
    /// past the corners of both near and above, whose sides end at 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "near")]
    [InlineData(0, 1, "above")]
    [InlineData(-1, 0, null)]
    [InlineData(1, 1, null)]
    public void A_ray_finds_the_nearest_collider_of_its_layer_other_than_the_one_it_starts_in(float x, float y, string? hit)
    {
        (string Name, string Layer, float X, float Y)[] things =
            [("own", "tiles", 0, 0), ("far", "tiles", 600, 0), ("near", "tiles", 300, 0), ("above", "tiles", 0, 300), ("left", "food", -300, 0)];
        Array.ForEach(things, thing => Listener(thing.Name, new Collider(thing.Layer)).Centred(thing.X, thing.Y));

        Assert.Equal(hit, Game.Physics.Raycast(default, new(x, y), "tiles")?.Object.Name);
    }

    private SceneObject Listener(string name, Collider collider) => Place(Square(name).With(collider, new Ear(Heard)));

    private sealed class Ear(List<string> heard) : Component, ITriggerHandler
    {
        public void OnTriggerEnter(Collider other) => heard.Add($"{Object} meets {other.Object}");

        public void OnTriggerExit(Collider other) => heard.Add($"{Object} leaves {other.Object}");
    }
}
