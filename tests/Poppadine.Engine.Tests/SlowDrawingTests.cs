/*
 * Checks that frames keep coming while a drawing is still being read. The test gives a scene a
 * sprite whose reader blocks on a gate, draws three frames with the gate shut, then opens it and
 * counts the frames until the red disc appears.
 */
using Poppadine.Engine.Assets;
using SkiaSharp;

namespace Poppadine.Engine.Tests;

public sealed class SlowDrawingTests : EngineTest
{
    // Only a frame that waited for the reading could see it end before the gate opens.
    private static readonly TimeSpan LongestReading = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_drawing_that_is_slow_to_read_shows_some_frames_late_and_holds_up_none()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new Sprite("slow", _ =>
        {
            gate.Wait(LongestReading);
            return DiscDrawing();
        });
        // With one worker thread, the blocked reader occupies the whole pool, so a frame that
        // needed that worker would stall too.
        using var game = new Application(Player.Device.Platform with { WorkerThreads = 1 }, Player.Device.Content, new Dictionary<string, SceneBuilder>
        {
            ["Slow"] = () => [Square("disc", 400).With(new Image(slow))],
        });
        game.LoadScene("Slow");

        var firstFrames = Enumerable.Range(0, 3).Select(_ => DrawFrame(game)).ToList();
        Assert.DoesNotContain(SKColors.Red, firstFrames);

        gate.Set();
        // `TakeWhile` stops at the first red frame, so the count is the number of frames without
        // the disc. A count of 200 would mean that it never came, hence the upper bound of 199.
        var shown = Enumerable.Range(0, 200).Select(_ => DrawFrame(game)).TakeWhile(colour => colour != SKColors.Red).Count();
        Assert.InRange(shown, 0, 199);
    }

    private static SKColor DrawFrame(Application game)
    {
        using var centre = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(centre);
        canvas.Clear();
        game.RunFrame(1f / 60, () => game.Renderer.Draw(canvas, new Rect(-Canvas.Size / 2, Canvas.Size / 2)));
        Thread.Sleep(5);
        return centre.GetPixel(0, 0);
    }
}
