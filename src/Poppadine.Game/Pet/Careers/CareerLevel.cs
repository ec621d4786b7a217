namespace Poppadine.Game.Pet.Careers;

/// <summary>A rung of any career, with what it pays for an hour.</summary>
/// <param name="Name">Null where the level bears the career's own name.</param>
/// <param name="NextLevelXP">The total that leaves this level. The last level is never left, and only shows it.</param>
public sealed record CareerLevel(int Number, string? Name, int NextLevelXP, int RewardXp, int RewardMoney)
{
    private static readonly CareerLevel[] Ladder =
    [
        new(1, "Trainee", NextLevelXP: 10, RewardXp: 2, RewardMoney: 100),
        new(2, "Debut", NextLevelXP: 50, RewardXp: 5, RewardMoney: 200),
        new(3, "Rookie", NextLevelXP: 200, RewardXp: 10, RewardMoney: 300),
        new(4, null, NextLevelXP: 500, RewardXp: 20, RewardMoney: 400),
        new(5, "Hallyu Star", NextLevelXP: 1000, RewardXp: 50, RewardMoney: 500),
    ];

    public static CareerLevel At(int totalXp) => Ladder.FirstOrDefault(level => totalXp < level.NextLevelXP, Ladder[^1]);

    /// <summary>The whole total against the next threshold, in whole percents.</summary>
    public float ProgressAt(int totalXp) => totalXp * 100L / NextLevelXP * 0.01f;
}
