namespace Poppadine.Game.Screens.Kit;

/// <summary>Buttons with their hover, their press and their click. A label is the child "Text".</summary>
public static class Buttons
{
    public static SceneObject PillButton(string name, Wording wording, Family family, Action? onTap = null, string? glyph = null, float fontSize = 0) =>
        new SceneObject(name, Text(wording).WithGlyph(glyph))
            .With(new Box(), new Button(onTap), new ButtonSkin(family) { FontSize = fontSize })
            .Sized(400, 112);

    /// <param name="glyph">Null for a button that is given a picture of its own.</param>
    public static SceneObject RoundButton(string name, string? glyph, Family family, Action? onTap = null) =>
        PillButton(name, default, family, onTap, glyph).Sized(104, 112);

    public static SceneObject CloseButton(Action? onTap = null) => RoundButton("Close", "close", Family.Coral, onTap);

    /// <summary>A white tile that shows whatever it is given.</summary>
    public static SceneObject TileButton(string name, Action? onTap = null, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, content).With(new Box(), new Button(onTap), new TileSkin());

    /// <summary>A colour to pick, which is its graphic's colour. Its hidden child "Chosen" is the mark of the current one.</summary>
    public static SceneObject Swatch(string name, Color color, Action? onTap = null) =>
        new SceneObject(
            name,
            Plate(Color.White.Faded(0.6f)).Sized(22, 12).Centred(-13, 17).Tilted(35),
            Group("Chosen", Text(size: 36, color: Color.White).WithGlyph("check").Styled(label => label.Outline = Theme.Ink).Fill())
                .With(new Box(new BoxLayer(Theme.PinkTag, Theme.Pill, 3) { Stroke = 6 }))
                .Hidden())
            .With(new Box(new(new Color(0.78f, 0.72f, 0.8f), Theme.Pill, 13), new(Color.White, Theme.Pill, new Margins(16, 15, 16, 18))) { Color = color })
            .Sized(96, 96)
            .Tappable(onTap);

    extension(SceneObject self)
    {
        /// <summary>Makes a button of anything, such as a piece of furniture: it swells under the pointer and gives when pressed.</summary>
        public SceneObject Tappable(Action? onTap = null) => self.With(new Button(onTap), new SwellingSkin());

        /// <summary>Marks a button that deletes, so that a double tap cannot reach it by accident.</summary>
        public SceneObject Destructive() => self.Set(it => it.Get<Button>().IgnoresDoubleTap = true);

        /// <summary>Hangs a small white label, "Caption", under a round button. A tap on it counts as one on the button.</summary>
        public SceneObject Captioned(Wording wording, float widest = 164) =>
            self.Holding(Plate(Color.White).Named("Caption").Sized(widest, 42).Pinned(Anchors.Bottom, 0, -25).Solid()
                .Holding(Text(wording, 30).Fill(new Margins(10, 2)))
                .With(new HugsText(widest)));
    }

    private sealed class SwellingSkin : Skin
    {
        protected override void Paint(ControlState state) => Object.Scaled(state switch
        {
            ControlState.Hovered => 1.08f,
            ControlState.Pressed => 0.94f,
            _ => 1,
        });
    }
}
