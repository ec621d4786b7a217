using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Core.Ads;

/// <summary>Shows rewarded videos. Each request replaces the one pending, and a video closed early leaves nothing behind.</summary>
public sealed class RewardedAdController(RewardedVideo ad) : FullScreenAdController(ad)
{
    private Action? pendingReward;

    public static RewardedAdController? instance => InstanceOf<RewardedAdController>();

    /// <summary>The request pending is for a gacha round.</summary>
    public bool isGachaReward { get; private set; }

    protected override bool IsPlayerWaiting => true;

    /// <summary>The piece is unlocked for the gender that is shown when the reward comes.</summary>
    public void ShowForPiece(int id, string category) => ShowFor(() => outfitsHandler.UnlockByADReward(id, category));

    public void ShowForRound()
    {
        pendingReward = null;
        isGachaReward = true;
        ShowAd();
    }

    /// <param name="reward">Runs once, if the video is watched to its end.</param>
    public void ShowFor(Action reward)
    {
        (pendingReward, isGachaReward) = (reward, false);
        ShowAd();
    }

    public override void ShowAd()
    {
        if (Platform.Facts is { IsEditor: true, IsWindows: true })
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
        var (reward, isRound) = (pendingReward, isGachaReward);
        (pendingReward, isGachaReward) = (null, false);
        reward?.Invoke();
        if (isRound)
        {
            var playerCharacter = Landmarks.Manager<PlayerCharacter>();
            playerCharacter.SetGachaRounds(1);
            playerCharacter.SetADGachaRounds(-1);
        }
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        base.Awake();
        Object.Get<RewardedVideo>().Rewarded += RewardedVideoOnAdRewardedEvent;
    }

    // A reward that has not come by now is forfeit, so that no later video, asked for anything else, pays it out.
    protected override void OnAdClosed()
    {
        (pendingReward, isGachaReward) = (null, false);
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
