namespace Poppadine.Game.Common;

/// <summary>The preference keys that more than one feature uses. Their spellings are those of players' stored files.</summary>
public static class PreferenceKeyNames
{
    public const string wichGameVersionWas = "wichGameVersionWas";
    public const string dontShowNewsScreenAgain = "dontShowNewsScreenAgain";
    public const string ratedUs = "ratedUs";
    public const string timeBefore = "timeBefore";
    public const string SawTutorial = "SawTutorial";
    public const string saveId = "saveId";
    public const string isSoundMute = "isSoundMute";
    public const string WichLanguage = "WichLanguage";
}
