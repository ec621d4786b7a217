/*
 * Builds the looping music from tables of bars. Make walks through the sections bar by bar and
 * lays melody, bass, chords and drums on one Track, while start keeps the time at which the
 * current bar begins. Patterns count in eighths, and TimeOf turns an eighth into swung seconds.
 * After the last bar start is the length of the whole tune, about 49.7 seconds for 24 bars, and
 * MixLoop folds the ringing tails back to the beginning.
 */
namespace Poppadine.Content.Sounds;

/// <summary>The music: a verse on the marimba, a bridge on the flute and a chorus on both, lightly swung.</summary>
internal static class ThemeTune
{
    /// <summary>
    /// The 60.0 keeps this a division of doubles; whole numbers would give zero.
    /// </summary>
    private const double BeatSeconds = 60.0 / 116;
    private const int EighthsInBar = 8;

    /// <summary>The share of a beat that its first eighth takes.</summary>
    private const double Swing = 0.57;

    /// <summary>
    /// Pitch.Of reads a letter and one octave digit, so a sharp or flat cannot be written. Strum
    /// splits the last string at single spaces, and a double space there would yield an empty note,
    /// which fails.
    /// </summary>
    private static readonly Chord C = new("C3", "G2", "E4 G4 C5");
    private static readonly Chord Dm = new("D3", "A2", "D4 F4 A4");
    private static readonly Chord Em = new("E2", "B2", "E4 G4 B4");
    private static readonly Chord F = new("F2", "C3", "F4 A4 C5");
    private static readonly Chord G = new("G2", "D3", "D4 G4 B4");
    private static readonly Chord Am = new("A2", "E3", "E4 A4 C5");

    /// <summary>
    /// Extra spaces only line up the columns, as PlayMelody drops them. Keep eight steps to a bar:
    /// the next one starts after eight eighths whatever the string holds, so a ninth step would
    /// sound over it.
    /// </summary>
    private static readonly Bar[] Verse =
    [
        new(C,  "E5 G5 .  G5 A5 G5 E5 C5"),
        new(G,  "D5 -  G5 -  D5 -  .  . "),
        new(Am, "C5 E5 .  E5 G5 E5 C5 A4"),
        new(Em, "B4 -  E5 -  G5 -  .  . "),
        new(F,  "A5 -  A5 G5 F5 -  A5 - "),
        new(C,  "G5 -  E5 D5 C5 -  E5 - "),
        new(Dm, "F5 E5 D5 -  A4 -  C5 - "),
        new(G,  "D5 -  -  -  .  G4 A4 B4"),
    ];

    private static readonly Bar[] Bridge =
    [
        new(F,  "C5 -  -  A4 C5 -  F5 - "),
        new(G,  "D5 -  -  B4 D5 -  G5 - "),
        new(Em, "G5 -  -  E5 B4 -  D5 - "),
        new(Am, "C5 -  E5 -  A4 -  -  . "),
        new(Dm, "D5 -  -  E5 F5 -  A5 - "),
        new(Em, "E5 -  -  F5 G5 -  B5 - "),
        new(F,  "A5 -  -  G5 F5 -  A5 - "),
        new(G,  "G5 -  -  -  .  G5 A5 B5"),
    ];

    /// <summary>
    /// The last bar stays on G and climbs from G4 to D5, which leads back to the verse's opening C
    /// when the tune loops.
    /// </summary>
    private static readonly Bar[] Chorus =
    [
        new(F,  "C6 -  A5 C6 -  A5 G5 F5"),
        new(G,  "G5 -  D5 G5 -  A5 B5 - "),
        new(Em, "B5 -  G5 B5 -  G5 E5 D5"),
        new(Am, "E5 -  C5 E5 -  G5 A5 - "),
        new(Dm, "A5 -  F5 A5 -  F5 E5 D5"),
        new(G,  "G5 -  G5 F5 D5 -  B4 - "),
        new(C,  "C5 -  E5 G5 C6 -  -  - "),
        new(G,  ".  .  .  .  G4 -  B4 D5"),
    ];

    private static readonly Section[] Sections =
    [
        new(Verse, [Instrument.Marimba], Kick: "x...x...", Snare: "......x.", Shaker: ".x.x.x.x", Chords: "..x...x."),
        new(Bridge, [Instrument.Flute], Kick: "x..xx...", Snare: "..x...x.", Shaker: ".x.x.x.x", Chords: "x..x..x."),
        new(Chorus, [Instrument.Flute, Instrument.Bell], Kick: "x.x.x.x.", Snare: "..x...x.", Shaker: "xxxxxxxx", Chords: ".x.x.x.x"),
    ];

