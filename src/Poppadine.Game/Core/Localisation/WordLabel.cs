namespace Poppadine.Game.Core.Localisation;

/// <summary>Keeps its label showing a phrase of the word tables in the current language.</summary>
public sealed class WordLabel(string english, object[] values) : Behaviour
{
    private Languages? shownIn;

    public void Say(string phrase, params object[] newValues)
    {
        (english, values) = (phrase, newValues);
        Translate();
    }

    protected override void OnEnable() => Translate();

    protected override void LateUpdate()
    {
        if (shownIn != Words.Language)
        {
            Translate();
        }
    }

    private void Translate() => (shownIn, Object.Get<Label>().Text) = (Words.Language, Words.Of(english, values));
}
