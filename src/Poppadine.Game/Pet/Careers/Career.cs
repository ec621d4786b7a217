using static System.FormattableString;

namespace Poppadine.Game.Pet.Careers;

public sealed class ActorJob() : Career("actor", "Actor", "Train for the most amazing actor of all!");

public sealed class ModelJob() : Career("model", "Model", "Lights and fashion! The catwalks await you!");

public sealed class SingerJob() : Career("singer", "Singer", "Sing, dance and conquer the world with your talent!");

/// <summary>Sends the pet to work for some hours and pays it afterwards. The job itself is part of the pet's lasting state.</summary>
public abstract class Career(string key, string name, string description) : Component
{
    private const int SecondsAnHour = 3600;

    public Deduze deduze = null!;
    public JobPanel panel = null!;
    public Sprite jobBackground = null!;
    public IReadOnlyList<Button> otherJobButtons = [];

    public string Key => key;

    public string jobName => name;

    public string jobDescription => description;

    public int totalXp => Deduze.ProgressIn(key).TotalXp;

    public CareerLevel level => CareerLevel.At(totalXp);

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
        ShowJobState();
    }

    public void CheckForFinishedJobTime()
    {
        CheckForLevel();
        if (JobPanel.IsJobOver)
        {
            Pay();
        }

        ShowJobState();
    }

    protected override void Awake() => deduze.CaughtUp += () =>
    {
        if (IsAtWork)
        {
            CheckForFinishedJobTime();
        }
    };

    private void CheckForLevel()
    {
        Log.Info(Invariant($"{totalXp}"));
        Deduze.ProgressIn(key).Level = level.Number;
    }

    private void Pay()
    {
        var hours = int.CreateSaturating(Deduze.timeToRemember / SecondsAnHour);
        var (moneyToReward, experience) = (Sums.Capped((long)level.RewardMoney * hours), Sums.Capped((long)level.RewardXp * hours));
        Deduze.money = Sums.Add(Deduze.money, moneyToReward);
        Deduze.ProgressIn(key).TotalXp = Sums.Add(Deduze.ProgressIn(key).TotalXp, experience);
        (Deduze.isJobTime, Deduze.jobTime, Deduze.sliderChanges) = (false, 0, 0);
        CheckForLevel();
        deduze.Store();
        panel.ShowReward(moneyToReward, experience);
    }

    private void ShowJobState()
    {
        panel.Describe(this);
        foreach (var button in otherJobButtons)
        {
            button.Interactable = !Deduze.isJobTime;
        }
    }
}
