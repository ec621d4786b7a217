namespace Poppadine.Game.Screens.Kit;

/// <summary>
/// What a label says. A plain string is a phrase of the word tables and a <see cref="TextKey"/> a text of the
/// language file; both follow the language. The default says nothing, for a label that code fills.
/// </summary>
public readonly struct Wording
{
    private readonly Action<SceneObject>? apply;

    private Wording(Action<SceneObject> apply) => this.apply = apply;

    public static implicit operator Wording(string english) => Phrase(english);

    public static implicit operator Wording(TextKey key) => new(label => label.Add(new TextSlot(key)).Fill(Application.Current.Shared<BuiltInTexts>().English));

    /// <summary>A phrase of the word tables with values for its {0}, {1} and so on.</summary>
    public static Wording Phrase(string english, params object[] values) =>
        new(label => label.With(new WordLabel(english, values)).Get<Label>().Text = Words.Of(english, values));

    /// <summary>The same in every language.</summary>
    public static Wording Fixed(string text) => new(label => label.Get<Label>().Text = text);

    public SceneObject On(SceneObject label)
    {
        apply?.Invoke(label);
        return label;
    }

    // What a label says until a language file has been applied, or when none can be.
    private sealed class BuiltInTexts
    {
        public GameTextFormat English { get; } = GameTextFormat.Parse(Application.Current.Assets.Text("Texts/Languages/english.json"));
    }
}
