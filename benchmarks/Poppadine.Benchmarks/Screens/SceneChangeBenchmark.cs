/*
 * Compares resident memory after 5 and after 50 scene changes in one running game. Both readings
 * come from the local AfterChanges, which loads the next scene of Round, waits for it and settles
 * the stage before it measures.
 */
namespace Poppadine.Benchmarks.Screens;

/// <summary>Whether a scene leaves anything behind.</summary>
internal static class SceneChangeBenchmark
{
    private static readonly string[] Round = [SceneNames.Studio, SceneNames.Care, SceneNames.Play];

    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 20 };
        using var player = new Player(SceneNames.Play, new Device().PastTheStory().WithPreferences(("WichLanguage", "english")), stage);

        // Both counts end in the same scene.
        return [Figure.Growth("Memory after 50 scene changes", AfterChanges(0, 5), AfterChanges(5, 50), "after 5")];

        double AfterChanges(int from, int to)
        {
            // The count carries on from the earlier call, so the second reading follows 45 more
            // changes. The last ones are 4 and 49, and both leave remainder 1: Care.
            for (var change = from; change < to; change++)
            {
                player.Game.LoadScene(Round[change % Round.Length]);
                player.WaitForLoading();
                player.Wait(3);
            }

            stage.Settle(player);
            return Memory.ResidentMegabytes();
        }
    }
}
