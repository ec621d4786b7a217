using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    // The clock can move a job's times by no more than a century, the reach of the stamp's two-digit year.
    private const double LongestJobTime = 1e10;

    // Far past any text of the pet that the game writes: a name has 20 characters at most, a tint 8.
    private const int LongestText = 1000;

    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    private static readonly (string Name, FieldInfo Field, bool MayBeNull)[] Fields = [.. typeof(PetState).GetFields().Select(field =>
        (Form.PropertyNamingPolicy!.ConvertName(field.Name), field, new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable))];

    public static string ToText(PetState pet) => JsonSerializer.Serialize(pet, Form);

    public static void Write(Preferences prefs, PetState pet) => prefs.SetString(Key, ToText(pet));

    /// <summary>
    /// A new pet when none is stored, or when the stored text is no JSON object and has been set aside. A value that
    /// cannot be read costs only itself: it reads as a new pet's, with one line in the log.
    /// </summary>
    public static PetState Read(Preferences prefs)
    {
        if (!prefs.HasKey(Key))
        {
            return new();
        }

        JsonObject stored;
        try
        {
            var text = prefs.HoldsText(Key) ? prefs.GetString(Key) : throw new JsonException("it is no text");
            stored = JsonNode.Parse(text, documentOptions: AnyDepth) as JsonObject ?? throw new JsonException("it is no JSON object");
        }
        catch (JsonException failure)
        {
            var refuge = Enumerable.Range(1, int.MaxValue).Select(number => $"{Key}Unreadable{number}").First(key => !prefs.HasKey(key));
            prefs.Rename(Key, refuge);
            Log.Error($"The preference \"{Key}\" cannot be read and is kept as \"{refuge}\"; a new pet moves in. The reason: {failure.Message}");
            return new();
        }

        var pet = new PetState();
        foreach (var (name, field, mayBeNull) in Fields)
        {
            if (stored.TryGetPropertyValue(name, out var value))
            {
                try
                {
                    field.SetValue(pet, field.FieldType.IsGenericType ? Entries(field.FieldType, name, value) : Value(field.FieldType, mayBeNull, value));
                }
                catch (Exception failure) when (IsUnreadable(failure))
                {
                    Log.Warning($"The pet's \"{name}\" in \"{Key}\" cannot be read ({failure.Message}), so it counts as absent and a new pet's is taken.");
                }
            }
        }

        return Mended(pet);
    }

    private static bool IsUnreadable(Exception failure) => failure is JsonException or InvalidOperationException or FormatException;

    private static object? Value(Type type, bool mayBeNull, JsonNode? value) => Checked(JsonSerializer.Deserialize(value, type, Form), mayBeNull, value);

    // A number that no run can have written would overflow where it is used. It is quoted by its start, which is all
    // that a line needs of millions of digits.
    private static object? Checked(object? read, bool mayBeNull, JsonNode? value) => read switch
    {
        null when mayBeNull => null,
        null => throw new FormatException("it is null"),
        float number when !float.IsFinite(number) => throw new FormatException($"{Quoted(value)} is beyond any need"),
        string { Length: > LongestText } text => throw new FormatException($"a text of {text.Length:N0} characters is far longer than any that the game writes"),
        double seconds when !(Math.Abs(seconds) <= LongestJobTime) => throw new FormatException($"{Quoted(value)} seconds is beyond any job's time"),
        CareerProgress { Level: < 1 } or CareerProgress { TotalXp: < 0 } => throw new FormatException($"{Quoted(value)} is no level and experience"),
        _ => read,
    };

    private static string Quoted(JsonNode? value) => Log.Excerpt(value?.ToJsonString() ?? "null");

    // Each entry of a table on its own, so that one look category or career that cannot be read costs no other.
    private static System.Collections.IDictionary Entries(Type type, string name, JsonNode? value)
    {
        var table = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, entry) in value as JsonObject ?? throw new FormatException($"{Quoted(value)} is no table"))
        {
            try
            {
                var one = (System.Collections.IDictionary)JsonSerializer.Deserialize(new JsonObject { [key] = entry?.DeepClone() }, type, Form)!;
                foreach (System.Collections.DictionaryEntry read in one)
                {
                    table[read.Key] = Checked(read.Value, mayBeNull: false, entry);
                }
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                Log.Warning($"The pet's \"{name}\" entry \"{key}\" in \"{Key}\" cannot be read ({failure.Message}), so it is left out.");
            }
        }

        return table;
    }

    // A stamp or a tint that cannot be read is no reason to lose the pet.
    private static PetState Mended(PetState pet)
    {
        if (pet.Stamp.Length > 0 && !TimeStamp.IsReadable(pet.Stamp))
        {
            Log.Warning($"The pet's time stamp \"{pet.Stamp}\" in \"{Key}\" cannot be read, so no time away is counted this once.");
            pet.Stamp = "";
        }

        // A clock that was set back once lengthened a job by as much as it took from the time done, so that it might never end.
        if (pet.IsJobTime && pet.SliderChanges < 0)
        {
            Log.Warning(FormattableString.Invariant(
                $"The pet's job in \"{Key}\" has lasted {pet.SliderChanges:F0} seconds, which only a clock set back can give, so that time is taken off what is left of it."));
            (pet.JobTime, pet.SliderChanges) = (pet.JobTime + pet.SliderChanges, 0);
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
}
