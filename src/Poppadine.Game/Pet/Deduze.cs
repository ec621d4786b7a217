using Poppadine.Game.Pet.Look;
using Poppadine.Game.Pet.Preloading;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Pet;

/// <summary>The pet. Its needs fall and its job goes on while it is watched, and catch up with the time that it was not.</summary>
public sealed partial class Deduze : Behaviour
{
    public const float FullNeed = 100;

    private static readonly Decay PerSecondAtHome = new(Happy: 0.003f, Hunger: 0.009f, Energy: 0.006f, Hygiene: 0.006f);
    private static readonly Decay PerHourAway = new(Happy: 3.6f, Hunger: 4.5f, Energy: 4, Hygiene: 4);

    public SetOutfitOnLoad setOutfitOnLoad = null!;
    public SceneObject personalityScreen = null!;
    public SceneObject bubbleSpawn = null!;
    public Template dirty = null!;

    /// <summary>Multiplies the decay for time away, and no other.</summary>
    public float decaySpeed = 1;

    /// <summary>Raised by the load step once the time away has been taken off the running job, which may now be over.</summary>
    public event Action? CaughtUp;

    /// <summary>The load step of this visit has run.</summary>
    public bool IsLoaded { get; private set; }

    public static string getStringTime() => TimeStamp.Now;

    public static void UpdateDeviceTime() => Prefs.SetString(PreferenceKeyNames.timeBefore, getStringTime());

    /// <summary>Since the pet was last stored.</summary>
    public static TimeSpan GetTimeSpan() => TimeStamp.Since(Current.Stamp, "the pet");

    public void EnablePersonalityScreen() => personalityScreen.Show();

    public void SetIsSleepTime()
    {
        Current.IsAsleep = !Current.IsAsleep;

        // The eyes close as the pet falls asleep and open as it wakes; nothing else changes the face meanwhile.
        ShowRestingFace();
    }

    /// <summary>The load step.</summary>
    public void UpdateStatus()
    {
        var away = GetTimeSpan();
        timePassed = (float)away.TotalHours;
        Wear(PerHourAway, timePassed * decaySpeed);
        Work(away.TotalSeconds);
        IsLoaded = isExecuteOnce = true;
        CaughtUp?.Invoke();
        ScatterDirt();
        Store();
    }

    public IEnumerable<Wait> LoadingStuff()
    {
        UpdateStatus();
        yield return Wait.NextFrame;
    }

    // The stored pet is read at once, so that it stands dressed in the right room before the cover lifts.
    protected override void Awake()
    {
        isCare = true;
        App.Share(PetStore.Read(Prefs));
        SetBoughtArraySize();
        saveScript.onGameSavedEvent += (_, _) => Store();
        if (!Prefs.HasKey(PreferenceKeyNames.timeBefore))
        {
            UpdateDeviceTime();
        }
    }

    protected override void Start()
    {
        ShowRestingFace();
        if (alreadyLoadedTheGame)
        {
            LoadAllResources.completion = 100;
            UpdateStatus();
        }
    }

    protected override void Update()
    {
        WatchFace();
        SaveWhenDue();
        if (!isExecuteOnce && itsReady)
        {
            StartRoutine(LoadingStuff());
        }

        // Until then these seconds are part of the time away.
        if (IsLoaded)
        {
            Wear(PerSecondAtHome, Time.Delta);
            Work(Time.Delta);
        }
    }

    private static void Work(double seconds)
    {
        if (isJobTime)
        {
            jobTime -= seconds;
            sliderChanges += seconds;
        }
    }

    private static void Lower(ref float need, float amount) => need = Math.Clamp(need - amount, 0, FullNeed);

    private void Wear(Decay rate, float time)
    {
        Lower(ref hunger, rate.Hunger * time);
        Lower(ref energy, (isSleepTime ? -rate.Energy : rate.Energy) * time);
        Lower(ref hygiene, rate.Hygiene * time);
        Lower(ref happy, rate.Happy * time);
    }

    private void ScatterDirt()
    {
        var random = Platform.Random;
        var spots = hygiene switch
        {
            <= 10 => random.Next(100) >= 20 ? random.Next(20) : 0,
            <= 50 => random.Next(100) >= 80 ? random.Next(10) : 0,
            _ => 0,
        };

        for (var i = 0; i < spots; i++)
        {
            var offset = new Vector2(float.Lerp(-0.1f, 0.1f, random.NextSingle()), float.Lerp(-0.3f, 0.3f, random.NextSingle()));
            dirty.Instantiate(bubbleSpawn).WorldPosition = bubbleSpawn.WorldPosition + offset;
        }
    }

    private sealed record Decay(float Happy, float Hunger, float Energy, float Hygiene);
}
