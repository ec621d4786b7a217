using static System.FormattableString;

namespace Poppadine.Game.Pet.Careers;

/// <summary>The panel that the three careers share: level and pay, and either the choice of a length or the countdown.</summary>
public sealed class JobPanel : Behaviour
{
    public SceneObject backPanel = null!;
    public SceneObject jobPanelInside = null!;
    public SceneObject remainingTimeWindow = null!;
    public SceneObject jobRewardWindow = null!;
    public Label rewardAmmount = null!;
    public Label xpForNextLevel = null!;
    public Label jobDescriptionGui = null!;
    public Image jobImageGui = null!;

    private long? shownSeconds;

    public int ChosenHours => At<Dropdown>("DoTheJob/Dropdown").Value + 1;

    public void Open(Career career)
    {
        At<Button>("DoTheJob/ConfirmJob").Rebind(career.DoTheJob);
        backPanel.Show();
    }

    public void Describe(Career career)
    {
        var level = career.Rung;
        jobImageGui.Sprite = career.jobBackground;
        At<Label>("JobName").Text = career.jobName;
        jobDescriptionGui.Text = career.jobDescription;
        At<Label>("CarrerLv/JobLevel").Text = Invariant($"LV {level.Number}");
        At<Label>("CarrerLv/JobLevelName").Text = level.Name;
        xpForNextLevel.Text = Invariant($"Next Level +{level.NextLevelXP}xp");
        rewardAmmount.Text = Invariant($"+{level.RewardMoney}per hour");
        At<Slider>("XpProgression").Value = level.ProgressAt(career.totalXp);
        // Also at a start, or a new job's bar would be measured against the last one's length; and after a pay the choice
        // of a length comes back, or no further job could ever be started.
        At<Slider>("DoingTheJob/Slider").Max = (float)Deduze.timeToRemember;
        remainingTimeWindow.SetActive(Deduze.isJobTime);
        jobPanelInside.SetActive(!Deduze.isJobTime);
    }

    public void ShowReward(int money, int experience)
    {
        jobRewardWindow.Child("RewardJob/RwardValue").Get<Label>().Text = Invariant($"{money}");
        jobRewardWindow.Child("RewardJob/Experience").Get<Label>().Text = Invariant($"+{experience}xp");
        jobRewardWindow.Show();
    }

    protected override void LateUpdate()
    {
        At<Slider>("DoingTheJob/Slider").Value = (float)Deduze.sliderChanges;
        // Past its end the job counts on below zero, each part with its minus sign, until it is paid. The hours take in
        // whole days, which a job with days to go would otherwise seem to have done.
        var left = TimeSpan.FromSeconds(Deduze.jobTime);
        if ((long)left.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)left.TotalSeconds;
            At<Label>("DoingTheJob/Slider/TimeRemaining").Text = Invariant($"{(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
        }
    }

    private T At<T>(string path)
        where T : class => Object.Child(path).Get<T>();
}
