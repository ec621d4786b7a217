using Poppadine.Game.Core.Effects;

namespace Poppadine.Game.Screens.Kit;

/// <summary>Pop-ups. Each starts hidden, dims the screen, lets no tap through, and opens by being shown.</summary>
public static class Windows
{
    /// <summary>
    /// A card, the child "Card", with a title ribbon and the button "Close". The content is placed from the
    /// card's top left, and keeps clear of the ribbon from y 110 down.
    /// </summary>
    public static SceneObject Window(string name, Wording title, float width, float height, params IEnumerable<SceneObject> content)
    {
        var ribbon = Ribbon(title, Math.Min(width - 420, 520)).Pinned(Anchors.Top, 0, 12);
        var close = CloseButton().Pinned(Anchors.TopRight, -30, -22).Its<Button>(out var closeButton);
        return Dialog(name, width, height, [.. content, ribbon, close]).Set(window => window.Get<AnimateWindow>().closeButton = closeButton);
    }

    /// <summary>The bare card, for a question that its own buttons answer.</summary>
    public static SceneObject Dialog(string name, float width, float height, params IEnumerable<SceneObject> content)
    {
        var card = new SceneObject("Card", content).With(PanelBox(Theme.WindowRadius)).Sized(width, height).Centred(0, 20);
        var window = Group(name, Plate(Theme.Ink.Faded(0.8f), 0).Named("Dim").Fill().With(new FadesWith(card)), card).Solid().Hidden();
        return window.With(new AnimateWindow { objectToAnimate = card, windowToHide = window, speed = 0.14f });
    }

    /// <summary>A picture, a few words and "OK".</summary>
    public static SceneObject Notice(string name, string picture, Wording message) =>
        Dialog(
            name,
            840,
            780,
            Plate(Family.Lilac.Light, 44).At(28, 28, 784, 350).Clipped(44).Holding(
                Rays(900, Color.White.Faded(0.45f)),
                Plate(Color.White).Sized(290, 290),
                Picture(picture).Sized(200, 200).With(Motions.Sway(5, 2.4f))),
            Paragraph(message, 42).Named("Message").At(60, 394, 720, 200),
            PillButton("OK", "OK", Family.Pink).At(220, 610, 400, 112).ClosingItsWindow());

    public static SceneObject Ribbon(Wording title, float width) =>
        new SceneObject(
            "Ribbon",
            Picture("Art/Kit/ribbon-end").Sized(138, 120).Pinned(Anchors.Left, -22, -24),
            Picture("Art/Kit/ribbon-end").Sized(138, 120).Pinned(Anchors.Right, 22, -24).Set(end => end.LocalScale = new(-1, 1, 1)),
            Group("Plate", OutlinedText(title, 64, Family.Pink).Fill(new Margins(24, 8, 24, 18))).With(new Box(
                new BoxLayer(Family.Pink.Lip, 36),
                new BoxLayer(Family.Pink.Light, 33, new Margins(3, 3, 3, 12)) { FadesTo = Family.Pink.Base },
                new BoxLayer(Color.White.Faded(0.45f), 26, new Margins(14, 9)) { FadesTo = Color.White.Faded(0.06f), HeightShare = 0.42f })))
            .Sized(width, 128);

    extension(SceneObject self)
    {
        /// <summary>Makes a button also close the window that it stands in.</summary>
        public SceneObject ClosingItsWindow() => self.Set(button => button.Get<Button>().Tapped += () => WindowAround(button)?.CloseWindow());
    }

    private static AnimateWindow? WindowAround(SceneObject? item) => item is null ? null : item.TryGet<AnimateWindow>() ?? WindowAround(item.Parent);

    private sealed class FadesWith(SceneObject card) : Behaviour
    {
        protected override void Arrange() => Object.Opacity = card.LocalScale.X;
    }
}
