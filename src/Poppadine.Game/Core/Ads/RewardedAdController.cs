using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Core.Ads;

/// <summary>Shows rewarded videos. Each request replaces the one pending, and a video closed early leaves nothing behind.</summary>
public sealed class RewardedAdController(RewardedVideo ad) : FullScreenAdController(ad)
{
    private Action? pendingReward;

    public static RewardedAdController? instance => InstanceOf<RewardedAdController>();

    protected override bool IsPlayerWaiting => true;

    /// <summary>The piece is unlocked for the gender that is shown when the reward comes.</summary>
    public void ShowForPiece(int id, string category) => ShowFor(() => outfitsHandler.UnlockByADReward(id, category));

    public void ShowForRound() => ShowFor(() =>
    {
        var playerCharacter = Landmarks.Manager<PlayerCharacter>();
        playerCharacter.SetGachaRounds(1);
        playerCharacter.SetADGachaRounds(-1);
    });

    /// <param name="reward">Runs once, if the video is watched to its end.</param>
    public void ShowFor(Action reward)
    {
        pendingReward = reward;
        ShowAd();
    }

    public override void ShowAd()
    {
        if (Platform.Facts.IsEditor)
        {
            RewardedVideoOnAdRewardedEvent();
        }
        else
        {
            base.ShowAd();
        }
    }

    public void RewardPlayer()
    {
        var reward = pendingReward;
        pendingReward = null;
        reward?.Invoke();
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        Object.Get<RewardedVideo>().Rewarded += RewardedVideoOnAdRewardedEvent;
    }

    // A reward that has not come by now is forfeit.
    protected override void OnAdClosed()
    {
        pendingReward = null;
        Log.Info("Rewarded AD CLOSED");
    }

    private void RewardedVideoOnAdRewardedEvent()
    {
        RewardPlayer();
        Log.Info("REWARDED AD GIVE REWARD");
        ShowBanner();
        LoadAd();
    }
}
