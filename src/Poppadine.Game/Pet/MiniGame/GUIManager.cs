using static System.FormattableString;

namespace Poppadine.Game.Pet.MiniGame;

/// <summary>Keeps the score and the moves, and turns the score into money when the moves have run out.</summary>
public sealed class GUIManager : Behaviour
{
    public const string HighScoreKey = "HighScore";

    private const int MovesAGame = 60;
    private const int PointsACoin = 5;

    public SceneObject gameOverPanel = null!;
    public Label yourScoreTxt = null!;
    public Label highScoreTxt = null!;
    public Label coinAmmountWonTxt = null!;
    public Label scoreTxt = null!;
    public Label moveCounterTxt = null!;
    public SceneObject doubleRewardButton = null!;
    public SceneObject tilesBoard = null!;

    private int moveCounter;
    private Routine? ending;
    private bool isDoubled;

    public static GUIManager? instance => InstanceOf<GUIManager>();

    public int Score
    {
        get;
        set => scoreTxt.Text = Invariant($"{field = value}");
    }

    /// <summary>Exchanges go on at 0 until the results appear; only the first 0 ends the game.</summary>
    public int MoveCounter
    {
        get => moveCounter;
        set
        {
            moveCounter = Math.Max(value, 0);
            moveCounterTxt.Text = Invariant($"{moveCounter}");
            if (moveCounter == 0)
            {
                ending ??= StartRoutine(WaitForShifting());
            }
        }
    }

    private int Reward => Score / PointsACoin;

    /// <summary>Pays the reward a second time, once a game.</summary>
    public void DoubleReward()
    {
        if (isDoubled)
        {
            return;
        }

        isDoubled = true;
        Pay(total: 2 * Reward);
        doubleRewardButton.Hide();
    }

    protected override void Awake()
    {
        MoveCounter = MovesAGame;
        ClaimInstance(this, replace: true);
    }

    private IEnumerable<Wait> WaitForShifting()
    {
        // The last move is counted before its lines are cleared.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !BoardManager.instance!.IsRefilling);
        yield return Wait.Seconds(0.25f);
        GameOver();
    }

    private void GameOver()
    {
        gameOverPanel.Show();
        var isNewBest = Prefs.GetInt(HighScoreKey) < Score;
        if (isNewBest)
        {
            Prefs.SetInt(HighScoreKey, Score);
        }

        highScoreTxt.Text = Invariant($"{(isNewBest ? "New Best: " : "Best: ")}{Prefs.GetInt(HighScoreKey)}");
        yourScoreTxt.Text = scoreTxt.Text;
        Pay(total: Reward);
        doubleRewardButton.Show();

        // A line cleared by an exchange after the last move scores no more once the reward is paid.
        BoardManager.instance!.StopRefill();
        tilesBoard.DestroyChildren();
    }

    private void Pay(int total)
    {
        Deduze.money = Sums.Add(Deduze.money, Reward);
        coinAmmountWonTxt.Text = Invariant($"Rorevude: {total}");
    }
}
