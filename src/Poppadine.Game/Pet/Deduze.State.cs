using Poppadine.Game.Pet.Look;
using Poppadine.Game.Pet.State;

namespace Poppadine.Game.Pet;

// The pet's lasting state, as the rest of the game reads and writes it.
public sealed partial class Deduze
{
    public static ref int money => ref Current.Money;

    public static bool cute => Current.Personality == Personality.Cute;

    public static bool shy => Current.Personality == Personality.Shy;

    public static bool funny => Current.Personality == Personality.Funny;

    public static ref Personality personality => ref Current.Personality;

    public static ref bool isJobTime => ref Current.IsJobTime;

    /// <summary>The key of the career that was started last.</summary>
    public static ref string? wichJob => ref Current.WichJob;

    /// <summary>Seconds left of the running job. In a float, hours of them would lose part of every frame.</summary>
    public static ref double jobTime => ref Current.JobTime;

    /// <summary>The running job's length in seconds.</summary>
    public static ref double timeToRemember => ref Current.TimeToRemember;

    /// <summary>Seconds that the running job has lasted.</summary>
    public static ref double sliderChanges => ref Current.SliderChanges;

    /// <summary>Hexadecimal, without "#".</summary>
    public static ref string HairColor => ref Current.HairColor;

    /// <inheritdoc cref="HairColor"/>
    public static ref string BrownColor => ref Current.BrownColor;

    /// <summary>Hexadecimal, without "#"; null for the colour of the rest of the hair.</summary>
    public static ref string? HairBackColor => ref Current.HairBackColor;

    public ref string deduzeName => ref Current.Name;

    public string DeduzeName
    {
        get => deduzeName;
        set => deduzeName = value;
    }

    public ref float happy => ref Current.Happy;

    public ref float hunger => ref Current.Hunger;

    public ref float energy => ref Current.Energy;

    public ref float hygiene => ref Current.Hygiene;

    public bool isSleepTime => Current.IsAsleep;

    private static PetState Current => App.Shared<PetState>();

    /// <summary>The id of the piece that is worn; 0 for none.</summary>
    public static int LookID(LookCategory category) => Current.Look.GetValueOrDefault(category);

    public static void SetLookID(LookCategory category, int id) => Current.Look[category] = id;

    /// <param name="career">Its key, as in <see cref="wichJob"/>.</param>
    public static CareerProgress ProgressIn(string career) =>
        Current.Careers.TryGetValue(career, out var progress) ? progress : Current.Careers[career] = new();

    /// <summary>Takes "cute", "shy" or "funny"; any other text changes nothing.</summary>
    public static void SetPersonality(string word) => personality = word switch
    {
        "cute" => Personality.Cute,
        "shy" => Personality.Shy,
        "funny" => Personality.Funny,
        _ => personality,
    };
}
