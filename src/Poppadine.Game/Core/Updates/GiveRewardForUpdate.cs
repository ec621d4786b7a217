using Poppadine.Game.Pet;

namespace Poppadine.Game.Core.Updates;

/// <summary>A gift of money for the pet, given once for all time.</summary>
public sealed class GiveRewardForUpdate : Behaviour
{
    public const int Gift = 1000;

    private const string TakenKey = "alreadyRewardUpdate";

    public SceneObject rewardWindow = null!;

    public static bool IsTaken => Prefs.HasKey(TakenKey);

    public void GiveTheUpdateReward()
    {
        Deduze.money = Sums.Add(Deduze.money, Gift);
        Prefs.SetInt(TakenKey, 1);

        // Stored at once: the gift is marked taken here, so a quit before the pet's next save would lose the money for good.
        Landmarks.Manager<Deduze>().Store();
        rewardWindow.Hide();
    }

    protected override void Start()
    {
        if (IsTaken)
        {
            rewardWindow.Hide();
        }
    }
}
