using Poppadine.Game.Pet.MiniGame;

namespace Poppadine.Game.Tests.MiniGame;

/// <summary>Sets a game up for a test.</summary>
internal static class Table
{
    public static Player Open(Device? device = null, (int, int)? screen = null)
    {
        var player = Player.InHouse(device);
        player.Game.ScreenSize = screen ?? player.Game.ScreenSize;
        player.OpenMiniGame();
        player.Wait(1);
        return player;
    }

    extension(Player player)
    {
        public GUIManager Gui => player.The<GUIManager>();

        public List<Tile> Tiles => [.. player.TileBoard.Object.All<Tile>()];

        /// <summary>Draws the board's top left corner, rows parted by "/": "a" and "b" are two kinds, and the rest gets a weave of the others.</summary>
        public void Lay(string corner)
        {
            var (board, rows) = (player.TileBoard, corner.Split('/'));
            for (var x = 0; x < board.xSize; x++)
            {
                for (var y = 0; y < board.ySize; y++)
                {
                    var letter = rows.ElementAtOrDefault(board.ySize - 1 - y)?.ElementAtOrDefault(x);
                    board[x, y]!.render.Sprite = board.characters[letter is 'a' or 'b' ? letter.Value - 'a' : 2 + ((x + y) % 4)];
                }
            }
        }

        /// <summary>Spends the last move on an exchange that makes no line.</summary>
        public void EndWith(int score)
        {
            player.Lay("");
            (player.Gui.Score, player.Gui.MoveCounter) = (score, 1);
            player.TapTile(0, 0);
            player.TapTile(1, 0);
            player.WaitUntil(() => player.Sees("Results"));
        }
    }
}
