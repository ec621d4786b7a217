namespace Poppadine.Game.Core.Localisation;

/// <summary>A button of the configuration menu that switches to its language.</summary>
public sealed class LanguageButtonSelect(Languages languages) : Behaviour
{
    private TranslationHandler translationHandler = null!;

    public void ChangeDaLanguage() => translationHandler.ChangeChoosenLanguage(languages.ToString());

    protected override void Start() => translationHandler = TranslationHandler.InScene;
}
