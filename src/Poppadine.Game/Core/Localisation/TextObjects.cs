namespace Poppadine.Game.Core.Localisation;

/// <summary>Keeps every text slot that the scene was built with, shown or not, in the current language.</summary>
public class TextObjects : Behaviour
{
    // The labels that show a text of another name.
    public const TextKey rateUS_ConfigurationMenu = TextKey.rateUS_yes_TEXT;
    public const TextKey watchAD_yes_TEXT = TextKey.yes_TEXT;
    public const TextKey watchAD_no_TEXT = TextKey.no_TEXT;

    private List<TextSlot> slots = [];
    private TranslationHandler tHandler = null!;

    protected override void Start()
    {
        slots = [.. Scene.Stage.All<TextSlot>().Where(slot => !IsTutorialText(slot.Key))];
        tHandler = TranslationHandler.InScene;
        tHandler.onLanguageChange += UpdateTexts;
    }

    /// <summary>The help window's own texts, which it keeps itself.</summary>
    public static bool IsTutorialText(TextKey key) => key.ToString().StartsWith("tutorialText_", StringComparison.Ordinal);

    protected virtual bool EmptiesWhenAbsent(TextKey key) => false;

    private void UpdateTexts(object? sender, LanguageChange change) => slots.ForEach(slot => slot.Fill(tHandler.text, EmptiesWhenAbsent(slot.Key)));
}

/// <summary>The same for the title scene, where all but the news' labels go empty when their text is missing.</summary>
public sealed class PlayScreenObjects : TextObjects
{
    protected override bool EmptiesWhenAbsent(TextKey key) => key is >= TextKey.ourTeam_TEXT and <= TextKey.ourTeamSreen_Artists_TEXT;
}
