using Poppadine.Engine.Audio;

namespace Poppadine.Content.Sounds;

/// <summary>One sine wave of a tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A pitched voice: a few overtones that die away, each at its own pace.</summary>
/// <param name="Attack">Seconds to full level.</param>
/// <param name="Release">Seconds to silence after the note is let go.</param>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    public static Instrument Marimba { get; } = new(0.003, 0.12, [new(1, 1, 0.3), new(2, 0.2, 0.15), new(4, 0.25, 0.04)]);

    public static Instrument Bell { get; } = new(0.002, 0.3, [new(1, 1, 0.35), new(2, 0.25, 0.2), new(3, 0.1, 0.1), new(5.4, 0.06, 0.03)]);

    public static Instrument Flute { get; } = new(0.02, 0.08, [new(1, 1, 1.4), new(2, 0.22, 0.8), new(3, 0.14, 0.6), new(5, 0.03, 0.3)]);

    public static Instrument Keys { get; } = new(0.005, 0.08, [new(1, 1, 0.6), new(2, 0.4, 0.3), new(3, 0.15, 0.15)]);

    public static Instrument Bass { get; } = new(0.006, 0.05, [new(1, 1, 0.6), new(2, 0.55, 0.3), new(3, 0.25, 0.15), new(4, 0.1, 0.08)]);

    public float[] Play(string note, double seconds)
    {
        var samples = new float[Samples.In(seconds + Release)];
        double radiansPerSample = Math.Tau * Pitch.Of(note) / AudioClip.SampleRate;
        foreach (var overtone in Overtones)
        {
            // A shrinking, turning point traces a dying sine without a call to Sin or Exp for each sample.
            var (sin, cos) = Math.SinCos(radiansPerSample * overtone.Ratio);
            double shrink = Math.Exp(-1 / (overtone.Decay * AudioClip.SampleRate));
            double x = overtone.Level, y = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)y;
                (x, y) = (shrink * (x * cos - y * sin), shrink * (x * sin + y * cos));
            }
        }

        return samples.Fade(Attack, Release);
    }
}
