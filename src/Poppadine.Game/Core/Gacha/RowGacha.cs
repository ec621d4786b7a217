using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Core.Gacha;

/// <summary>The gacha panel: spends rounds, asks for a video that earns one, and shows the count and the refill clock.</summary>
public sealed class RowGacha(PlayerCharacter playerCharacter, OutfitsHandler outfitsHandler) : Behaviour
{
    public Animator animator = null!;
    public Label rowAmmount_Text = null!;
    public Label timeLeft_Text = null!;
    public Button rewardButton = null!;
    public Button rowGachaButton = null!;
    public SceneObject sawEnoughAdsUI = null!;
    public SceneObject dontHaveMoreRowsUI = null!;

    private long? secondsShown;

    public void Row()
    {
        if (playerCharacter.GetGachaRounds() < 1)
        {
            dontHaveMoreRowsUI.Show();
            rowGachaButton.Interactable = true;
            return;
        }

        outfitsHandler.AddRandomPiece();
        playerCharacter.SetGachaRounds(-1);
    }

    public void WatchADToGetMoreRows()
    {
        if (playerCharacter.GetADGachaRounds() <= 0)
        {
            sawEnoughAdsUI.Show();
        }
        else
        {
            RewardedAdController.instance!.ShowForRound();
        }
    }

    // The subscriptions are taken back on disabling, so that a panel enabled again neither runs each change twice nor asks for two
    // videos a press; the count is read afresh here, since it may have changed meanwhile.
    protected override void OnEnable()
    {
        playerCharacter.onRowsChangedEvent += PlayerCharacter_onRowsChangedEvent;
        rewardButton.Tapped += WatchADToGetMoreRows;
        rowAmmount_Text.Text = $"{playerCharacter.GetGachaRounds()}";
    }

    protected override void OnDisable()
    {
        playerCharacter.onRowsChangedEvent -= PlayerCharacter_onRowsChangedEvent;
        rewardButton.Tapped -= WatchADToGetMoreRows;
    }

    /// <summary>The hours within the day, the minutes and the seconds.</summary>
    public static string TimeLeftText(float seconds)
    {
        var timeSpan = TimeSpan.FromSeconds(WholeSeconds(seconds));
        return $"{timeSpan.Hours:D2}:{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";
    }

    protected override void LateUpdate()
    {
        var seconds = playerCharacter.GetTimeForNextRows();
        if (timeLeft_Text.Object.IsLive && WholeSeconds(seconds) != secondsShown)
        {
            (secondsShown, timeLeft_Text.Text) = (WholeSeconds(seconds), TimeLeftText(seconds));
        }
    }

    // Rounded to the millisecond first. A countdown that ran past zero shows zero for the frame before it restarts.
    private static long WholeSeconds(float seconds) => (long)Math.Round(Math.Max(0, (double)seconds) * 1000, MidpointRounding.AwayFromZero) / 1000;

    // Off first, so that a draw in the middle of the last one's animation starts it anew.
    private void PlayerCharacter_onRowsChangedEvent(object? sender, onRowsChanged change)
    {
        animator.Enabled = false;
        animator.Enabled = true;
        rowAmmount_Text.Text = $"{change.currentAmmount}";
    }
}
