/*
 * Drives a Player with weighted random actions until an error turns up or the count is reached.
 * Each round of Play draws one habit, runs it, lets up to three frames pass and checks the log.
 * Every draw comes from the one seeded Random, so adding, removing or reordering a draw changes
 * what a given seed does from there on.
 */
using Poppadine.Game;

namespace Poppadine.Testing;

/// <summary>Plays at random: taps, drags, keys, scene changes and restarts. One seed always makes the same choices.</summary>
public sealed class Monkey
{
    private static readonly string[] Phrases = ["a", "Mochi", " ", "こんにちは", "안녕", "<b>;|'\"}{\\", "🎤✨", new('W', 90)];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.F9, Key.F10])];
    private static readonly string[] Scenes = [.. PoppadineGame.AllScenes];

    private readonly Player player;
    private readonly Random random;
    private readonly (int Weight, Action Act)[] habits;

    public Monkey(Player player, int seed)
    {
        (this.player, random) = (player, new Random(seed));
        // The weights add up to 1000, so 600 means 60% of the rounds. A restart moves the clock by
        // anything from -2 to 28 hours.
        habits =
        [
            (600, () => player.TapAt(PointOnSomething())),
            (60, () => player.TapAt(AnyPoint())),
            (130, () => DragFrom(PointOnSomething(), AnyPoint())),
            (30, () => DragFrom(PointOnSomething(), PointOnSomething())),
            (30, () => player.TurnWheel(random.Next(-8, 6))),
            (30, () => player.Type(Pick(Phrases))),
            (25, () => player.Press(Pick(Keys))),
            (90, () => player.Wait(random.NextSingle() * 1.5f)),
            (3, () => player.Game.LoadScene(Pick(Scenes))),
            (2, () => player.Restart(TimeSpan.FromHours((random.NextDouble() * 30) - 2), Pick(Scenes), killed: random.Next(2) == 0)),
        ];
    }

    /// <summary>Stops at the first error in the log.</summary>
    public void Play(int actions)
    {
        // The screen size is set in each round because a restart replaces the Application.
        for (var i = 0; i < actions; i++)
        {
            // A tiny screen keeps the screenshots quick.
            player.Game.ScreenSize = (27, 48);
            var lot = random.Next(habits.Sum(habit => habit.Weight));
            // A lot of 650 less 600 leaves 50, and less 60 gives -10, so the second habit is
            // chosen.
            habits.First(habit => (lot -= habit.Weight) < 0).Act();
            player.Frames(random.Next(4));
            player.Log.FailOnErrors();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Each axis runs from -0.525 to 0.525 of the canvas size, so some points fall just outside it.
    /// </summary>
    private Vector2 AnyPoint() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Canvas.Size * 1.05f;

    // Each thing within reach is as likely as any other, whatever its size.
    private Vector2 PointOnSomething()
    {
        var reachable = Enumerable.Range(0, 60).Select(_ => AnyPoint())
            .Select(point => (Point: point, Hit: player.Game.Input.Pointer.ObjectAt(point)))
            .Where(aim => aim.Hit is not null)
            .DistinctBy(aim => aim.Hit)
            .ToList();
        // Pick cannot choose from an empty list, so the point is (0, 0) when no sample hit
        // anything.
        return reachable.Count > 0 ? Pick(reachable).Point : default;
    }

    private void DragFrom(Vector2 from, Vector2 to)
    {
        player.PressAt(from);
        player.MoveTo(to, random.Next(1, 8));
        if (random.Next(12) == 0)
        {
            player.Press(Key.Escape);
        }

        player.Release();
    }
}
