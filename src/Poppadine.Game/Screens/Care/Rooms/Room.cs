namespace Poppadine.Game.Screens.Care.Rooms;

/// <summary>A room is drawn in two parts, with the pet between them.</summary>
public sealed record Room(SceneObject Behind, SceneObject InFront)
{
    /// <summary>Makes a button of furniture that is part of the backdrop, with a floating sign that says what it does.</summary>
    public static SceneObject Furniture(string name, Wording caption, string glyph, Family family, Action onTap) =>
        new SceneObject(
            name,
            new SceneObject("Sign", RoundButton("Button", glyph, family, onTap).Captioned(caption, widest: 220))
                .Pinned(Anchors.Top, 0, -20).With(Motions.Bob(6, 2.4f)))
            .Tappable(onTap);

    /// <summary>The strip above the menu, with its name on a tag.</summary>
    public static SceneObject Tray(string name, Wording title, string glyph, Family family, Color tag, params IEnumerable<SceneObject> content) =>
        new SceneObject(name, [.. content, Tag(title, tag, glyph).At(36, -34, 280, 60)])
            .With(PanelBox(Theme.PanelRadius, Color.Mix(family.Light, Color.White, 0.65f), family.Light))
            .Solid()
            .At(Theme.Margin, 1404, 1016, 188);

    /// <summary>A line of advice, in the tray's place.</summary>
    public static SceneObject Hint(Wording advice) =>
        Plate(Color.White.Faded(0.9f)).Named("Hint").At(40, 1496, 1000, 76)
            .Holding(Text(advice, 34, Theme.SoftInk).Fill(new Margins(36, 8)))
            .With(new HugsText(1000));
}
