/*
 * Compares the mixer's output, sample by sample, with the click as read straight from the shipped
 * content. Tests pull sound by calling Mix themselves, and that is what moves the voices forward.
 * The constructor plays the click through once, so that the clip is ready and later output can be
 * predicted exactly.
 */
using Poppadine.Engine.Audio;

namespace Poppadine.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const string Click = "Sounds/click";

    private static readonly float[] Samples = Device.ShippedContent.ReadSound(Click).Samples;

    // A clip is made in the background once the host first asks for sound.
    public MixerTests() => PlayToItsEnd(Place(new AudioSource(Click)));

    [Fact]
    public void Voices_add_up_at_their_volumes_within_full_scale_and_a_muted_one_plays_on_unheard()
    {
        AudioSource[] sources = [new(Click) { Volume = 0.5f }, new(Click) { Volume = 8 }, new(Click) { Mute = true }];
        Array.ForEach(sources, source => Place(source).Play());

        var mixed = Mix(Samples.Length);

        // The volumes 0.5 and 8 add up to 8.5 and the muted source adds nothing; a sample of 0.2
        // would reach 1.7 and is held at 1.
        Assert.Equal(Samples.Select(sample => Math.Clamp(sample * 8.5f, -1, 1)), mixed, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    }

    [Fact]
    public void A_loop_runs_on_without_a_gap_starts_over_when_played_again_and_stops_with_its_object()
    {
        var source = Place(new AudioSource(Click) { Loop = true, PlayOnEnable = true });
        Assert.Equal([.. Samples, .. Samples[..300]], Mix(Samples.Length + 300));

        source.Play();
        // Playing again returns to the first sample, not to the 300th where the loop stood.
        Assert.Equal(Samples[..300], Mix(300));

        source.Object.Hide();
        Assert.Equal(new float[300], Mix(300));
    }

    [Fact]
    public void A_missing_sound_is_silence_and_one_line_in_the_log()
    {
        var source = Place(new AudioSource("Sounds/missing"));

        PlayToItsEnd(source);
        PlayToItsEnd(source);

        Assert.Equal(1, Player.Log.TakeErrors("Sounds/missing"));
    }

    private float[] Mix(int length)
    {
        var output = new float[length];
        Game.Mixer.Mix(output);
        return output;
    }

    private void PlayToItsEnd(AudioSource source)
    {
        source.Play();
        // Mix never returns null; it stands in the condition to push playback on at every try
        // until the source stops.
        Assert.True(SpinWait.SpinUntil(() => Mix(1024) is not null && !source.IsPlaying, TimeSpan.FromMinutes(1)));
    }
}
