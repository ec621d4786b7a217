namespace Poppadine.Game.Screens.Kit;

/// <summary>Labels. Each is named "Text", needs a rectangle, and shrinks to fit it.</summary>
public static class Texts
{
    public static SceneObject Text(Wording wording = default, float size = 34, Color? color = null, TextAlign align = TextAlign.Centre) =>
        wording.On(new SceneObject("Text").With(new Label { FontSize = size, Color = color ?? Theme.Ink, Align = align }));

    public static SceneObject Heading(Wording wording = default, float size = 56, Color? color = null, TextAlign align = TextAlign.Centre) =>
        Text(wording, size, color, align).Styled(label => label.IsBold = true);

    public static SceneObject Caption(Wording wording = default, TextAlign align = TextAlign.Centre) => Text(wording, 30, Theme.SoftInk, align);

    /// <summary>Wraps before it shrinks.</summary>
    public static SceneObject Paragraph(Wording wording = default, float size = 38, Color? color = null, TextAlign align = TextAlign.Centre) =>
        Text(wording, size, color, align).Styled(label => label.Wraps = true);

    /// <summary>White with an outline, to stand on a picture.</summary>
    public static SceneObject OutlinedText(Wording wording, float size, Family family) =>
        Text(wording, size, Color.White).Styled(label => (label.Outline, label.IsBold) = (family.Deep, size > 50));

    /// <summary>A small coloured pill with a white rim: a badge or a counter.</summary>
    public static SceneObject Tag(Wording wording, Color color, string? glyph = null) =>
        new SceneObject("Tag", Heading(wording, 30, Color.White).WithGlyph(glyph).Fill(new Margins(12, 4)))
            .With(new Box(new BoxLayer(Color.White, Theme.Pill), new BoxLayer(color, Theme.Pill, 4)))
            .Sized(104, 52);

    extension(SceneObject self)
    {
        /// <summary>Changes its label, or the first one under it.</summary>
        public SceneObject Styled(Action<Label> change) => self.Set(it => change(it.All<Label>().First()));

        /// <summary>Puts a glyph before the text.</summary>
        public SceneObject WithGlyph(string? glyph, Color? color = null) =>
            self.Styled(label => (label.Icon, label.IconColor) = (glyph is null ? null : GlyphSprites(glyph), color));
    }
}
