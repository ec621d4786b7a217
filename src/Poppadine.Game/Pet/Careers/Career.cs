using static System.FormattableString;

namespace Poppadine.Game.Pet.Careers;

public sealed class ActorJob() : Career("actor", "Actor", "Train for the most amazing actor of all!");

public sealed class ModelJob() : Career("model", "Model", "Lights and fashion! The catwalks await you!");

public sealed class SingerJob() : Career("singer", "Singer", "Sing, dance and conquer the world with your talent!");

/// <summary>Sends the pet to work for some hours and pays it afterwards. The job itself is part of the pet's lasting state.</summary>
public abstract class Career(string key, string name, string description) : Component
{
    private const int SecondsAnHour = 3600;

    /// <summary>The level last worked out from <see cref="totalXp"/>.</summary>
    public int level = 1;

    /// <summary>This career's copy of the shared total, taken by the pet's load step, so that a reward shows only after the next one.</summary>
    public int totalXp;

    // Each career has its own copies of the ladder, with its own name on the fourth rung.
    public int[] nextLevelXP = [10, 50, 200, 500, 1000];
    public string[] levelNames = ["Trainee", "Debut", "Rookie", name, "Hallyu Star"];
    public int[] rewardXp = [2, 5, 10, 20, 50];
    public int[] rewardMoney = [100, 200, 300, 400, 500];

    /// <summary>The pay of the last finished job, as the reward window shows it.</summary>
    public int moneyToReward;

    public Deduze deduze = null!;
    public JobPanel panel = null!;
    public Sprite jobBackground = null!;
    public Button otherJobButton1 = null!;
    public Button otherJobButton2 = null!;

    /// <summary>The picture of the career's own button.</summary>
    public Sprite jobIcon = null!;
    public Image jobIconGui = null!;

    /// <summary>What is left of the running job, as it was when it was started or last checked.</summary>
    public TimeSpan timeSpan;
    public int hh;
    public int mm;
    public int ss;

    public string Key => key;

    public string jobName => name;

    public string jobDescription => description;

    public SceneObject jobPanel => panel.Object;

    /// <summary>The rung of <see cref="level"/>, with what it pays.</summary>
    public CareerLevel Rung => new(level, levelNames[level - 1], nextLevelXP[level - 1], rewardXp[level - 1], rewardMoney[level - 1]);

    public bool IsAtWork => Deduze.isJobTime && Deduze.wichJob == key;

    public void InstantiteTheJob()
    {
        panel.Open(this);
        CheckForFinishedJobTime();
    }

    public void DoTheJob()
    {
        Deduze.jobTime = Deduze.timeToRemember = panel.ChosenHours * SecondsAnHour;
        (Deduze.isJobTime, Deduze.wichJob) = (true, key);
        deduze.Store();
        RefreshTime();
        ShowJobState();
    }

    public void CheckForFinishedJobTime()
    {
        RefreshTime();
        CheckForLevel();
        if (Deduze.isJobTime && Deduze.jobTime <= 0)
        {
            Pay();
        }

        ShowJobState();
    }

    protected override void Awake() => deduze.CaughtUp += () =>
    {
        (level, totalXp) = (Deduze.ProgressIn(key).Level, Deduze.ProgressIn(key).TotalXp);
        if (IsAtWork)
        {
            CheckForFinishedJobTime();
        }
    };

    private void CheckForLevel()
    {
        Log.Info(Invariant($"{totalXp}"));
        var below = Array.FindIndex(nextLevelXP, 0, nextLevelXP.Length - 1, threshold => totalXp < threshold);
        level = below >= 0 ? below + 1 : nextLevelXP.Length;
    }

    private void Pay()
    {
        var hours = int.CreateSaturating(Deduze.timeToRemember / SecondsAnHour);
        moneyToReward = Sums.Capped((long)Rung.RewardMoney * hours);
        var experience = Sums.Capped((long)Rung.RewardXp * hours);
        Deduze.money = Sums.Add(Deduze.money, moneyToReward);
        Deduze.ProgressIn(key).TotalXp = Sums.Add(Deduze.ProgressIn(key).TotalXp, experience);
        (Deduze.isJobTime, Deduze.jobTime, Deduze.sliderChanges) = (false, 0, 0);
        deduze.Store();
        panel.ShowReward(moneyToReward, experience);
    }

    private void ShowJobState()
    {
        panel.Describe(this);
        otherJobButton1.Interactable = otherJobButton2.Interactable = !Deduze.isJobTime;
    }

    private void RefreshTime()
    {
        timeSpan = TimeSpan.FromSeconds(Deduze.jobTime);
        (hh, mm, ss) = ((int)timeSpan.TotalHours, timeSpan.Minutes, timeSpan.Seconds);
    }
}
