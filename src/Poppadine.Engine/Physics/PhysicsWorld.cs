/*
 * Keeps the enabled colliders in a list and compares the overlapping pairs of each physics step
 * with those of the step before. Step swaps the two sets, refills one through FindOverlaps, then
 * tells the handlers on both objects of entering, staying and leaving. Raycast works apart from
 * this, measuring the current bounds of one layer's colliders.
 */
namespace Poppadine.Engine.Physics;

/// <summary>Finds the overlaps of the enabled colliders, and what a ray meets.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    /// <summary>The first collider of a layer that a ray enters, never one that holds its origin. Canvas units.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, string layer)
    {
        (Collider? Hit, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var collider in colliders)
        {
            // On equal distances the collider added first wins.
            if (collider.Layer == layer && DistanceTo(collider.Bounds, origin, direction) is { } distance && distance < nearest.Distance)
            {
                nearest = (collider, distance);
            }
        }

        return nearest.Hit;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        FindOverlaps();
        foreach (var pair in touching)
        {
            // Strikes off pairs that already touched, so those left in touchedBefore are the ones
            // that have parted.
            if (!touchedBefore.Remove(pair))
            {
                TellBoth(pair, static (handler, other) => handler.OnTriggerEnter(other));
            }

            TellBoth(pair, static (handler, other) => handler.OnTriggerStay(other));
        }

        foreach (var pair in touchedBefore)
        {
            TellBoth(pair, static (handler, other) => handler.OnTriggerExit(other));
        }
    }

    private static float? DistanceTo(Rect box, Vector2 origin, Vector2 direction)
    {
        // Distances count in lengths of the direction. From (0, 0) along (1, 0), a box from (2,
        // -1) to (4, 1) is entered at 2 and left at 4; the zero component gives infinities that
        // don't limit the result. An origin inside makes the entry negative, hence null.
        var (toMin, toMax) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (near, far) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
        var (enters, leaves) = (Math.Max(near.X, near.Y), Math.Min(far.X, far.Y));
        return enters > 0 && enters <= leaves ? enters : null;
    }

    private static void TellBoth((Collider First, Collider Second) pair, Action<ITriggerHandler, Collider> tell)
    {
        Tell(pair.First, pair.Second, tell);
        Tell(pair.Second, pair.First, tell);
    }

    private static void Tell(Collider own, Collider other, Action<ITriggerHandler, Collider> tell)
    {
        // Tested before each call, since an earlier handler may have disabled either collider.
        if (own.IsRunning && other.IsRunning)
        {
            Handlers.Tell(own.Object, other, tell);
        }
    }

    private void FindOverlaps()
    {
        touching.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i] is not { IsBody: true } body)
            {
                continue;
            }

            var bounds = body.Bounds;
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                // Records two bodies once, from the earlier one, and keeps a body from meeting
                // itself. With bodies at 0 and 2 and a still collider at 1, the candidates are (0,
                // 1), (0, 2) and (2, 1).
                if ((!other.IsBody || j > i) && other.Layer == body.Layer && other.Bounds.Overlaps(bounds))
                {
                    touching.Add((body, other));
                }
            }
        }
    }
}
