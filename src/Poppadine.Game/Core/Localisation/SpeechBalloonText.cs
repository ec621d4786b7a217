namespace Poppadine.Game.Core.Localisation;

/// <summary>Translates the two buttons of a speech balloon for as long as the balloon is shown.</summary>
public sealed class SpeechBalloonText : Behaviour
{
    private TranslationHandler tHandler = null!;

    protected override void OnEnable()
    {
        tHandler = TranslationHandler.InScene;
        tHandler.onLanguageChange += ChangeText;
        ChangeText(tHandler, new LanguageChange());
    }

    protected override void OnDisable() => tHandler.onLanguageChange -= ChangeText;

    private void ChangeText(object? sender, LanguageChange change)
    {
        Object.Child("Flip/Text").Get<Label>().Text = tHandler.text[TextKey.fliSide_SpeechBalloon] ?? "";
        Object.Child("ChangeText/Text").Get<Label>().Text = tHandler.text[TextKey.changeText_SpeechBalloon] ?? "";
    }
}
