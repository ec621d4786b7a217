namespace Poppadine.Game.Pet.MiniGame;

/// <summary>The grid of tiles, and the refill that closes it up after a line has been cleared.</summary>
public sealed class BoardManager : Behaviour
{
    /// <summary>From one tile to the next, in world units.</summary>
    public const float Pitch = 0.12f;

    private const float SecondsAStep = 0.03f;
    private const int PointsACell = 5;

    /// <summary>Four at the least, since a new tile differs from up to three neighbours.</summary>
    public List<Sprite> characters = [];
    public Template tile = null!;
    public int xSize;
    public int ySize;

    /// <summary>By column from the left, then by row from the bottom.</summary>
    private Tile[,] tiles = new Tile[0, 0];

    public event Action? LineCleared;

    public static BoardManager? instance => InstanceOf<BoardManager>();

    public bool IsShifting { get; set; }

    /// <summary>From a clearing until the last of its chain reactions has come to rest.</summary>
    public bool IsRefilling { get; private set; }

    /// <summary>The selection belongs to the board, so that it cannot outlive it.</summary>
    public Tile? previousSelected { get; set; }

    private IEnumerable<Tile> AllTiles => tiles.Cast<Tile>();

    /// <summary>Null beyond the edge.</summary>
    public Tile? this[int x, int y] => x >= 0 && x < tiles.GetLength(0) && y >= 0 && y < tiles.GetLength(1) ? tiles[x, y] : null;

    public void CreateBoard(float xOffset, float yOffset)
    {
        tiles = new Tile[xSize, ySize];
        for (var x = 0; x < xSize; x++)
        {
            for (var y = 0; y < ySize; y++)
            {
                var made = tiles[x, y] = tile.Instantiate(Object).Get<Tile>();
                made.Object.WorldPosition = Object.WorldPosition + new Vector2(xOffset * x, yOffset * y);
                made.Join(this, x, y);
                made.render.Sprite = GetNewSprite(x, y);
                made.motion.DropIn(rows: ySize + (0.5f * x) + (0.3f * y));
            }
        }
    }

    /// <summary>Unlike the tiles to the left, to the right and below.</summary>
    public Sprite GetNewSprite(int x, int y)
    {
        var candidates = characters.Except([this[x - 1, y]?.render.Sprite, this[x + 1, y]?.render.Sprite, this[x, y - 1]?.render.Sprite]).ToList();
        return candidates[Platform.Random.Next(candidates.Count)]!;
    }

    /// <summary>One refill runs at a time; it also takes care of whatever is emptied while it runs.</summary>
    public void RefillClearedLine()
    {
        LineCleared?.Invoke();
        if (!IsRefilling)
        {
            StartRoutine(FindNullTiles());
        }
    }

    /// <summary>For the end of the game, which takes the tiles away.</summary>
    public void StopRefill()
    {
        StopAllRoutines();
        (IsRefilling, IsShifting) = (false, false);
    }

    protected override void Start()
    {
        ClaimInstance(this, replace: true);
        CreateBoard(Pitch, Pitch);
    }

    private IEnumerable<Wait> FindNullTiles()
    {
        IsRefilling = true;
        while (AllTiles.Any(cell => cell.IsEmpty))
        {
            for (var x = 0; x < xSize; x++)
            {
                if (LowestGap(x, from: 0) is not int yStart)
                {
                    continue;
                }

                foreach (var step in ShiftTilesDown(x, yStart, SecondsAStep))
                {
                    yield return step;
                }
            }

            // A chain reaction waits for its pieces to land, or the player would never see its line.
            yield return Wait.Until(HaveAllLanded);
            foreach (var cell in AllTiles)
            {
                cell.ClearAllMatches();
            }
        }

        IsRefilling = false;
    }

    // Each step closes the lowest gap, so a column with several gaps loses none of the pieces between them.
    private IEnumerable<Wait> ShiftTilesDown(int x, int yStart, float shiftDelay)
    {
        IsShifting = true;
        var (bottom, top) = (yStart, ySize - 1);
        while (LowestGap(x, from: bottom) is not null)
        {
            GUIManager.instance!.Score += PointsACell;
            yield return Wait.Seconds(shiftDelay);

            // The second line of an exchange can open a gap below the segment while it waits.
            bottom = Math.Min(bottom, LowestGap(x, from: 0) ?? bottom);
            for (var y = LowestGap(x, from: bottom) ?? top; y < top; y++)
            {
                tiles[x, y].Receive(tiles[x, y + 1].render.Sprite, from: tiles[x, y + 1]);
            }

            tiles[x, top].Receive(GetNewSprite(x, top), from: tiles[x, top]);
        }

        IsShifting = false;
    }

    private int? LowestGap(int x, int from) => Enumerable.Range(from, ySize - from).Cast<int?>().FirstOrDefault(y => tiles[x, y!.Value].IsEmpty);

    private bool HaveAllLanded() => AllTiles.All(cell => cell.motion.IsAtRest);
}
