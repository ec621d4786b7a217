namespace Poppadine.Game.Core.Sound;

/// <summary>Makes the audio source of its object follow the sound switch.</summary>
public sealed class MuteObjectSound : Behaviour
{
    // On waking, so that a source which plays as soon as it is enabled is never heard.
    protected override void Awake() => Object.Get<AudioSource>().Mute |= MuteGameSound.IsStoredAsMute;

    protected override void Start() =>
        Scene.Find(Landmarks.Sounds)?.TryGet<MuteGameSound>()?.onSoundChange += (_, change) => Object.Get<AudioSource>().Mute = !change.changedTo;
}
