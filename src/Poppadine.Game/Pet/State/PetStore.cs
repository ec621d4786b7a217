using System.Text.Json;
using System.Text.Json.Serialization;
using Poppadine.Engine.Storage;

namespace Poppadine.Game.Pet.State;

/// <summary>Keeps the pet in the preferences as one JSON text, so that pay and the end of its job are never stored apart.</summary>
public static class PetStore
{
    public const string Key = "petState";

    private static readonly JsonSerializerOptions Form = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static string ToText(PetState pet) => JsonSerializer.Serialize(pet, Form);

    public static void Write(Preferences prefs, PetState pet) => prefs.SetString(Key, ToText(pet));

    /// <summary>A new pet when none is stored, or when the stored one cannot be read and has been set aside.</summary>
    public static PetState Read(Preferences prefs)
    {
        if (!prefs.HasKey(Key))
        {
            return new();
        }

        try
        {
            var stored = prefs.HoldsText(Key) ? prefs.GetString(Key) : throw new JsonException("it is no text");
            return JsonSerializer.Deserialize<PetState>(stored, Form) is { } pet && IsSound(pet)
                ? Mended(pet)
                : throw new JsonException("a value is missing or out of range");
        }
        catch (JsonException failure)
        {
            var refuge = Enumerable.Range(1, int.MaxValue).Select(number => $"{Key}Unreadable{number}").First(key => !prefs.HasKey(key));
            prefs.Rename(Key, refuge);
            Log.Error($"The preference \"{Key}\" cannot be read and is kept as \"{refuge}\"; a new pet moves in. The reason: {failure.Message}");
            return new();
        }
    }

    // A stamp or a tint that cannot be read is no reason to lose the pet.
    private static PetState Mended(PetState pet)
    {
        if (pet.Stamp.Length > 0 && !TimeStamp.IsReadable(pet.Stamp))
        {
            Log.Warning($"The pet's time stamp \"{pet.Stamp}\" in \"{Key}\" cannot be read, so no time away is counted this once.");
            pet.Stamp = "";
        }

        var newPet = new PetState();
        pet.HairColor = IsTint(pet.HairColor, "hair") ? pet.HairColor : newPet.HairColor;
        pet.BrownColor = IsTint(pet.BrownColor, "eyebrow") ? pet.BrownColor : newPet.BrownColor;
        pet.HairBackColor = pet.HairBackColor is { } back && !IsTint(back, "back hair") ? null : pet.HairBackColor;
        return pet;
    }

    private static bool IsTint(string stored, string what)
    {
        if (Color.TryParse(stored, out _))
        {
            return true;
        }

        Log.Warning($"The pet's {what} colour \"{stored}\" in \"{Key}\" is no colour, so the usual one is used.");
        return false;
    }

    private static bool IsSound(PetState pet) =>
        double.IsFinite(pet.Happy + pet.Hunger + pet.Energy + pet.Hygiene + pet.JobTime + pet.TimeToRemember + pet.SliderChanges)
        && pet.Careers.Values.All(career => career is { Level: >= 1, TotalXp: >= 0 });
}
