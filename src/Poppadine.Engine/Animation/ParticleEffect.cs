namespace Poppadine.Engine.Animation;

/// <summary>A burst of one sprite from the object's centre: the particles fly out, turn, shrink and fade.</summary>
public sealed class ParticleEffect(Sprite sprite) : Graphic
{
    private double? playedAt;

    public int Count { get; init; } = 12;

    /// <summary>Seconds of real time.</summary>
    public float Lifetime { get; init; } = 0.8f;

    /// <summary>How far the fastest particle flies, in canvas units.</summary>
    public float Reach { get; init; } = 160;

    /// <summary>How far a particle has fallen by its end.</summary>
    public float Fall { get; init; }

    public float ParticleSize { get; init; } = 48;

    /// <summary>Tints, taken in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool PlayOnEnable { get; init; } = true;

    public bool Loop { get; init; }

    public bool IsPlaying => Loop ? playedAt is not null : App.Time.RealElapsed - playedAt < Lifetime;

    internal override bool IsBlank => !IsPlaying;

    internal override float Overhang => Reach + Fall + ParticleSize;

    public void Play() => playedAt = App.Time.RealElapsed;

    internal override void Draw(Painter painter, Vector2 size)
    {
        var age = (float)((App.Time.RealElapsed - playedAt!.Value) / Lifetime);
        for (var i = 0; i < Count; i++)
        {
            // Steps of the golden ratio scatter evenly without looking regular.
            var scatter = i * 0.618f % 1;
            var t = Loop ? (age + ((float)i / Count)) % 1 : age;
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var flown = Reach * (0.45f + (0.55f * scatter)) * Ease.Out(t);
            var place = (size / 2) + new Vector2(cos * flown, (sin * flown) + (Fall * t * t));
            var growth = Ease.Within(t, 0, 0.12f) * (1 - (0.6f * t)) * (1 - (0.4f * scatter));
            var pose = Matrix3x2.CreateTranslation(new(-ParticleSize / 2)) * Matrix3x2.CreateScale(growth)
                * Matrix3x2.CreateRotation((scatter - 0.5f) * 5 * t) * Matrix3x2.CreateTranslation(place);
            var tint = (Colors[i % Colors.Count] * Color).Faded(1 - Ease.Within(t, 0.6f, 1));
            painter.DrawSprite(sprite, new(ParticleSize), preserveAspect: true, tint, pose);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }
}
