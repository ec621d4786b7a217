/*
 * Times how the preset and scene lists open and scroll, and then a drag in the fullest scene. The
 * studio is filled first, with few frames drawn, and every later step starts from the screen that
 * the one before it left open.
 */
using System.Diagnostics;
using Poppadine.Engine.UI;

namespace Poppadine.Benchmarks.Composer;

/// <summary>Dragging in a crowded scene, and the long lists of presets and scenes.</summary>
internal static class ComposerBenchmark
{
    private const int Frames = 200;

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 30 };
        using var player = Player.InStudio(asBoy: false, stage: stage);
        CrowdedStudio.Fill(player, presets: 50, scenes: 30);
        stage.DrawsEvery = 1;
        stage.Settle(player);

        // Spreading runs the lazy list measurement to its end here, while the preset screen is
        // still open.
        List<Figure> figures = [.. List("50 presets", "SideMenu/Presets", "PresetScreen/Cards", stage, player)];
        player.ClosePresets();
        player.OpenComposer();
        stage.Settle(player);
        figures.AddRange(List("30 scenes", "Top/SavedScenes", "SavedScenesWindow/List", stage, player));

        // The last card is the scene of 6 characters and 40 stickers, which the filling saves
        // last.
        player.Tap(player.SceneCards[^1]);
        player.CloseSavedScenes();
        stage.Settle(player);
        var grip = player.Aim(player.Placed[^1]);
        player.PressAt(grip);
        figures.Add(Figure.Smoothness("Dragging among 6 characters and 40 stickers", stage.Record(() =>
        {
            // Half of the frames go out and half come back, so the drag ends where it began.
            player.MoveTo(new(-300, 600), Frames / 2);
            player.MoveTo(grip, Frames / 2);
        })));
        return figures;
    }

    private static IEnumerable<Figure> List(string what, string button, string list, WindowStage stage, Player player)
    {
        // The press and its aiming stay outside the time; the clock starts just before the
        // release.
        player.PressAt(player.Aim(player.Find(button)));
        var began = Stopwatch.GetTimestamp();
        player.Release();
        player.Frames(2);
        var shown = Stopwatch.GetElapsedTime(began);

        // It is open once the cards in view show their characters, not when its first frame has been drawn.
        stage.Record(() => player.WaitUntil(() => !player.Game.Renderer.IsWaitingForPixels));
        yield return Figure.Within(
            $"A list of {what} opens with its pictures", Stopwatch.GetElapsedTime(began).TotalMilliseconds, 500, $"{shown.TotalMilliseconds:F0} ms to its first frame");

        var view = player.Find(list).Get<ScrollView>();
        // The scroll goes to the mirrored offset: with a range of 1000, a list at 0 runs to 1000
        // and one at 1000 runs to 0.
        var (from, to) = (view.Offset, view.Range - view.Offset);
        yield return Figure.Smoothness($"Scrolling {what}", stage.Record(() =>
        {
            for (var frame = 1f; frame <= Frames; frame++)
            {
                view.Offset = float.Lerp(from, to, frame / Frames);
                player.Frames();
            }
        }));
    }
}
