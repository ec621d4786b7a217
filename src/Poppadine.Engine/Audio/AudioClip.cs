namespace Poppadine.Engine.Audio;

/// <summary>Mono samples from -1 to 1.</summary>
public sealed record AudioClip(float[] Samples)
{
    public const int SampleRate = 44100;
}
