using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Core.Switches;
using Poppadine.Game.Studio.Stickers;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The things that stand in a scene. A sticker and a balloon come hidden, to be shown once their tag has been filled in.</summary>
public static class PlacedTemplates
{
    // How far above a balloon's middle its text stands, over the body rather than the tail.
    private const float TextRise = 30;

    public static Template Character(string name) => new(() =>
        new SceneObject(name, Picture("Art/Kit/shadow").Named("Shadow").Sized(380, 76).Centred(0, -474))
            .Sized(620, 1020).Scaled(0.6f).With(new PresetInformation()).Movable());

    public static SceneObject Sticker() =>
        new SceneObject("Draggable", Picture().Fill().Hidden())
            .Sized(220, 220).With(new Image(), new DraggableInfo(), new PictureTakesTint()).Movable().Hidden();

    public static SceneObject Balloon()
    {
        var picture = Picture().Named(SpeechBalloon.Picture).Fill().Hidden();
        var (flip, input) = (new FlipObject(picture), new OpenInput());
        return new SceneObject(
            "SpeechBalloon",
            picture,
            Paragraph(Wording.Fixed(Words.Of("Tap me!")), 46).Sized(308, 184).Centred(0, TextRise),
            BalloonButton("Flip", "transfer-3", 220, flip.FlipVertically).With(flip),
            BalloonButton("ChangeText", "pencil", 360, input.EnableInputscreen).With(input))
            .Sized(480, 360).Scaled(0.85f).With(new DraggableInfo(), new SpeechBalloonText(), new TextKeepsToTheBody()).Movable().Hidden();
    }

    // The captions come from the language files.
    private static SceneObject BalloonButton(string name, string glyph, float width, Action onTap) =>
        PillButton(name, default, Family.Gold, onTap, glyph).Sized(width, 100).With(new LeftOutOfShots()).Hidden();

    private static SceneObject Movable(this SceneObject placed) =>
        placed.With(new Drag(), new Collider(Drag.ColliderLayer) { IsBody = true, Enabled = false }).Set(it => it.HitArea = HitArea.Ink);

    // A balloon that a saved scene brings back upside down has its body where its tail was, and the text goes with it.
    private sealed class TextKeepsToTheBody : Behaviour
    {
        protected override void Arrange()
        {
            var isUpsideDown = Object.Child(SpeechBalloon.Picture).LocalEulerAngles.X == 180;
            SpeechBalloon.TextOf(Object).Object.AnchoredPosition = new(0, isUpsideDown ? -TextRise : TextRise);
        }
    }

    // A sticker keeps its tint on its own image, which shows nothing.
    private sealed class PictureTakesTint : Behaviour
    {
        protected override void Arrange()
        {
            if (Object.Graphic is { } own)
            {
                Object.Children[0].Graphic!.Color = own.Color;
            }
        }
    }
}
