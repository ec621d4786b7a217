namespace Poppadine.Game.Pet.MiniGame;

/// <summary>
/// How a tile's piece gets to its cell. The rules move sprites at once; this draws each one where it came from and
/// lets it catch up. Distances are in cells.
/// </summary>
public sealed class TileMotion : Behaviour
{
    private const float SlideSeconds = 0.14f;
    private const float PopSeconds = 0.26f;
    private const float SquashSeconds = 0.16f;
    private const float Gravity = 70;

    public SceneObject piece = null!;

    /// <summary>Stands in for a cleared piece until that has popped.</summary>
    public Image ghost = null!;
    public ParticleEffect sparkle = null!;

    private Slide slide;
    private float height;
    private float speed;
    private double landedAt = double.NegativeInfinity;
    private Routine? popping;

    public bool IsAtRest => height == 0 && slide.IsOver;

    private static Timing Shared => App.Shared<Timing>();

    public void DropIn(float rows) => height = rows;

    public void SlideFrom(Vector2 neighbour) => slide = new(neighbour, Shared.ExchangeEndsAt = Time.Elapsed + SlideSeconds);

    public void FallFrom(TileMotion above) => (height, speed, slide) = (above.height + 1, above.speed, above.slide);

    public void Pop(Sprite sprite)
    {
        // A line pops as one when the exchanged piece has arrived, and nothing falls into it until it has nearly gone.
        var popsAt = Math.Max(Time.Elapsed, Shared.ExchangeEndsAt);
        Shared.FallsResumeAt = popsAt + (PopSeconds * 0.6f);
        popping?.Stop();
        popping = StartRoutine(Popping(sprite, slide, popsAt));
    }

    protected override void LateUpdate()
    {
        if (height > 0 && Time.Elapsed >= Shared.FallsResumeAt)
        {
            speed += Gravity * Time.Delta;
            height -= speed * Time.Delta;
            if (height <= 0)
            {
                (height, speed, landedAt) = (0, 0, Time.Elapsed);
            }
        }

        var squash = 0.14f * Ease.Arch(Ease.Within((float)(Time.Elapsed - landedAt), 0, SquashSeconds));
        piece.AnchoredPosition = (slide.Offset + new Vector2(0, height - (squash / 2))) * Object.Size;
        piece.LocalScale = squash > 0.001f ? new(1 + squash, 1 - squash, 1) : Vector3.One;
    }

    private IEnumerable<Wait> Popping(Sprite sprite, Slide arrival, double popsAt)
    {
        ghost.Sprite = sprite;
        ghost.Object.Scaled(1).Faded(1);
        while (Time.Elapsed < popsAt)
        {
            ghost.Object.AnchoredPosition = arrival.Offset * Object.Size;
            yield return Wait.NextFrame;
        }

        ghost.Object.AnchoredPosition = default;
        sparkle.Play();
        for (var t = 0f; t < 1; t += Time.Delta / PopSeconds)
        {
            ghost.Object.Scaled((1 + (0.45f * Ease.Out(t))) * (1 - Ease.InOut(Ease.Within(t, 0.35f, 1)))).Faded(1 - (t * t));
            yield return Wait.NextFrame;
        }

        ghost.Sprite = null;
    }

    private readonly record struct Slide(Vector2 From, double EndsAt)
    {
        public bool IsOver => Time.Elapsed >= EndsAt;

        public Vector2 Offset => From * Ease.InOut(Ease.Within((float)(EndsAt - Time.Elapsed), 0, SlideSeconds));
    }

    private sealed class Timing
    {
        public double ExchangeEndsAt { get; set; }

        public double FallsResumeAt { get; set; }
    }
}
