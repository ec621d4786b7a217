/*
 * Sums voices into the buffer that Mix is given, while the other calls change or read the same
 * collections under one lock. Expect only queues an address; the next Mix starts reading it on a
 * pool thread. A voice whose clip is not ready stays in the list without moving, so it later
 * begins at its first sample. It leaves when it is stopped or its clip ends.
 */
namespace Poppadine.Engine.Audio;

/// <summary>Adds up the playing sources. The host's sound thread pulls from it; without one, no clip is ever made.</summary>
public sealed class Mixer(IAssetSource content, ILog log)
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, Task<AudioClip>> clips = [];
    private readonly Queue<string> expected = [];

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            while (expected.TryDequeue(out var address))
            {
                Prepare(address);
            }

            for (var i = voices.Count - 1; i >= 0; i--)
            {
                // Completion is tested first, so that Result never makes the mixing wait.
                if (clips.GetValueOrDefault(voices[i].Source.ClipAddress) is { IsCompleted: true } clip && !voices[i].AddTo(output, clip.Result.Samples))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            // Voices add up without a limit: 0.8 and 0.7 make 1.5, which becomes 1.
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    internal void Expect(string address)
    {
        lock (gate)
        {
            // An address moves from the queue to the clips under this same lock, so it is read
            // once however often it is expected.
            if (!clips.ContainsKey(address) && !expected.Contains(address))
            {
                expected.Enqueue(address);
            }
        }
    }

    internal void Play(AudioSource source)
    {
        lock (gate)
        {
            // The lock may be taken again by its holder. Removing the older voice makes a source
            // restart instead of overlapping itself.
            Stop(source);
            voices.Add(new Voice(source));
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Source == source);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return voices.Exists(voice => voice.Source == source);
        }
    }

    private void Prepare(string address) => clips[address] = Task.Run(() =>
    {
        try
        {
            return content.ReadSound(address);
        }
        catch (AssetException failure)
        {
            log.Write(LogLevel.Error, failure.Message);
            // An empty clip ends its voice at the next mix, even a looping one.
            return new AudioClip([]);
        }
    });

    private sealed class Voice(AudioSource source)
    {
        private int position;

        public AudioSource Source => source;

        /// <summary>False once the clip has ended.</summary>
        public bool AddTo(Span<float> output, float[] samples)
        {
            var gain = source.Mute ? 0 : source.Volume;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                output[i] += samples[position++] * gain;
                position = source.Loop && position == samples.Length ? 0 : position;
            }

            return position < samples.Length;
        }
    }
}
