using Poppadine.Game.Core.Saving;
using Poppadine.Game.Core.Updates;
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Core.Progress;

/// <summary>The player's gacha rounds, the clocks that feed them, and the autosave. It is disabled until the save has been loaded.</summary>
public sealed partial class PlayerCharacter : Behaviour
{
    public const int StartingRounds = 3;

    private const int NoRefillFrom = 10;
    private const int DailyBudget = 5;
    private const float SecondsADay = 86400;
    private const float SecondsBetweenSaves = 5;
    private const string timeForNextRound = "timeForNextRound";
    private const string timeLeftToResetADRows = "timeLeftToResetADRows";
    private const string ammountADRows = "ammountADRows";

    public SaveScript saveScript = null!;

    /// <summary>Null in a scene without a studio.</summary>
    public SetOutfit? setOutfit;
    public SceneObject? tutorialScreen;
    public int ammountOfRoundsToWinDaily = 1;
    public int ammountOfHoursToGetRounds = 3;

    /// <summary>A factor on the refill countdown.</summary>
    public float pumpTheSpeed = 1;

    private int gachaRounds;
    private int ammountOfRoundsToGetAD = DailyBudget;

    // Both in seconds.
    private float timeForNextRounds;
    private float timeLeftToSaveHours = SecondsBetweenSaves;

    public PlayerCharacter() => Enabled = false;

    public event EventHandler<onRowsChanged>? onRowsChangedEvent;

    // Nothing raises it: the day's budget is renewed at the catch-up, silently, and no listener waits for a day.
#pragma warning disable CS0067
    public event EventHandler<onDayPassed>? onDayPassedEvent;
#pragma warning restore CS0067

    public event EventHandler<onDailyADRowAmmountChanged>? onDailyADRowAmmountChangedEvent;

    public static PlayerCharacter? instance => InstanceOf<PlayerCharacter>();

    public bool theGameIsLoaded { get; private set; }

    private float RefillSeconds => ammountOfHoursToGetRounds * 3600;

    public static void RatedUs() => Prefs.SetInt(PreferenceKeyNames.ratedUs, 1);

    public int GetGachaRounds() => gachaRounds;

    /// <summary>Adds to the rounds; a negative amount spends them.</summary>
    public void SetGachaRounds(int ammount)
    {
        gachaRounds = Sums.Add(gachaRounds, ammount);
        onRowsChangedEvent?.Invoke(this, new() { currentAmmount = gachaRounds });
    }

    /// <summary>How many rounds advertisements may still earn today.</summary>
    public int GetADGachaRounds() => ammountOfRoundsToGetAD;

    /// <summary>Adds to that budget.</summary>
    public void SetADGachaRounds(int ammount)
    {
        ammountOfRoundsToGetAD = Sums.Add(ammountOfRoundsToGetAD, ammount);
        SaveADRowsAmmount();
        CallDailyADRowsChanged(true);
    }

    public void CallDailyADRowsChanged(bool changed) => onDailyADRowAmmountChangedEvent?.Invoke(this, new() { changed = changed });

    /// <summary>Seconds until the next free round.</summary>
    public float GetTimeForNextRows() => timeForNextRounds;

    public bool SetTheGameLoaded(bool isIt)
    {
        UpdateStatus();
        return theGameIsLoaded = isIt;
    }

    protected override void Awake()
    {
        ClaimInstance(this);
        setOutfit ??= Object.TryGet<SetOutfit>();
        if (setOutfit is not null)
        {
            ResetBothIDs();
        }

        if (!Prefs.HasKey(PreferenceKeyNames.timeBefore))
        {
            SetGachaRounds(StartingRounds);
            timeForNextRounds = RefillSeconds;
            StoreClocks();
            ResetADRows();
            Log.Info($"Didnt had the time, now it is: {Prefs.GetString(PreferenceKeyNames.timeBefore)}");
        }

        if (!Prefs.HasKey(PreferenceKeyNames.SawTutorial))
        {
            tutorialScreen?.Show();
        }
    }

    protected override void Update()
    {
        if (timeForNextRounds <= 0)
        {
            timeForNextRounds = RefillSeconds;
            if (gachaRounds < NoRefillFrom)
            {
                SetGachaRounds(ammountOfRoundsToWinDaily);
            }
        }

        if (timeLeftToSaveHours <= 0)
        {
            Autosave();
        }

        timeForNextRounds -= Time.Delta * pumpTheSpeed;
        timeLeftToSaveHours -= Time.Delta;
    }

    // Also on a change of scene and at quit: between two timed saves up to 5 seconds of draws and unlocks would otherwise be lost.
    protected override void OnSceneEnding() => Autosave();

    private void Autosave()
    {
        timeLeftToSaveHours = SecondsBetweenSaves;
        StoreClocks();
        saveScript.SaveGameData();
    }

    private void StoreClocks()
    {
        Prefs.SetString(PreferenceKeyNames.timeBefore, TimeStamp.Now);
        UpdateTimeToGetGachaRows();
    }

    private void UpdateTimeToGetGachaRows() => Prefs.SetFloat(timeForNextRound, timeForNextRounds);

    private void SaveADRowsAmmount() => Prefs.SetInt(ammountADRows, ammountOfRoundsToGetAD);

    // The catch-up for the time away. A clock that was set back counts as no time away, rather than as hours gone by.
    private void UpdateStatus()
    {
        var span = TimeStamp.Since(Prefs.GetString(PreferenceKeyNames.timeBefore), "the gacha and advertisement timers");
        Log.Info(span.ToString());
        var away = (float)span.TotalSeconds;

        var untilReset = StoredTimer(timeLeftToResetADRows, SecondsADay) - away;
        if (untilReset <= 0)
        {
            ResetADRows();
        }
        else
        {
            Prefs.SetFloat(timeLeftToResetADRows, untilReset);
            ammountOfRoundsToGetAD = Prefs.GetInt(ammountADRows, ammountOfRoundsToGetAD);
        }

        timeForNextRounds = StoredTimer(timeForNextRound, RefillSeconds) - away;
        UpdateTimeToGetGachaRows();
        if (CheckIfIsUpdate.hasTheGameUpdated)
        {
            CheckIfIsUpdate.UpdateTheGameVersion();
        }

        Enabled = true;
    }

    // No run sets a timer longer than its period, nor can a clock set back lengthen it. A longer one was edited by
    // hand, and would run out late or not be shown whole.
    private static float StoredTimer(string key, float period)
    {
        var seconds = Prefs.GetFloat(key);
        if (seconds <= period)
        {
            return seconds;
        }

        Log.Warning(FormattableString.Invariant($"The preference \"{key}\" holds {seconds} seconds, longer than any timer of the game, so it counts as absent."));
        return 0;
    }

    private void ResetADRows()
    {
        Prefs.SetFloat(timeLeftToResetADRows, SecondsADay);
        ammountOfRoundsToGetAD = DailyBudget;
        SaveADRowsAmmount();
    }
}
