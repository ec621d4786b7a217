/*
 * Plays the tile game greedily, through taps on the real board. PlayMiniGame makes moves while any
 * are left; for each, PlayAMove scores the candidates from Exchanges with LongestRun, taps the two
 * tiles of the best and waits for the refill, so the next move is judged on a settled board.
 */
using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Testing;

public static class MiniGameSteps
{
    extension(Player player)
    {
        public BoardManager TileBoard => player.The<BoardManager>();

        public void OpenMiniGame()
        {
            player.Tap("TudoDentro/MiniGame");
            player.Frames();
        }

        /// <summary>Columns count from the left and rows from the bottom.</summary>
        public void TapTile(int x, int y) => player.TapAt(player.TileBoard[x, y]!.Object.CanvasPosition);

        /// <summary>Makes one of the exchanges that line up the most tiles, and waits for the board to come to rest.</summary>
        public void PlayAMove()
        {
            var board = player.TileBoard;
            // The random part stays below 1, so it only breaks ties: a run of 2 scores at least 2,
            // and a run of 1 always less.
            var (x, y, dx, dy) = Exchanges(board).MaxBy(move => LongestRun(board, move) + player.Device.Random.NextDouble())!;
            player.TapTile(x, y);
            player.TapTile(x + dx, y + dy);
            player.WaitUntil(() => !board.IsRefilling);
        }

        /// <summary>Plays the open game until its results are shown.</summary>
        public void PlayMiniGame()
        {
            while (player.The<GUIManager>().MoveCounter > 0)
            {
                player.PlayAMove();
            }

            player.WaitUntil(() => player.Sees("Results"));
        }
    }

    /// <summary>
    /// Each pair comes up from both sides, because LongestRun judges only the tile that moves.
    /// Neighbours that are null or show the same sprite are left out.
    /// </summary>
    private static IEnumerable<Exchange> Exchanges(BoardManager board) =>
        from y in Enumerable.Range(0, board.ySize)
        from x in Enumerable.Range(0, board.xSize)
        from move in new Exchange[] { new(x, y, 1, 0), new(x, y, -1, 0), new(x, y, 0, 1), new(x, y, 0, -1) }
        where board[x + move.Dx, y + move.Dy] is { } other && other.render.Sprite != board[x, y]!.render.Sprite
        select move;

    private static int LongestRun(BoardManager board, Exchange move)
    {
        var moved = board[move.X, move.Y];
        return Math.Max(Run(1, 0) + Run(-1, 0), Run(0, 1) + Run(0, -1));

        // Counts matching tiles beyond the destination, so 2 means three in a line. The board is
        // still unchanged here, so the moved tile stands in its old place and must end the run
        // instead of counting as its own neighbour.
        int Run(int dx, int dy) => Enumerable.Range(1, 2)
            .Select(step => board[move.X + move.Dx + (dx * step), move.Y + move.Dy + (dy * step)])
            .TakeWhile(tile => tile != moved && tile?.render.Sprite == moved!.render.Sprite)
            .Count();
    }

    private sealed record Exchange(int X, int Y, int Dx, int Dy);
}
