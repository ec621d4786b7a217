namespace Poppadine.Game.Core.Sound;

public sealed class SoundChangeEvent : EventArgs
{
    /// <summary>True when sound has just been switched on.</summary>
    public bool changedTo;
}

/// <summary>The one switch for all sound, kept across runs.</summary>
public sealed class MuteGameSound : Behaviour
{
    /// <summary>The scene's sound button, whose first child shows while sound is on.</summary>
    public SceneObject? soundButton;

    public event EventHandler<SoundChangeEvent>? onSoundChange;

    public static bool IsStoredAsMute => Prefs.GetInt(PreferenceKeyNames.isSoundMute) == 1;

    public bool isSoundMute { get; private set; }

    public void MuteSound()
    {
        isSoundMute = !isSoundMute;
        Prefs.SetInt(PreferenceKeyNames.isSoundMute, isSoundMute ? 1 : 0);
        TryChangeIcon();
        onSoundChange?.Invoke(this, new SoundChangeEvent { changedTo = !isSoundMute });
    }

    // The scene's own sound button where it names one: nothing is selected at the start, and its icon must still show the stored state.
    public void TryChangeIcon()
    {
        if ((soundButton ?? Input.Pointer.Selected)?.Children is [var icon, ..])
        {
            icon.SetActive(!isSoundMute);
        }
        else
        {
            Log.Warning("Sound 'x' Object not found");
        }
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(PreferenceKeyNames.isSoundMute))
        {
            Prefs.SetInt(PreferenceKeyNames.isSoundMute, 0);
        }

        isSoundMute = IsStoredAsMute;
        TryChangeIcon();
    }
}
