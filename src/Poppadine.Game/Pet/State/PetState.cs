using System.Text.Json.Serialization;
using Poppadine.Game.Pet.Look;

namespace Poppadine.Game.Pet.State;

public enum Personality
{
    None,
    Cute,
    Shy,
    Funny,
}

/// <summary>Everything that makes the pet the same pet tomorrow. As made, it is a new pet.</summary>
public sealed class PetState
{
    /// <summary>When it was last stored; empty for a pet that has never been left.</summary>
    public string Stamp = "";

    public string Name = "";
    public float Happy = 50;
    public float Hunger = 50;
    public float Energy = 100;
    public float Hygiene = 50;
    public bool IsAsleep;
    public int Money = 1500;
    public Personality Personality;

    /// <summary>A category that is left out has the id 0: nothing worn.</summary>
    public Dictionary<LookCategory, int> Look = new()
    {
        [LookCategory.Body] = 1,
        [LookCategory.Brown] = 1,
        [LookCategory.Makeup] = 1,
        [LookCategory.Eyes] = 6,
        [LookCategory.Hair] = 20,
        [LookCategory.Mouth] = 6,
        [LookCategory.Pants] = 56,
        [LookCategory.Shirt] = 37,
        [LookCategory.Shoes] = 23,
    };

    public string HairColor = "F2C48E";
    public string BrownColor = "B9835A";

    /// <summary>Unset, as in a pet stored before it existed, the back hair takes the colour of the rest.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? HairBackColor;

    public bool IsJobTime;
    public string? WichJob;
    public double JobTime;
    public double TimeToRemember;
    public double SliderChanges;
    public Dictionary<string, CareerProgress> Careers = [];
}

public sealed class CareerProgress
{
    public int Level = 1;
    public int TotalXp;
}