    public static float[] Make()
    {
        var track = new Track();
        // Each drum sound is made once and shared by its hits, since Track keeps the gain beside
        // the samples and does not change them.
        float[] kick = Percussion.Glide(140, 45, 0.13);
        float[] snare = Percussion.Hiss(900, 5000, 0.12);
        float[] shaker = Percussion.Hiss(6000, 12000, 0.06, attack: 0.008);
        double start = 0;
        foreach (var section in Sections)
        {
            foreach (var bar in section.Bars)
            {
                PlayMelody(track, start, bar.Melody, section.Leads);
                PlayBass(track, start, bar.Chord);
                OnHits(start, section.Chords, at => track.Strum(at, Instrument.Keys, bar.Chord.Notes, gap: 0.008, seconds: 0.16, gain: 0.2f));
                OnHits(start, section.Kick, at => track.Add(at, kick, 0.7f));
                OnHits(start, section.Snare, at => track.Add(at, snare, 0.9f));
                OnHits(start, section.Shaker, at => track.Add(at, shaker, 0.9f));
                start += TimeOf(EighthsInBar);
            }
        }

        return track.MixLoop(start);
    }

    private static void PlayMelody(Track track, double start, string melody, Instrument[] leads)
    {
        string[] steps = melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The leads share the level, so the two voices of the chorus get 0.45 each and the melody
        // does not jump in loudness there.
        float gain = 0.9f / leads.Length;
        // Steps are numbered before the rests and holds are filtered out, so a note keeps its
        // place in the bar.
        foreach (var (eighth, note) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // Counts the holds that follow directly: "D5 - - - ." lasts four eighths and is let go
            // after 3.8 of them, about 0.98 seconds. Only this bar's steps are seen, so a note
            // cannot be held over the bar line, and a "-" at the start of a bar is silent.
            int eighths = 1 + steps.Skip(eighth + 1).TakeWhile(step => step == "-").Count();
            double seconds = (eighths - 0.2) * BeatSeconds / 2;
            foreach (var lead in leads)
            {
                track.Play(start + TimeOf(eighth), lead, note, seconds, gain);
                // A faint echo a beat later stands in for a room.
                track.Play(start + TimeOf(eighth + 2), lead, note, seconds, gain * 0.12f);
            }
        }
    }

    /// <summary>
    /// Root on the first beat, a short root just before the third, the fifth on the third and the
    /// root on the fourth. Each note is let go before the next one starts.
    /// </summary>
    private static void PlayBass(Track track, double start, Chord chord) =>
        track.Play(start, Instrument.Bass, chord.Root, BeatSeconds, 0.55f)
            .Play(start + TimeOf(3), Instrument.Bass, chord.Root, BeatSeconds / 4, 0.4f)
            .Play(start + TimeOf(4), Instrument.Bass, chord.Fifth, BeatSeconds * 0.75, 0.5f)
            .Play(start + TimeOf(6), Instrument.Bass, chord.Root, BeatSeconds * 0.75, 0.45f);

    /// <summary>
    /// Only a small "x" plays; any other character just takes up its eighth.
    /// </summary>
    private static void OnHits(double start, string rhythm, Action<double> play)
    {
        foreach (var (eighth, _) in rhythm.Index().Where(step => step.Item == 'x'))
        {
            play(start + TimeOf(eighth));
        }
    }

    /// <summary>
    /// Whole beats stay even and only the second eighth of a beat is late: eighth 3 falls at 1.57
    /// beats, about 0.81 seconds. Eighths past the bar's end work too, which the melody's echo
    /// relies on.
    /// </summary>
    private static double TimeOf(int eighth) => (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    private sealed record Chord(string Root, string Fifth, string Notes);

    /// <param name="Melody">Eight eighths: a note, "-" to hold it or "." to rest.</param>
    private sealed record Bar(Chord Chord, string Melody);

    /// <summary>Bars that share their voices and rhythms. A rhythm has an "x" on each eighth that is struck.</summary>
    private sealed record Section(Bar[] Bars, Instrument[] Leads, string Kick, string Snare, string Shaker, string Chords);
}
