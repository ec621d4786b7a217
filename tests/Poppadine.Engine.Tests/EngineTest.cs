using Poppadine.Engine.Assets;
using SkiaSharp;

namespace Poppadine.Engine.Tests;

/// <summary>An empty scene to put things into, and a diary of what they hear.</summary>
public abstract class EngineTest : IDisposable
{
    protected Player Player { get; } = Player.InSceneOf(() => []);

    protected Application Game => Player.Game;

    protected List<string> Heard { get; } = [];

    public void Dispose() => Player.Dispose();

    protected static SceneObject Square(string name, float side = 200) => new SceneObject(name).Sized(side, side);

    /// <summary>A red disc that touches the edges of its sheet and leaves the corners bare.</summary>
    protected static Sprite Disc() => new("disc", _ => DiscDrawing());

    protected static Drawing DiscDrawing()
    {
        using var recorder = new SKPictureRecorder();
        using var red = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        recorder.BeginRecording(SKRect.Create(100, 100)).DrawCircle(50, 50, 50, red);
        return new Drawing(recorder.EndRecording(), new(100));
    }

    protected SceneObject Place(SceneObject item)
    {
        item.SetParent(Game.Scene.Stage);
        return item;
    }

    protected T Place<T>(T component)
        where T : Component => Place(Square(typeof(T).Name)).Add(component);

    /// <summary>Runs a frame and draws it on a sheet a tenth of the canvas's size.</summary>
    protected SKBitmap DrawSheet()
    {
        var picture = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.White);
        Game.RunFrame(Player.SecondsAFrame, () => Game.Renderer.Draw(canvas, new Rect(default, new(108, 192))));
        return picture;
    }

    protected SceneObject NotingButton(string name) => Square(name).With(new Button(() => Heard.Add(name)));

    /// <summary>Checks what has been heard since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected sealed class Idle : Behaviour;

    /// <summary>Colours that differ by less than a tolerance, summed over the channels: edges are smoothed a little differently
    /// from one way of drawing to another.</summary>
    protected sealed class NearColour(int tolerance) : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha) < tolerance;

        public int GetHashCode(SKColor colour) => 0;
    }
}
