/*
 * Handles presses on a board cell and carries out the swap and the clearing that follow. The board
 * holds the one selected tile: a first press selects, and a press on a neighbour swaps the two
 * sprites and then looks for lines through both cells. Sprites change at once, while TileMotion
 * only draws the piece on its way. A cleared line is emptied before the board is asked to refill
 * it.
 */
namespace Poppadine.Game.Pet.MiniGame;

/// <summary>One cell of the board. It stays where it is, and its sprite is what moves from cell to cell.</summary>
public sealed class Tile : Component, IPressHandler
{
    public static readonly Color selectedColor = new(0.5f, 0.5f, 0.5f);

    private static readonly Vector2 Up = Vector2.UnitY;
    private static readonly Vector2 Right = Vector2.UnitX;
    private static readonly Vector2[] adjacentDirections = [Up, -Up, -Right, Right];

    public Image render = null!;
    public TileMotion motion = null!;

    private BoardManager board = null!;
    private Vector2 cell;
    private bool matchFound;

    public bool isSelected => board.previousSelected == this;

    public bool IsEmpty => render.Sprite is null;

    public void Join(BoardManager owner, int x, int y) => (board, cell) = (owner, new(x, y));

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsEmpty || board.IsShifting)
        {
            return;
        }

        // Kept in a local because Deselect sets the board's reference to null. Pressing the
        // selected tile again therefore only deselects it, as neither branch below applies.
        var selected = board.previousSelected;
        selected?.Deselect();
        if (selected is not null && GetAllAdjacentTiles().Contains(selected))
        {
            SwapSprite(selected.render);
            selected.ClearAllMatches();
            ClearAllMatches();
        }
        else if (selected != this)
        {
            Select();
        }
    }

    /// <summary>Takes a sprite that comes down by one row.</summary>
    public void Receive(Sprite? sprite, Tile from)
    {
        render.Sprite = sprite;
        motion.FallFrom(from.motion);
    }

    public void ClearAllMatches()
    {
        if (IsEmpty)
        {
            return;
        }

        // This tile keeps its sprite until both directions are checked, since FindMatch compares
        // against it. A cross thus clears its row and its column.
        ClearMatch(-Right, Right);
        ClearMatch(Up, -Up);
        if (matchFound)
        {
            matchFound = false;
            Empty();
            board.RefillClearedLine();
            SFXManager.instance!.PlaySFX(Clip.Clear);
        }
    }

    private void Select()
    {
        (render.Color, board.previousSelected) = (selectedColor, this);
        SFXManager.instance!.PlaySFX(Clip.Select);
    }

    private void Deselect() => (render.Color, board.previousSelected) = (Color.White, null);

    private void SwapSprite(Image render2)
    {
        // Swapping equal sprites changes nothing, so it costs no move and makes no sound.
        if (render.Sprite == render2.Sprite)
        {
            return;
        }

        (render.Sprite, render2.Sprite) = (render2.Sprite, render.Sprite);
        var other = GetAllAdjacentTiles().First(neighbour => neighbour?.render == render2)!;
        // Each piece starts at the other's cell: between (2,3) and (3,3), this one slides from
        // (1,0) and the other from (-1,0).
        motion.SlideFrom(other.cell - cell);
        other.motion.SlideFrom(cell - other.cell);
        SFXManager.instance!.PlaySFX(Clip.Swap);
        GUIManager.instance!.MoveCounter--;
    }

    private Tile? GetAdjacent(Vector2 castDir) => board[(int)(cell.X + castDir.X), (int)(cell.Y + castDir.Y)];

    private IEnumerable<Tile?> GetAllAdjacentTiles() => adjacentDirections.Select(GetAdjacent);

    private IEnumerable<Tile> FindMatch(Vector2 castDir)
    {
        for (var next = GetAdjacent(castDir); next is not null && next.render.Sprite == render.Sprite; next = next.GetAdjacent(castDir))
        {
            yield return next;
        }
    }

    private void ClearMatch(params Vector2[] paths)
    {
        var run = paths.SelectMany(FindMatch).ToList();
        // The run leaves out this tile, so two neighbours make a line of three: one on the left
        // and one on the right are enough.
        if (run.Count >= 2)
        {
            run.ForEach(tile => tile.Empty());
            matchFound = true;
        }
    }

    private void Empty()
    {
        // Pop needs the sprite for its ghost, so it comes before the cell is emptied.
        motion.Pop(render.Sprite!);
        render.Sprite = null;
    }
}
