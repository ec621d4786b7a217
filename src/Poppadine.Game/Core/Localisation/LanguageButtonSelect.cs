namespace Poppadine.Game.Core.Localisation;

/// <summary>A button of the configuration menu that switches to its language.</summary>
public sealed class LanguageButtonSelect(Languages languages) : Behaviour
{
    public void ChangeDaLanguage() => TranslationHandler.InScene.ChangeChoosenLanguage(languages.ToString());
}
