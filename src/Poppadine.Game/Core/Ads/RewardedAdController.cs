using Poppadine.Game.Core.Progress;

namespace Poppadine.Game.Core.Ads;

/// <summary>Shows rewarded videos. Each request replaces the one pending, and a video closed early leaves nothing behind.</summary>
public sealed class RewardedAdController(RewardedVideo ad) : FullScreenAdController(ad)
{
    // The mini-game's doubled pay, which is neither a piece nor a round.
    private Action? otherReward;

    public static RewardedAdController? instance => InstanceOf<RewardedAdController>();

    /// <summary>The piece that the pending request unlocks.</summary>
    public int currentOutfitIDToUnlock { get; private set; }

    public string currentOutfitType { get; private set; } = "";

    /// <summary>The request came from a sticker's button; a piece's leaves it false.</summary>
    public bool isDraggable { get; private set; }

    /// <summary>The request pending is for a gacha round.</summary>
    public bool isGachaReward { get; private set; }

    protected override bool IsPlayerWaiting => true;

    /// <summary>The piece is unlocked for the gender that is shown when the reward comes.</summary>
    public void ShowForPiece(int id, string category)
    {
        (currentOutfitIDToUnlock, currentOutfitType, isDraggable, isGachaReward, otherReward) = (id, category, false, false, null);
        ShowAd();
    }

    public void ShowForRound()
    {
        (isGachaReward, otherReward) = (true, null);
        ShowAd();
    }

    /// <param name="reward">Runs once, if the video is watched to its end.</param>
    public void ShowFor(Action reward)
    {
        (isGachaReward, otherReward) = (false, reward);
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
        if (otherReward is { } reward)
        {
            otherReward = null;
            reward();
            return;
        }

        if (!isDraggable && !isGachaReward)
        {
            outfitsHandler.UnlockByADReward(currentOutfitIDToUnlock, currentOutfitType);
        }

        if (isGachaReward)
        {
            var playerCharacter = Landmarks.Manager<PlayerCharacter>();
            playerCharacter.SetGachaRounds(1);
            playerCharacter.SetADGachaRounds(-1);
        }

        isGachaReward = false;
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
        (currentOutfitIDToUnlock, currentOutfitType, isGachaReward, otherReward) = (0, "", false, null);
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
