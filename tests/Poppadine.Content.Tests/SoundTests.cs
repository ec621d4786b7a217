/*
 * Checks the shipped sounds by measuring their samples: length, peak, loudness and how the ends
 * meet. Each test loads a sound through Read, which fails first when the sound is missing, and
 * holds the results of Peak and LoudestMoment against fixed ranges.
 */
using Poppadine.Content.Sounds;
using Poppadine.Engine.Audio;

namespace Poppadine.Content.Tests;

public class SoundTests
{
    private static readonly ContentLibrary Library = new();

    [Fact]
    public void The_music_plays_for_half_a_minute_without_a_gap_and_loops_without_a_click()
    {
        float[] music = Read("music");

        Assert.True(music.Length >= 30 * AudioClip.SampleRate);
        // The lower bound finds a gap, since a second of silence peaks below 0.1; a shorter last
        // chunk has to meet the same range.
        Assert.All(music.Chunk(AudioClip.SampleRate), second => Assert.InRange(Peak(second), 0.1f, 0.5f));
        // The last two samples are carried on in a straight line: an end of 0.010 and 0.012 calls
        // for a start within 0.002 of 0.014.
        float continued = music[^1] + (music[^1] - music[^2]);
        Assert.Equal(continued, music[0], tolerance: 0.002f);
    }

    [Fact]
    public void Effects_are_level_with_one_another_and_start_and_end_on_silence()
    {
        Assert.All(SoundBank.Names.Except(["music", "text"]), name =>
        {
            float[] effect = Read(name);

            // The upper bound leaves room for the music underneath.
            Assert.InRange(Peak(effect), 0.25f, 0.5f);
            Assert.InRange(LoudestMoment(effect), 0.1f, 0.2f);
            Assert.InRange(Peak([effect[0], effect[^1]]), 0, 0.001f);
        });
    }

    [Fact]
    public void The_typing_sound_is_soft_and_over_within_a_frame()
    {
        float[] text = Read("text");

        Assert.InRange(text.Length, 1, AudioClip.SampleRate / 60);
        Assert.InRange(Peak(text), 0.02f, 0.12f);
    }

    private static float[] Read(string name)
    {
        Assert.True(Library.Exists($"Sounds/{name}"));
        return Library.ReadSound($"Sounds/{name}").Samples;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The RMS level of the loudest twentieth of a second, which is what the ear compares.</summary>
    private static float LoudestMoment(float[] samples)
    {
        int window = Math.Min(AudioClip.SampleRate / 20, samples.Length);
        // Windows start a quarter of their length apart, so a loud passage across the border of
        // two is caught by one between them. A sound shorter than the window is measured whole,
        // from start 0.
        return Enumerable.Range(0, samples.Length - window + 1).Where(start => start % (window / 4) == 0)
            .Max(start => MathF.Sqrt(new ArraySegment<float>(samples, start, window).Average(sample => sample * sample)));
    }
}
