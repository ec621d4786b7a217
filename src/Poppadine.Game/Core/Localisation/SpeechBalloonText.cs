/*
 * Fills both button labels on each enabling and again on every language change until it is
 * disabled. Both ways run through ChangeText, which ignores its arguments and reads the handler's
 * current texts.
 */
namespace Poppadine.Game.Core.Localisation;

/// <summary>Translates the two buttons of a speech balloon for as long as the balloon is shown.</summary>
public sealed class SpeechBalloonText : Behaviour
{
    private TranslationHandler tHandler = null!;
    private Label flipSide = null!;
    private Label changeText_Text = null!;

    protected override void OnEnable()
    {
        tHandler = TranslationHandler.InScene;
        tHandler.onLanguageChange += ChangeText;
        flipSide = Object.Child("Flip/Text").Get<Label>();
        changeText_Text = Object.Child("ChangeText/Text").Get<Label>();
        // Filled at once, since the event only comes with a later change.
        ChangeText(tHandler, new LanguageChange());
    }

    protected override void OnDisable() => tHandler.onLanguageChange -= ChangeText;

    private void ChangeText(object? sender, LanguageChange change)
    {
        flipSide.Text = tHandler.text[TextKey.fliSide_SpeechBalloon] ?? "";
        changeText_Text.Text = tHandler.text[TextKey.changeText_SpeechBalloon] ?? "";
    }
}
