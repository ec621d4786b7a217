/*
 * Shows an object's children in turn, through a static routine that its caller has to run.
 */
namespace Poppadine.Game.Core.Effects;

public sealed class SlowlyEnableItems : Behaviour
{
    /// <summary>Shows the children one a second.</summary>
    public static IEnumerable<Wait> EnableSlowly(SceneObject t)
    {
        // Loops over a copy, so children may come or go during the waits.
        foreach (var child in t.Children.ToList())
        {
            child.Show();
            yield return Wait.RealSeconds(1);
        }
    }
}
