/*
 * Checks how a `TextField` handles typing, composed syllables, editing keys, pasting and taps, all
 * sent through the simulated player. xUnit makes a new instance for each case, so the constructor
 * gives each one an empty field, 800 by 100 units, in the scene.
 */
namespace Poppadine.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    private readonly Label label = new() { Align = TextAlign.Left };
    private readonly TextField field;

    public TextFieldTests()
    {
        var (caret, hint) = (Square("caret", 4), Square("hint"));
        field = new TextField(label, caret, hint);
        Place(new SceneObject("field", hint, new SceneObject("text", caret).Fill().With(label)).Sized(800, 100).With(field));
    }

    [Fact]
    public void A_syllable_in_the_making_is_shown_at_the_caret_keeps_the_keys_and_is_written_once()
    {
        field.Submitted += () => Heard.Add("submitted");
        Player.Type("ab");
        Player.Press(Key.Left);

        // The second report replaces the first, so only 한 is shown between a and b. Backspace and
        // Enter belong to the composition meanwhile: no letter goes and `Submitted` stays unheard.
        Game.Input.ReportComposition("하");
        Game.Input.ReportComposition("한");
        Player.Press(Key.Backspace);
        Player.Press(Key.Enter);
        Assert.Equal("a한b", label.Text);
        AssertHeard();

        // This text ends the first syllable and must not be added to the composed one already
        // shown. The next syllable is still unfinished when the field is hidden, and hiding must
        // write it once.
        Game.Input.ReportText("한");
        Game.Input.ReportComposition("글");
        Player.Frames();
        field.Object.Hide();

        Assert.Equal("a한글b", field.Text);
        Assert.False(Player.Device.Shell.IsTakingText);
    }

    /// <summary>
    /// A character may span several UTF-16 units: the family is eight units and one Backspace. In
    /// the fourth row two Lefts pass b and the accented e, so Backspace removes the a.
    /// </summary>
    [Theory]
    [InlineData("a😀", "a", Key.Backspace)]
    [InlineData("a👩‍👩‍👧", "a", Key.Backspace)]
    [InlineData("😀a", "a", Key.Home, Key.Delete)]
    [InlineData("ae\u0301b", "e\u0301b", Key.Left, Key.Left, Key.Backspace)]
    [InlineData("😀ab", "😀b", Key.Home, Key.Right, Key.Delete)]
    [InlineData("ab", "ab", Key.Right, Key.Delete, Key.Home, Key.Left, Key.Backspace)]
    [InlineData("", "", Key.Backspace, Key.Delete)]
    public void The_keys_move_over_and_delete_whole_characters(string typed, string left, params Key[] keys)
    {
        Player.Type(typed);

        Array.ForEach(keys, Player.Press);

        Assert.Equal(left, field.Text);
    }

    /// <summary>
    /// A line break becomes one space, while the tab and the null character vanish. The limit of 5
    /// counts UTF-16 units: `abcd😀` would need 6, so the emoji goes whole, while `abc😀` fits
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\tc\0", "a bc")]
    [InlineData("abcdefgh", "abcde")]
    [InlineData("abcd😀", "abcd")]
    [InlineData("abc😀d", "abc😀")]
    public void Pasted_text_is_put_on_one_line_and_cut_at_the_limit_between_characters(string clipboard, string written)
    {
        (field.MaxLength, Player.Device.Shell.ClipboardText) = (5, clipboard);

        Player.Press(Key.Paste);

        Assert.Equal(written, field.Text);
    }

    [Fact]
    public void A_tap_puts_the_caret_by_the_nearest_letter()
    {
        Player.Type("middle");

        // The field reaches from -400 to 400, so the taps fall one unit inside its ends, the
        // second far to the right of the left-aligned text.
        Player.TapAt(new(-399, 0));
        Player.Type("<");
        Player.TapAt(new(399, 0));
        Player.Type(">");

        Assert.Equal("<middle>", field.Text);
    }
}
