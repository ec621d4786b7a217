/*
 * Measures the wardrobe in one studio session that the three groups of figures share.
 * LargestCategory picks the category, and with it the idol the session starts with. Browsing opens
 * and scrolls that category, Wearing then taps pieces in the wardrobe as Browsing left it, and
 * Changing goes through categories and compares memory. The order matters, because Changing alters
 * the pace of the stage and the player and does not put it back.
 */
using System.Diagnostics;
using Poppadine.Engine.UI;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Benchmarks.Studio;

/// <summary>Opening and scrolling the largest category, wearing a piece, and changing categories for a long time.</summary>
internal static class WardrobeBenchmark
{
    public static IEnumerable<Figure> Measure()
    {
        using var stage = new WindowStage { DrawsEvery = 20 };
        var largest = LargestCategory();
        using var player = Player.InStudio(largest.IsBoy, stage: stage);
        stage.Settle(player);
        var idle = $"median {stage.Record(() => player.Frames(30)).Percentile(50):F1} ms idle";
        return [.. Browsing(stage, player, largest, idle), Wearing(stage, player, idle), Changing(stage, player)];
    }

    // Of either idol: the one whose list the builder makes longest.
    private static Category LargestCategory()
    {
        using var player = new Player(SceneNames.Play);
        // Counts the ids from 1 to 999 that exist, so a gap in the numbering does not end the
        // count. The first category wins a tie.
        return Categories.All.MaxBy(category =>
            Enumerable.Range(1, 999).Count(id => player.Game.Assets.Exists(Address.Item(SetOutfit.PieceFolder(category), id))))!;
    }

    private static Figure[] Browsing(WindowStage stage, Player player, Category largest, string idle)
    {
        // Found before the recording starts, so that the search falls in no measured frame.
        var (tab, list) = (player.Aim(player.Find($"Categories/{largest.Name}")), player.Find("Wardrobe/List"));
        var (waiting, longestWait) = (Stopwatch.StartNew(), 0d);
        var frames = stage.Record(() =>
        {
            player.TapAt(tab);
            Watch(90);
            player.MoveTo(list.CanvasBounds.Centre);
            // One wheel step and seven watched frames at a time, until the list reports its end.
            while (list.Get<ScrollView>().Progress < 1)
            {
                player.TurnWheel(-1);
                Watch(7);
            }
        });
        // frames[1] is the second frame recorded, counted from the tap.
        return
        [
            Figure.Within(
                $"Opening and scrolling the {player.Wardrobe.Count} buttons of the {(largest.IsBoy ? "boy" : "girl")}'s {largest.Name}, longest frame",
                frames.Longest,
                25,
                $"{idle}, {frames.MaxBy(frame => frame.Whole).OwnWork:F1} ms of it not drawing"),
            Figure.Within("The frame that probes 1000 addresses, the game's own work", frames[1].OwnWork, 8, $"{frames[1].Whole:F1} ms with drawing"),
            Figure.Within("The longest wait for visible icons", longestWait, 300, idle),
        ];

        // An icon has waited no longer than the renderer has been waiting for anything, or a button in sight for its sprite.
        void Watch(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                player.Frames();
                // Read before the restart below, so that the frame which ends a wait still counts.
                // With frames of 16 ms and icons missing after two of them, the third reads 48 ms
                // and only then sets the clock back.
                longestWait = Math.Max(longestWait, waiting.Elapsed.TotalMilliseconds);
                if (!player.Game.Renderer.IsWaitingForPixels && !IsAnIconMissing())
                {
                    waiting.Restart();
                }
            }
        }

        // Inactive buttons and those scrolled out of the list do not count as missing.
        bool IsAnIconMissing() => player.Wardrobe.Any(button =>
            button.Object.IsActive && button.Icon.Sprite is null && button.Object.CanvasBounds.Overlaps(list.CanvasBounds));
    }

    private static Figure Wearing(WindowStage stage, Player player, string idle)
    {
        // ToList plays the taps one after another, on six pieces at most. There must be at least
        // one unlocked piece with an id above 0, since Max throws on an empty list.
        var waits = player.Wardrobe.Where(button => button is { id: > 0, isUnlocked: true }).Take(6).Select(piece =>
        {
            var point = player.Aim(piece.Object);
            stage.Settle(player);
            // Pressed before the recording, so that the frames are counted from the release. Four
            // recorded frames give 3, which is still within the limit.
            player.PressAt(point);
            return stage.Record(() =>
            {
                player.Release();
                player.WaitUntil(() => piece.IsWorn && !player.Game.Renderer.IsWaitingForPixels);
            }).Count - 1;
        }).ToList();
        return new("From the tap on a piece to its picture on the idol", $"{waits.Max()} frames at most", idle, "3 frames", waits.Max() <= 3);
    }

    private static Figure Changing(WindowStage stage, Player player)
    {
        (stage.DrawsEvery, player.SecondsAFrame) = (4, 0.1f);
        // Shared by both calls of MemoryAfter: the first makes 50 changes and the second only the
        // 450 that are missing from 500.
        var changes = 0;
        return Figure.Growth("Memory after 500 category changes", MemoryAfter(50), MemoryAfter(500), "after 50");

        double MemoryAfter(int total)
        {
            for (; changes < total; changes++)
            {
                player.Outfit.InstantiateCategory(Categories.Boy[changes % Categories.Boy.Count].Name);
                player.Frames(4);
            }

            stage.Settle(player);
            return Memory.ResidentMegabytes();
        }
    }
}
