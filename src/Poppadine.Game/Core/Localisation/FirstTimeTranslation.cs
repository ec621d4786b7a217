namespace Poppadine.Game.Core.Localisation;

public sealed record LanguageChoosen(string wichOne);

/// <summary>Asks for a language on the very first run, with the system's own preselected.</summary>
public sealed class FirstTimeTranslation : Behaviour
{
    public Label titleText = null!;
    public Label okText = null!;
    public Button okButton = null!;
    public SceneObject languageSelectScreen = null!;

    public event EventHandler<LanguageChoosen>? onLanguageChoosen;

    public Languages Highlighted { get; private set; }

    /// <summary>A language's button. It stores the choice; only the confirm button loads it.</summary>
    public void Set(Languages language)
    {
        var info = LanguageInfo.All[(int)language];
        Prefs.SetString(PreferenceKeyNames.WichLanguage, language.ToString());
        (Highlighted, titleText.Text, okText.Text) = (language, info.Title, info.Ok);
    }

    public void SetSelectedLanguage() => onLanguageChoosen?.Invoke(this, new(Prefs.GetString(PreferenceKeyNames.WichLanguage)));

    protected override void Awake()
    {
        okButton.Tapped += SetSelectedLanguage;
        if (Prefs.HasKey(PreferenceKeyNames.WichLanguage))
        {
            SetSelectedLanguage();
            return;
        }

        languageSelectScreen.Show();
        Set(LanguageInfo.All.FirstOrDefault(info => info.Code == Platform.Facts.SystemLanguage)?.Language ?? Languages.english);
    }
}
