/*
 * Pins down the order in which behaviours are told of waking, enabling, starting, updating and
 * ending. Diarists write each call into the shared Heard list, and AssertHeard compares and
 * empties it, so every check covers what happened since the one before. Started places an object,
 * runs its first frame and clears the list, for tests that begin with an object already running.
 */
namespace Poppadine.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_whole_tree_wakes_before_any_of_it_is_enabled_and_starts_before_any_of_it_updates()
    {
        var tree = Diarist("a").Holding(Diarist("b"), Diarist("hidden").Hidden());
        // Building a tree wakes nothing; that waits until it is placed on the stage.
        AssertHeard();

        Place(tree);
        AssertHeard("a wakes", "b wakes", "a on", "b on");

        Player.Frames();
        // Each phase runs through the whole tree before the next begins, and the hidden child
        // takes part in none.
        AssertHeard("a starts", "b starts", "a updates", "b updates", "a late", "b late");
    }

    [Fact]
    public void Showing_an_object_again_neither_wakes_nor_starts_it_again_nor_updates_it_twice()
    {
        var item = Started(Diarist("a"));

        item.Hide();
        item.Show();
        Player.Frames();

        AssertHeard("a off", "a on", "a updates", "a late");
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_hears_of_it_once_in_the_frame()
    {
        // The hidden child never woke, so it must not hear of its destruction either.
        var item = Started(Diarist("a").Holding(Diarist("never woke").Hidden()));

        item.Destroy();
        // A second call must not make the object hear of its end twice.
        item.Destroy();
        Assert.Null(Game.Scene.Find("a"));
        Player.Frames(2);

        AssertHeard("a off", "a destroyed");
    }

    [Fact]
    public void A_failing_behaviour_is_named_in_the_log_and_the_others_go_on()
    {
        Place(new Broken());
        Started(Diarist("a"));

        Player.Frames();

        AssertHeard("a updates", "a late");
        // Three failures: Awake when it is placed, then Update in the frame inside Started and in
        // the frame after it. A failed Awake does not keep a behaviour from being updated.
        Assert.Equal(3, Player.Log.TakeErrors("Broken on \"Broken\" failed: out of order"));
    }

    [Fact]
    public void A_scene_change_ends_all_but_the_survivors_and_an_unknown_scene_changes_nothing()
    {
        Started(Diarist("a"));
        var survivor = Place(Square("survivor").Set(it => it.SurvivesSceneChange = true));
        Game.LoadScene("Nowhere");
        Player.Frames();
        Player.Log.TakeErrors("Nowhere");
        // The failed load left the scene running, so the diarist had an ordinary frame.
        AssertHeard("a updates", "a late");

        Game.LoadScene(Game.Scene.Name);
        Player.Frames();

        AssertHeard("a ends", "a off", "a destroyed");
        Assert.Equal([survivor], Game.Scene.Stage.Children);
    }

    /// <summary>
    /// A second at 30 or at 144 frames gives about 50 steps, so a step is a fiftieth of a second.
    /// One frame of 60 seconds would owe 3000 steps but may run only about 12.
    /// </summary>
    [Theory]
    [InlineData(1 / 30f, 30, 50)]
    [InlineData(1 / 144f, 144, 50)]
    [InlineData(60, 1, 12)]
    public void Physics_keeps_its_own_rate_and_does_not_race_after_a_stall(float secondsAFrame, int frames, int steps)
    {
        var counter = Place(new StepCounter());
        // The counter's first frame is run and its steps discarded before the frame length
        // changes.
        Player.Frames();
        (counter.Steps, Player.SecondsAFrame) = (0, secondsAFrame);

        Player.Frames(frames);

        // A step either way is allowed for time left over between frames.
        Assert.InRange(counter.Steps, steps - 1, steps + 1);
    }

    private SceneObject Diarist(string name) => Square(name).With(new Diary(what => Heard.Add($"{name} {what}")));

    private SceneObject Started(SceneObject item)
    {
        Place(item);
        Player.Frames();
        Heard.Clear();
        return item;
    }

    private sealed class Diary(Action<string> note) : Behaviour
    {
        protected override void Awake() => note("wakes");

        protected override void OnEnable() => note("on");

        protected override void Start() => note("starts");

        protected override void Update() => note("updates");

        protected override void LateUpdate() => note("late");

        protected override void OnSceneEnding() => note("ends");

        protected override void OnDisable() => note("off");

        protected override void OnDestroy() => note("destroyed");
    }

    private sealed class Broken : Behaviour
    {
        protected override void Awake() => Update();

        protected override void Update() => throw new InvalidOperationException("out of order");
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps { get; set; }

        protected override void FixedUpdate() => Steps++;
    }
}
