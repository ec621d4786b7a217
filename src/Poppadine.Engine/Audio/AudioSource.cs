namespace Poppadine.Engine.Audio;

/// <summary>One voice of the mixer. It falls silent when its object is deactivated.</summary>
public sealed class AudioSource(string clipAddress) : Component
{
    private Mixer? mixer;

    public string ClipAddress => clipAddress;

    public bool Loop { get; init; }

    public bool PlayOnEnable { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted source goes on playing unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => mixer?.IsPlaying(this) ?? false;

    public int TimesPlayed { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        if (Object.IsLive)
        {
            TimesPlayed++;
            (mixer ??= App.Mixer).Play(this);
        }
    }

    public void Stop() => mixer?.Stop(this);

    protected override void OnEnable()
    {
        App.Mixer.Expect(clipAddress);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
