/*
 * Keeps committed text, a caret index and the unfinished piece of an input method, which shows at
 * the caret but is not yet part of the text. Changes from taps, typing, keys and assignment go
 * through Edit, which replaces these together and rewrites the label. Fitting holds typed text,
 * and the unfinished piece when Text is read, to MaxLength. Arrange then places the caret and
 * placeholder from the label's layout.
 */
using System.Globalization;

namespace Poppadine.Engine.UI;

/// <summary>Plain text that the player edits. It takes the keyboard when it appears and when it is tapped.</summary>
/// <param name="caret">A child of the label's object.</param>
public sealed class TextField(Label label, SceneObject caret, SceneObject placeholder) : Control, ITextReceiver
{
    private string text = "";
    private string composing = "";
    private int caretIndex;
    private double lastEdit;
    private Rect announcedArea;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    /// <summary>In UTF-16 units; a character is never cut in two to reach it.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Includes what an input method has not committed yet, since the player sees that as written.</summary>
    public string Text
    {
        get => text.Insert(caretIndex, Fitting(composing));
        set => Edit(value, value.Length);
    }

    public bool HasFocus => Input.Focus == this;

    Rect ITextReceiver.Area => announcedArea = Object.CanvasBounds;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var (point, rect) = (label.Object.FromCanvas(pointer.Position), label.Object.Rect);
        var written = Text;
        Input.Focus = this;
        // Passing the whole of Text commits an unfinished piece where it stands. The label may
        // show more of that piece than fits, so the index found in its layout is capped at the
        // written length.
        Edit(written, Math.Min(written.Length, label.Layout.IndexNear(new(point.X - rect.Min.X, rect.Max.Y - point.Y))));
    }

    public void Insert(string typed)
    {
        var added = Fitting(string.Concat(typed.ReplaceLineEndings(" ").Where(character => !char.IsControl(character))));
        Edit(text.Insert(caretIndex, added), caretIndex + added.Length);
    }

    public void Compose(string unfinished) => Edit(text, caretIndex, unfinished);

    public void OnKey(Key key)
    {
        // While a syllable is being put together, the keys belong to the input method.
        if (composing.Length > 0)
        {
            return;
        }

        // Steps go by whole text elements, so an emoji of two units goes at once. At either end
        // the step is empty: before falls back to 0, after stays at the caret.
        var before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case Key.Backspace: Edit(text.Remove(before, caretIndex - before), before); break;
            case Key.Delete: Edit(text.Remove(caretIndex, after - caretIndex), caretIndex); break;
            case Key.Left: Edit(text, before); break;
            case Key.Right: Edit(text, after); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Paste: Insert(Platform.Shell.ClipboardText); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    protected override void OnEnable() => Input.Focus = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
        {
            // Reading includes the unfinished piece and assigning commits it, so it is not lost
            // with the focus.
            Text = Text;
            Input.Focus = null;
        }
    }

    protected override void Arrange()
    {
        placeholder.SetActive(label.Text.Length == 0);
        // Lit for 0.6 of each second, counted from the last edit, so the caret shows while typing.
        caret.SetActive(HasFocus && (Time.RealElapsed - lastEdit) % 1 < 0.6);
        if (!HasFocus)
        {
            return;
        }

        var top = label.Layout.CaretAt(caretIndex + composing.Length);
        if (placeholder.IsActive && placeholder.TryGet<Label>() is { } hint)
        {
            top.X = hint.Layout.CaretAt(0).X - (2 * caret.Size.X);
        }

        caret.At(top.X - (caret.Size.X / 2), top.Y, caret.Size.X, label.FittedSize * TextLayout.LineHeight);
        // Reading Area records the bounds, so a difference here means the field has moved or
        // resized since.
        if (Object.CanvasBounds != announcedArea)
        {
            Input.PlaceInputMethod();
        }
    }

    private string Fitting(string addition)
    {
        var room = Math.Max(0, MaxLength - text.Length);
        // With room for 3, "ab" plus a two-unit emoji has starts 0, 1 and 2; the cut falls at 2
        // and leaves "ab".
        return addition.Length <= room ? addition : addition[..StringInfo.ParseCombiningCharacters(addition).Last(start => start <= room)];
    }

    private void Edit(string newText, int newCaret, string unfinished = "")
    {
        (text, caretIndex, composing, lastEdit) = (newText, newCaret, unfinished, Time.RealElapsed);
        label.Text = text.Insert(caretIndex, composing);
    }
}
