/*
 * Plays the tile game on its board of 8 by 8 and checks which taps cost a move, what a line
 * scores, how gaps are filled and when the last move ends the game. Table.Open brings each test to
 * a running board, and Lay then paints a corner whose other cells form no line by themselves.
 * Cells are addressed as x, y with y = 7 at the top, so the first row given to Lay is y = 7.
 * Clearing and refilling take time, so tests wait for IsShifting to end or for the results before
 * they read a score.
 */
using Poppadine.Game.Pet;

namespace Poppadine.Game.Tests.MiniGame;

public class BoardTests
{
    [Fact]
    public void A_new_board_has_six_kinds_and_no_equal_neighbours()
    {
        using var player = Table.Open();
        var board = player.TileBoard;

        Assert.Equal((64, 6), (player.Tiles.Count, player.Tiles.DistinctBy(tile => tile.render.Sprite).Count()));
        // Cell 13 becomes x = 1, y = 5. Looking only at the next column and the next row still
        // compares each pair of neighbours once, and a place past the edge gives null, which
        // equals no sprite.
        Assert.All(Enumerable.Range(0, 64), cell =>
        {
            var (x, y) = Math.DivRem(cell, 8);
            Assert.DoesNotContain(board[x, y]!.render.Sprite, new[] { board[x + 1, y]?.render.Sprite, board[x, y + 1]?.render.Sprite });
        });
    }

    [Fact]
    public void Only_an_exchange_of_different_neighbours_costs_a_move_and_it_stands_without_a_line()
    {
        using var player = Table.Open();
        player.Lay("aa/.b");
        var board = player.TileBoard;

        // These two cells touch only at a corner, so the second tap moves the selection instead of
        // exchanging. Tapping the selected tile again clears it, and the last pair are neighbours
        // of the same kind, which is no exchange either.
        player.TapTile(0, 7);
        player.TapTile(1, 6);
        Assert.Same(board[1, 6], Assert.Single(player.Tiles, tile => tile.render.Color != Color.White));
        player.TapTile(1, 6);
        player.TapTile(0, 7);
        player.TapTile(1, 7);
        Assert.Equal("60", player.Read("Match3(Clone)/Moves"));
        Assert.DoesNotContain(player.Tiles, tile => tile.isSelected || tile.render.Color != Color.White);

        // A swipe is no exchange: it only selects the tile that it starts on.
        player.Drag(board[1, 7]!.Object, by: new(0, -300));
        player.Wait(1);
        Assert.Equal(("60", true), (player.Read("Match3(Clone)/Moves"), board[1, 7]!.isSelected));
        player.TapTile(1, 6);
        player.Wait(1);
        Assert.Equal("59", player.Read("Match3(Clone)/Moves"));
        Assert.Equal([board.characters[1], board.characters[0]], [board[1, 7]!.render.Sprite, board[1, 6]!.render.Sprite]);
    }

    // The exchange is always between the third tiles of the two top rows.
    [Theory]
    [InlineData("aa./..a", 15)]
    [InlineData("aa.aa/..a", 25)]
    [InlineData("..a/aa./..a/..a", 25)]
    [InlineData("aab/bba", 30)]
    public void Every_cell_of_every_line_through_the_exchanged_tiles_scores_five(string corner, int points)
    {
        using var player = Table.Open();
        // In "aa./..a" the exchange lifts an "a" into the top row: three cells, 15 points. In
        // "..a/aa./..a/..a" a row and a column share one cell, which counts once: five cells, 25
        // points. In "aab/bba" it completes two rows at once: six cells, 30 points.
        player.Lay(corner);

        player.TapTile(2, 7);
        player.TapTile(2, 6);
        // This tap comes right after the exchange, before the wait for the board, and must leave
        // no tile selected.
        player.TapTile(7, 0);
        player.WaitUntil(() => !player.TileBoard.IsShifting);

        Assert.Equal(points, player.Gui.Score);
        Assert.DoesNotContain(player.Tiles, tile => tile.IsEmpty || tile.isSelected);
    }

