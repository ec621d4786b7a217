/*
 * Plays the mini-game's sounds by using a Clip's number as an index into the audio sources that
 * Start collects, so the enum must keep the order of those components.
 */
using Poppadine.Game.Core.Sound;

namespace Poppadine.Game.Pet.MiniGame;

/// <summary>The audio sources on the sound player's object, in their order.</summary>
public enum Clip
{
    Select,
    Swap,
    Clear,
}

public sealed class SFXManager : Behaviour
{
    private List<AudioSource> sfx = [];

    public static SFXManager? instance => InstanceOf<SFXManager>();

    public void PlaySFX(Clip audioClip) => sfx[(int)audioClip].Play();

    protected override void Start()
    {
        ClaimInstance(this, replace: true);
        sfx = [.. Object.Components.OfType<AudioSource>()];
        // A mute setting changed after Start does not reach these sources from here.
        sfx.ForEach(source => source.Mute = MuteGameSound.IsStoredAsMute);
    }
}
