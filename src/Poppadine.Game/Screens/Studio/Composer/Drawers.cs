namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The parts of a list that rises from the bottom of the screen.</summary>
public static class Drawers
{
    public const float HeaderHeight = 136;

    private const float Radius = 52;

    public static SceneObject Header(string name, Wording title, string glyph, Wording advice, Action close, float textWidth = 770) =>
        new SceneObject(
            name,
            Glyph(glyph, Family.Pink.Base, 96).At(36, 20),
            Heading(title, 52, align: TextAlign.Left).Named("Title").At(148, 14, textWidth, 66),
            Caption(advice, TextAlign.Left).At(148, 78, textWidth, 42),
            CloseButton(close).With(new AnswersEscape(close)).At(944, 12))
            .With(new Box(new BoxLayer(Color.White, Radius), new BoxLayer(Color.White, 0, new Margins(0, Radius, 0, 0))))
            .Sized(Canvas.Width, HeaderHeight).Solid();

    /// <summary>What an empty list or page says, beside the sign of what it will hold.</summary>
    /// <remarks>A figure there would read as an idol already placed or kept, so the picture is a sign, never a character.</remarks>
    public static SceneObject Hint(string glyph, Family family, Wording advice) =>
        Hint(
            advice,
            Plate(family.Light).Sized(190, 190).Centred(),
            Glyph(glyph, family.Deep, 132).Centred(0, 6),
            Picture("Illustrations/sparkles").Sized(72, 72).Centred(70, 74));

    /// <param name="picture">Placed in a frame of 200 by 280.</param>
    public static SceneObject Hint(Wording advice, params IEnumerable<SceneObject> picture) =>
        new SceneObject(
            "Hint",
            new SceneObject("Picture", picture).Sized(200, 280).Pinned(Anchors.Left, 100),
            Paragraph(advice, 38, Theme.SoftInk, TextAlign.Left).Fill(new Margins(232, 40, 0, 40)));

    public static SceneObject WithGround(this SceneObject list) => list.With(new Box(new BoxLayer(Theme.Well)));

    // A window in front of the drawer keeps the key for itself.
    private sealed class AnswersEscape(Action close) : Behaviour
    {
        protected override void Update()
        {
            if (Input.WentDown(Key.Escape) && Input.Pointer.ObjectAt(Object.CanvasPosition) == Object)
            {
                close();
            }
        }
    }
}
