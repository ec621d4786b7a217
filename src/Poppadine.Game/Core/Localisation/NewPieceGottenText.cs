namespace Poppadine.Game.Core.Localisation;

/// <summary>The caption of a new-piece card, in the language of the moment at which the card appears.</summary>
public sealed class NewPieceGottenText : Behaviour
{
    protected override void Start()
    {
        var translationHandler = TranslationHandler.InScene;
        Object.Get<Label>().Text = translationHandler.text[TextKey.newPartGot_TEXT] ?? "";
    }
}
