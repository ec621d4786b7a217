namespace Poppadine.Game.Pet.Careers;

/// <summary>A rung of a career, with what it pays for an hour.</summary>
/// <param name="NextLevelXP">The total that leaves this level. The last level is never left, and only shows it.</param>
public sealed record CareerLevel(int Number, string Name, int NextLevelXP, int RewardXp, int RewardMoney)
{
    /// <summary>The whole total against the next threshold, in whole percents.</summary>
    public float ProgressAt(int totalXp) => totalXp * 100L / NextLevelXP * 0.01f;
}
