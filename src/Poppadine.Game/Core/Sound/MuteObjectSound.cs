namespace Poppadine.Game.Core.Sound;

/// <summary>Makes the audio source of its object follow the sound switch.</summary>
public sealed class MuteObjectSound : Behaviour
{
    /// <summary>Null in a scene without the switch; the source then keeps the state it started in.</summary>
    private MuteGameSound? muteGameSound;

    // On waking, so that a source which plays as soon as it is enabled is never heard.
    protected override void Awake() => Object.Get<AudioSource>().Mute |= MuteGameSound.IsStoredAsMute;

    protected override void Start()
    {
        muteGameSound = Scene.Find(Landmarks.Sounds)?.TryGet<MuteGameSound>();
        muteGameSound?.onSoundChange += (_, change) => Object.Get<AudioSource>().Mute = !change.changedTo;
    }
}