    [Fact]
    public void A_column_with_two_gaps_keeps_the_pieces_between_them_in_their_order()
    {
        using var player = Table.Open();
        player.Lay("/aaa//bbb");
        var board = player.TileBoard;
        // The lines lie at y = 6 and y = 4, so column 0 keeps the pieces from 0, 1, 2, 3, 5 and 7.
        // They must end up at 0 to 5 in that order.
        var kept = Enumerable.Range(0, 8).Except([4, 6]).Select(y => board[0, y]!.render.Sprite).ToList();

        board[0, 4]!.ClearAllMatches();
        board[0, 6]!.ClearAllMatches();
        player.WaitUntil(() => !board.IsShifting);

        Assert.Equal(kept, Enumerable.Range(0, 6).Select(y => board[0, y]!.render.Sprite));
        Assert.Equal(30, player.Gui.Score);
    }

    [Fact]
    public void A_line_made_by_the_refill_is_cleared_before_the_last_move_ends_the_game()
    {
        using var player = Table.Open();
        player.Lay("..b/aa.bb/..a");
        player.Gui.MoveCounter = 1;

        // The exchange completes "aaa" at y = 6. Once that is cleared, the "b" above the gap at x
        // = 2 drops beside the two others in that row and makes a second line. Hence at least 30
        // points; new pieces may add more.
        player.TapTile(2, 6);
        player.TapTile(2, 5);
        player.WaitUntil(() => player.Sees("Results"));

        Assert.InRange(player.Gui.Score, 30, 200);
        Assert.Equal(1500 + (player.Gui.Score / 5), Deduze.money);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 144)]
    [InlineData(3, 12)]
    public void A_game_of_random_taps_ends_on_a_full_board_with_five_points_a_cell_and_one_reward(int seed, int framesASecond)
    {
        using var player = Table.Open(new Device { Random = new(seed) });
        player.SecondsAFrame = 1f / framesASecond;
        var (hand, tiles, emptied) = (new Random(seed), player.Tiles, 0);
        var places = tiles.ConvertAll(tile => tile.Object.CanvasPosition);

        // Lines that are cleared in one frame add to the same gaps.
        var gaps = (Frame: 0L, Count: 0);
        // The event comes once for each line, while the count covers the whole board. If two
        // separate lines go in one frame, the counts are 3 and then 6, so each adds 3. A new frame
        // starts from zero, which relies on earlier gaps being filled by then.
        player.TileBoard.LineCleared += () =>
        {
            var before = gaps.Frame == player.Game.Time.Frame ? gaps.Count : 0;
            gaps = (player.Game.Time.Frame, tiles.Count(tile => tile.IsEmpty));
            emptied += gaps.Count - before;
        };

        // Modulo 64, the steps 56 and 63 are -8 and -1: from place 10 the next is 11, 18, 2, 9 or
        // 37. Taps go on during refills, since nothing here waits for the board.
        for (var at = 0; player.Gui.MoveCounter > 0; at = (at + hand.GetItems([1, 8, 56, 63, 27], 1)[0]) % 64)
        {
            player.TapAt(places[at]);
        }

        player.WaitUntil(() => player.Sees("Results"));
        player.Wait(2);
        Assert.DoesNotContain(tiles, tile => tile.IsEmpty);
        Assert.InRange(emptied, 3, 1000);
        // At five points a cell and a fifth of the score as reward, each emptied cell is worth
        // exactly one coin on top of the 1500.
        Assert.Equal((5 * emptied, 1500 + emptied), (player.Gui.Score, Deduze.money));
    }

    [Theory]
    [InlineData(1080, 1920, 0, 0)]
    [InlineData(1440, 2560, 0, 0)]
    [InlineData(480, 800, 35, -20)]
    [InlineData(720, 1600, -50, 70)]
    [InlineData(768, 1024, -50, 70)]
    [InlineData(1080, 2160, -35, 50)]
    [InlineData(1080, 2400, -70, 90)]
    [InlineData(1440, 2960, -20, 65)]
    [InlineData(1440, 3200, -64, 90)]
    public void The_board_is_whole_on_the_screen_under_each_offset(int width, int height, float dx, float dy)
    {
        using var player = Table.Open(screen: (width, height));
        var (frame, screen) = (player.Find("Table/Board"), player.Game.Scene.Stage.Rect);

        Assert.Equal(new(dx, dy, 0), frame.LocalPosition);
        // The intersection equals the board's own bounds only if no part of it is off the screen.
        // The next check shows that nothing lies over the centre of a tile.
        Assert.Equal(frame.CanvasBounds, frame.CanvasBounds.Intersect(screen));
        Assert.All(player.Tiles, tile => Assert.Same(tile.Object, player.Game.Input.Pointer.ObjectAt(tile.Object.CanvasPosition)));
    }
}
