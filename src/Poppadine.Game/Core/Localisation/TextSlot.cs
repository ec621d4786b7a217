namespace Poppadine.Game.Core.Localisation;

/// <summary>Marks a label as the place of one text of the language file.</summary>
public sealed class TextSlot(TextKey key) : Component
{
    public TextKey Key => key;

    /// <param name="emptiesWhenAbsent">Otherwise the label keeps what it shows when the file lacks the key.</param>
    public void Fill(GameTextFormat texts, bool emptiesWhenAbsent = false)
    {
        var label = Object.Get<Label>();
        label.Text = texts[key] ?? (emptiesWhenAbsent ? "" : label.Text);
    }
}
