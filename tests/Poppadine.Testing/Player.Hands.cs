/*
 * Turns a player's gestures into input reports, and runs a frame after each so that the game
 * reacts before the next. Taps and drags on an object first go through Aim, which retries for two
 * seconds of game time until a press would land on it, and otherwise fails. PressAt, MoveTo and
 * Release share the pointer's position and must be called in that order to make a drag by hand.
 */
namespace Poppadine.Testing;

// Everything here goes through the real hit test, so it fails on what is hidden, covered or off the screen.
public sealed partial class Player
{
    private const float SecondsOfPatience = 2;

    public void Tap(string path)
    {
        WaitUntil(() => Sees(path), SecondsOfPatience, $"\"{path}\" is shown");
        Tap(Find(path));
    }

    public void Tap(SceneObject target)
    {
        var point = Aim(target);
        // An object without a Control passes this check, so plain objects can be tapped too.
        if (target.TryGet<Control>() is { Interactable: false } or Button { IsBound: false })
        {
            Fail($"\"{target}\" is disabled or bound to nothing.");
        }

        TapAt(point);
    }

    /// <param name="point">In canvas units.</param>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void Drag(SceneObject target, Vector2 by, int frames = 10)
    {
        var from = Aim(target);
        PressAt(from);
        MoveTo(from + by, frames);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        Game.Input.ReportMove(point);
        Game.Input.ReportPress();
        Frames();
    }

    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Game.Input.Pointer.Position;
        // Counting from 1 makes the last step land exactly on the point: with 10 frames the shares
        // are 0.1, 0.2 and so on up to 1. With 0 frames nothing moves.
        for (var frame = 1f; frame <= frames; frame++)
        {
            Game.Input.ReportMove(Vector2.Lerp(from, point, frame / frames));
            Frames();
        }
    }

    public void Release() => Report(input => input.ReportRelease());

    public void TurnWheel(float notches) => Report(input => input.ReportWheel(notches));

    public void Type(string text) => Report(input => input.ReportText(text));

    public void Press(Key key) => Report(input => input.ReportKey(key));

    /// <summary>A point at which a press lands on the object, after scrolling to it and waiting for it to come to rest.</summary>
    public Vector2 Aim(SceneObject target)
    {
        for (var waited = 0f; waited < SecondsOfPatience; waited += SecondsAFrame)
        {
            // A point found while a window is still growing could lie beside the object once it
            // has grown.
            if (target.IsLive && !IsScalingIn(target))
            {
                if ((PointOn(target) ?? ScrolledTo(target)) is { } point)
                {
                    return point;
                }
            }

            Frames();
        }

        Fail($"\"{target}\" cannot be reached; at its centre lies \"{Game.Input.Pointer.ObjectAt(target.CanvasBounds.Centre)}\".");
        return default;
    }

    /// <summary>
    /// The object itself comes first, then its parent and so on up to the root; null gives an empty
    /// sequence.
    /// </summary>
    private static IEnumerable<SceneObject> Lineage(SceneObject? item) => item is null ? [] : Lineage(item.Parent).Prepend(item);

    private static bool IsScalingIn(SceneObject target) =>
        Lineage(target).Any(item => item.TryGet<Game.Core.Effects.AnimateWindow>() is { IsRunning: true, objectToAnimate.LocalScale.X: < 1 });

    private Vector2? ScrolledTo(SceneObject target)
    {
        // The search starts at the parent and takes the nearest list only. Without one, the points
        // are simply tried again.
        Lineage(target.Parent).Select(item => item.TryGet<ScrollView>()).FirstOrDefault(list => list is not null)?.Reveal(target, atOnce: true);
        return PointOn(target);
    }

    private Vector2? PointOn(SceneObject target)
    {
        float[] shares = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        var bounds = target.CanvasBounds;
        // Tries 25 points, the centre first. A hit on a label inside a button counts for the
        // button, but a hit on a nested object with its own press handler does not. The points are
        // nullable so that finding none gives null and not (0, 0).
        return shares.SelectMany(y => shares.Select(x => (Vector2?)(bounds.Centre + (bounds.Size * new Vector2(x, y)))))
            .FirstOrDefault(point => Lineage(Game.Input.Pointer.ObjectAt(point!.Value))
                .FirstOrDefault(item => item == target || item.TryGet<IPressHandler>() is not null) == target);
    }

    private void Report(Action<InputSystem> report)
    {
        report(Game.Input);
        Frames();
    }
}
