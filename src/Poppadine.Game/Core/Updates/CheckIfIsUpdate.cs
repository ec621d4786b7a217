namespace Poppadine.Game.Core.Updates;

/// <summary>Notices a first installation, or a version other than the one that ran last.</summary>
public sealed class CheckIfIsUpdate : Behaviour
{
    private string prefsSavedVersion = "";

    /// <summary>Once raised, it stays so for the rest of the run.</summary>
    public static bool hasTheGameUpdated => App.Shared<Finding>().HasUpdated;

    public static string currentVersion => Platform.Facts.Version;

    public static void UpdateVersionPrefs(string version) => Prefs.SetString(PreferenceKeyNames.wichGameVersionWas, version);

    public static void UpdateTheGameVersion() => UpdateVersionPrefs(currentVersion);

    protected override void Awake()
    {
        if (!Prefs.HasKey(PreferenceKeyNames.wichGameVersionWas))
        {
            UpdateTheGameVersion();
            App.Shared<Finding>().HasUpdated = true;
        }

        prefsSavedVersion = Prefs.GetString(PreferenceKeyNames.wichGameVersionWas);
        if (prefsSavedVersion != currentVersion)
        {
            App.Shared<Finding>().HasUpdated = true;
            Log.Info("Game updated!");
        }
    }

    private sealed class Finding
    {
        public bool HasUpdated { get; set; }
    }
}
