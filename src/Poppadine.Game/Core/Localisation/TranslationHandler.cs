using System.Text.Json;

namespace Poppadine.Game.Core.Localisation;

public sealed class LanguageChange : EventArgs
{
    public string type = "";
}

/// <summary>Loads the chosen language's file and, a frame after its texts have arrived, tells the labels.</summary>
public sealed class TranslationHandler : Behaviour
{
    public FirstTimeTranslation? firstTimeTranslation;

    public event EventHandler<LanguageChange>? onLanguageChange;

    public static TranslationHandler InScene => Scene.Get<TranslationHandler>(Landmarks.Translation);

    /// <summary>Null before the first choice, and after one that names no language.</summary>
    public Languages? Chosen { get; private set; }

    public GameTextFormat text { get; private set; } = new();

    /// <summary>The text of the language file that arrived last.</summary>
    public string loadedJsonDataString { get; private set; } = "";

    public void ChangeChoosenLanguage(string name)
    {
        Chosen = LanguageInfo.Identify(name);
        if (Chosen is not null)
        {
            Prefs.SetString(PreferenceKeyNames.WichLanguage, name);
        }

        ChooseGameLocalization();
    }

    public void TurnAllLanguagesFalse() => Chosen = null;

    public void ChooseGameLocalization()
    {
        if (Chosen is not { } language)
        {
            return;
        }

        Assets.LoadText($"Texts/Languages/{language}.json").Completed += load =>
        {
            load.Dispose();
            if (load.Result is { } json)
            {
                loadedJsonDataString = json;
                StartRoutine(SetTextValues(language));
            }
        };
    }

    /// <summary>Takes up the stored language again, whatever the argument.</summary>
    public void ChangeLanguage(string type) => ChangeChoosenLanguage(Prefs.GetString(PreferenceKeyNames.WichLanguage, nameof(Languages.english)));

    protected override void Start()
    {
        firstTimeTranslation?.onLanguageChoosen += (_, choice) => ChangeChoosenLanguage(choice.wichOne);
        ChangeLanguage("");
    }

    private IEnumerable<Wait> SetTextValues(Languages language)
    {
        try
        {
            text = GameTextFormat.Parse(loadedJsonDataString);
        }
        catch (JsonException failure)
        {
            Log.Error($"The {language} language file cannot be read: {failure.Message}");
            yield break;
        }

        yield return Wait.NextFrame;
        Words.Use(language);
        onLanguageChange?.Invoke(this, new LanguageChange());
    }
}
