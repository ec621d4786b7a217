namespace Poppadine.Content.Sounds;

/// <summary>Sounds laid over one another at times in seconds.</summary>
internal sealed class Track
{
    private readonly List<(int Start, float[] Sound, float Gain)> sounds = [];
    private readonly Dictionary<(Instrument, string, double), float[]> notes = [];

    public Track Add(double at, float[] sound, float gain = 1)
    {
        sounds.Add((Samples.In(at), sound, gain));
        return this;
    }

    public Track Play(double at, Instrument instrument, string note, double seconds, float gain = 1)
    {
        if (!notes.TryGetValue((instrument, note, seconds), out var sound))
        {
            notes[(instrument, note, seconds)] = sound = instrument.Play(note, seconds);
        }

        return Add(at, sound, gain);
    }

    /// <summary>Plays notes one after another, <paramref name="gap"/> apart; with no gap they are a chord.</summary>
    public Track Strum(double at, Instrument instrument, string chord, double gap, double seconds, float gain = 1)
    {
        foreach (var (index, note) in chord.Split(' ').Index())
        {
            Play(at + index * gap, instrument, note, seconds, gain);
        }

        return this;
    }

    public float[] Mix() => Mix(sounds.Max(placed => placed.Start + placed.Sound.Length));

    /// <summary>What rings past the end is heard at the start, so the loop has no seam.</summary>
    public float[] MixLoop(double seconds) => Mix(Samples.In(seconds));

    private float[] Mix(int length)
    {
        var mix = new float[length];
        foreach (var (start, sound, gain) in sounds)
        {
            for (int i = 0; i < sound.Length; i++)
            {
                mix[(start + i) % length] += sound[i] * gain;
            }
        }

        return mix;
    }
}
