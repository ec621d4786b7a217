using Poppadine.Engine.Audio;

namespace Poppadine.Content.Sounds;

/// <summary>Sounds without a steady pitch. Frequencies are in hertz, and every sound dies away over its length.</summary>
internal static class Percussion
{
    /// <summary>A sine that glides: a pop when it rises, a drum when it falls.</summary>
    public static float[] Glide(double from, double to, double seconds)
    {
        var samples = new float[Samples.In(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(phase);
            phase += Math.Tau * from * Math.Pow(to / from, (double)i / samples.Length) / AudioClip.SampleRate;
        }

        return samples.Fade(0.002, seconds);
    }

    /// <summary>Noise in a band, the same each time it is made.</summary>
    public static float[] Hiss(double low, double high, double seconds, double attack = 0.001)
    {
        var samples = new float[Samples.In(seconds)];
        var random = new Random(1);
        double lowRate = Smoothing(low), highRate = Smoothing(high);
        double once = 0, twice = 0, rumble = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            once += highRate * (random.NextDouble() * 2 - 1 - once);
            twice += highRate * (once - twice);
            rumble += lowRate * (twice - rumble);
            samples[i] = (float)(twice - rumble);
        }

        return samples.Fade(attack, seconds - attack);
    }

    private static double Smoothing(double cutoff) => 1 - Math.Exp(-Math.Tau * cutoff / AudioClip.SampleRate);
}
