/*
 * Builds the capsule machine and poses its moving parts from a single time t between 0 and 1. The
 * constructor stacks the layers and sets the pose of a finished turn; Turn gives a clip that calls
 * Pose as it plays and recolours the prize as it begins. Pose works from t and fixed places, not
 * from the last frame, so a turn can start again without drift.
 */
namespace Poppadine.Game.Screens.Studio.Gacha;

/// <summary>The gacha machine: its handle turns, its capsules tumble, and one of them drops into the chute.</summary>
public sealed class CapsuleMachine
{
    /// <summary>How long one turn takes, in seconds.</summary>
    public const float Seconds = 1.3f;

    private const string Drawing = "Art/Scenery/capsule-machine";

    private static readonly Family[] Colours = [Family.Sky, Family.Gold, Family.Lilac, Family.Pink, Family.Mint];

    // From the globe's centre, y up, the top of the pile first.
    private static readonly Vector2[] Pile =
    [
        new(-56, 68), new(40, 62), new(128, 52), new(82, -12), new(-12, -6), new(-98, -4), new(-176, -2), new(172, -22),
        new(118, -88), new(28, -88), new(-62, -82), new(-152, -84), new(78, -156), new(-10, -166), new(-96, -150),
    ];

    /// <summary>
    /// Capsule i belongs to Pile[i], so the two must keep one order. Stepping by 3 through five
    /// colours visits them all before repeating: 0, 3, 1, 4, 2.
    /// </summary>
    private readonly SceneObject[] capsules = [.. Pile.Select((_, index) => Capsule(Colours[index * 3 % Colours.Length], 96))];
    private readonly SceneObject prize = Capsule(Family.Sky, 70);
    private readonly SceneObject handle = Picture("Art/Gacha/handle").At(198, 646, 128, 128);
    private int turns;

    public CapsuleMachine()
    {
        // Children are drawn in this order. The first layer leaves out the glass and the last does
        // not, so the glass covers the capsules. The pivot is 900 * 0.045 = 40.5 above the lower
        // edge, so the machine rocks about its foot.
        Object = new SceneObject(
            "Machine",
            Part(without: "handle prize capsules glass"),
            new SceneObject("Globe", capsules).At(108, 180, 424, 424).Clipped(212),
            new SceneObject("Chute", prize).At(368, 690, 84, 104).Clipped(42),
            Plate(Theme.Ink).At(343, 781, 134, 30).Holding(Plate(Family.Gold.Base).Fill(6)),
            handle,
            Part(without: "cabinet capsules"))
            .Sized(640, 900).Set(machine => machine.Pivot = new(0.5f, 0.045f));
        Pose(1);
    }

    /// <summary>640x900, with its pivot under its foot.</summary>
    public SceneObject Object { get; }

    /// <summary>
    /// The prize starts as colour 0, and the counter goes up before it is used, so the first turn
    /// gives colour 1 and the fifth is back at 0. Clips taken from this property share that
    /// counter.
    /// </summary>
    public AnimationClip Turn => new(Seconds, (_, t) => Pose(t)) { Began = _ => prize.Graphic!.Color = Colours[++turns % Colours.Length].Base };

    public static SceneObject Capsule(Family colour, float size) =>
        new SceneObject("Capsule", Picture("Art/Gacha/capsule-lid").Fill())
            .With(new Box(new BoxLayer(Color.White, Theme.Pill, size * 0.03f)) { Color = colour.Base })
            .Sized(size, size);

    private static SceneObject Part(string without) => Picture(Drawing).Fill().Set(part => part.Get<Image>().HiddenParts = without);

    private void Pose(float t)
    {
        var cranked = Ease.Within(t, 0, 0.66f);
        var shaking = Ease.Arch(cranked);
        // Two full turns, 720 degrees, bring the handle back to its resting 32.
        handle.Tilted(32 - (720 * Ease.InOut(cranked)));
        Object.Tilted(2.2f * shaking * Ease.Wave(cranked * 5));
        for (var i = 0; i < capsules.Length; i++)
        {
            // The higher a capsule lies, the higher it is thrown.
            var phase = (cranked * 2.5f) + (i * 0.618f);
            // Heights from -166 to 68 give a throw of 20.2 to 90.4, and Abs keeps it upward.
            // Shaking dies away at both ends of the crank, which returns each capsule to its place
            // in the pile.
            var thrown = new Vector2(20 * Ease.Wave(phase), MathF.Abs(Ease.Wave(phase * 0.8f)) * (70 + (Pile[i].Y * 0.3f)));
            capsules[i].AnchoredPosition = Pile[i] + (thrown * shaking);
            // One whole turn, in alternating directions, so the end looks like the start.
            capsules[i].Tilted((i * 47 % 90) - 45 + ((i % 2 == 0 ? 360 : -360) * Ease.InOut(cranked)));
        }

        // The fall begins at 0.58, while the handle still turns until 0.66. Squaring makes it
        // speed up, from 104 above the chute's centre, outside its clipping, down to -6. A bounce
        // of 24 and one of 8 follow.
        var fallen = Ease.Within(t, 0.58f, 0.72f);
        var bounce = (24 * Ease.Arch(Ease.Within(t, 0.72f, 0.9f))) + (8 * Ease.Arch(Ease.Within(t, 0.9f, 1)));
        prize.Centred(0, -6 + (110 * (1 - (fallen * fallen))) + bounce).Tilted(-20 + (200 * (1 - Ease.Out(Ease.Within(t, 0.58f, 1)))));
    }
}
