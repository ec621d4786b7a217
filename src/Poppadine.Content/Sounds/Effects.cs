using static Poppadine.Content.Sounds.Instrument;
using static Poppadine.Content.Sounds.Percussion;

namespace Poppadine.Content.Sounds;

/// <summary>The short sounds. Their notes are in the music's key, so that they never clash with it.</summary>
internal static class Effects
{
    public static float[] Click() => Glide(520, 1250, 0.08);

    public static float[] Window() => new Track()
        .Add(0, Glide(300, 900, 0.14), 0.7f)
        .Strum(0.05, Marimba, "G5 C6", gap: 0.07, seconds: 0.08)
        .Mix();

    public static float[] Scratch() => new Track()
        .Add(0, Hiss(1200, 4000, 0.12, attack: 0.03))
        .Add(0.09, Hiss(1800, 5500, 0.13, attack: 0.04))
        .Mix();

    public static float[] Win() => new Track()
        .Strum(0, Marimba, "G4 C5 E5 G5", gap: 0.1, seconds: 0.1)
        .Strum(0.42, Flute, "C5 E5 G5 C6", gap: 0.01, seconds: 0.55, gain: 0.4f)
        .Strum(0.55, Bell, "C6 E6 G6 C7", gap: 0.08, seconds: 0.35, gain: 0.3f)
        .Mix();

    /// <summary>Shorter than a frame, as it plays once a frame while a line is typed.</summary>
    public static float[] Text() => Glide(900, 760, 0.014);

    public static float[] Buy() => new Track()
        .Add(0, Hiss(4000, 10000, 0.05))
        .Play(0, Bell, "G6", 0.02, 0.7f)
        .Play(0.08, Bell, "C7", 0.2)
        .Mix();

    /// <summary>The gacha machine: its ratchet, the tumbling capsules, and the one that drops.</summary>
    public static float[] Rattle() => new Track()
        .Strum(0, Marimba, "C5 G5 E5 A5 D5 G5 C5 E5 A5 G5 C6", gap: 0.07, seconds: 0.02, gain: 0.6f)
        .Add(0.92, Glide(700, 260, 0.1))
        .Add(1.16, Glide(600, 320, 0.07), 0.6f)
        .Mix();

    public static float[] Select() => Marimba.Play("A5", 0.02);

    public static float[] Swap() => new Track()
        .Add(0, Glide(420, 840, 0.11))
        .Add(0.08, Glide(900, 520, 0.12))
        .Mix();

    public static float[] Clear() => new Track()
        .Add(0, Glide(400, 1400, 0.07))
        .Strum(0.03, Bell, "C6 E6 G6 C7", gap: 0.05, seconds: 0.04, gain: 0.6f)
        .Mix();
}
