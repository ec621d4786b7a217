namespace Poppadine.Content.Sounds;

internal static class Pitch
{
    /// <summary>The frequency in hertz of a note of the C major scale, written like "A4".</summary>
    public static double Of(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]);
        int octave = note[1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
