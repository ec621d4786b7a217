using Poppadine.Engine.Audio;

namespace Poppadine.Content.Sounds;

/// <summary>Shapes runs of samples in place. Times are in seconds.</summary>
internal static class Samples
{
    private const float Ceiling = 0.7f;

    public static int In(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    /// <summary>Starts and ends on silence, as a sudden edge is heard as a click.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        int rise = In(attack), fall = In(release);
        for (int i = 0; i < rise; i++)
        {
            samples[i] *= (float)i / rise;
        }

        for (int i = 0; i < fall; i++)
        {
            float left = (float)i / fall;
            samples[^(i + 1)] *= left * left;
        }

        return samples;
    }

    /// <summary>Brings the loudest twentieth of a second to this RMS level, or as near as leaves headroom.</summary>
    public static float[] Level(this float[] samples, float loudness)
    {
        int window = Math.Min(In(0.05), samples.Length);
        double energy = 0, mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float gain = Math.Min(loudness / (float)Math.Sqrt(mostEnergy / window), Ceiling / peak);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }
}
