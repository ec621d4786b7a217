using System.Text.Json;

namespace Poppadine.Engine.Storage;

/// <summary>
/// Small values under text keys, kept as one flat JSON object. A value of another kind, or a number beyond the kind
/// asked for, reads as absent and is reported once.
/// </summary>
public sealed class Preferences
{
    private const float SecondsToDisk = 0.7f;

    private readonly FileStore files;
    private readonly string path;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly bool mayWrite = true;
    private float? unsavedFor;
    private bool isFailing;

    public Preferences(FileStore files)
    {
        this.files = files;
        path = files.PathOf("preferences.json");
        try
        {
            if (files.Exists(path) && Read(files.ReadBytes(path)) is { Count: > 0 } unreadable)
            {
                mayWrite = KeepTheRest(unreadable);
            }
        }
        catch (Exception failure) when (failure is JsonException || FileStore.IsDiskFailure(failure))
        {
            values.Clear();
            mayWrite = files.SetAside(path, failure.Message);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Whether <see cref="GetString"/> would find a text, so that a caller can deal with any other value itself.</summary>
    public bool HoldsText(string key) => values.GetValueOrDefault(key) is string;

    public int GetInt(string key, int fallback = 0) => Number(key, int.MinValue, int.MaxValue, "a whole number") is { } number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Number(key, float.MinValue, float.MaxValue, "a number") is { } number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) switch
    {
        string text => text,
        null => fallback,
        _ => Unreadable(key, "a number where a text is expected", fallback),
    };

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0.0);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Moves a value of any kind to another key.</summary>
    public void Rename(string key, string newKey)
    {
        if (values.Remove(key, out var value))
        {
            values[newKey] = value;
            unsavedFor ??= 0;
        }
    }

    /// <summary>The disk refused the file, at the first failure of a spell of them.</summary>
    public event Action? Refused;

    /// <summary>Whether every value is on disk, as after a flush that went through.</summary>
    public bool IsSaved => unsavedFor is null;

    /// <summary>Writes what has changed. After a failure it is tried again, and reported only once.</summary>
    public void Flush()
    {
        if (unsavedFor is null || !mayWrite)
        {
            return;
        }

        try
        {
            files.Write(path, Write);
            (unsavedFor, isFailing) = (null, false);
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            if (!isFailing)
            {
                Log.Error($"The preferences cannot be written to {path}: {failure.Message}");
                Refused?.Invoke();
            }

            (unsavedFor, isFailing) = (0, true);
        }
    }

    internal void FlushWhenDue(float seconds)
    {
        unsavedFor += seconds;
        if (unsavedFor >= SecondsToDisk)
        {
            Flush();
        }
    }

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            unsavedFor ??= 0;
        }
    }

    private double? Number(string key, double least, double most, string kind) => values.GetValueOrDefault(key) switch
    {
        double number when number >= least && number <= most => number,
        double number => Unreadable<double?>(key, FormattableString.Invariant($"{number}, which is beyond {kind}"), null),
        null => null,
        _ => Unreadable<double?>(key, $"a text where {kind} is expected", null),
    };

    private T Unreadable<T>(string key, string what, T absent)
    {
        if (reported.Add(key))
        {
            Log.Error($"The preference \"{key}\" holds {what}, so it counts as absent.");
        }

        return absent;
    }

    /// <returns>Each value that cannot be read, with the reason, by its key; they are left out.</returns>
    private Dictionary<string, string> Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it is not a JSON object");
        }

        Dictionary<string, string> unreadable = new(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            try
            {
                values[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.String => member.Value.GetString()!,
                    JsonValueKind.Number when double.IsFinite(member.Value.GetDouble()) => member.Value.GetDouble(),
                    JsonValueKind.Number => throw new FormatException($"{member.Value.GetRawText()} is beyond any number"),
                    _ => throw new FormatException($"{member.Value.ValueKind.ToString().ToLowerInvariant()} is neither a number nor a text"),
                };
            }
            catch (Exception failure) when (failure is FormatException or InvalidOperationException)
            {
                values.Remove(member.Name);
                unreadable[member.Name] = failure.Message;
            }
        }

        return unreadable;
    }

    // The file as it was stays beside the one that is written from what could be read.
    private bool KeepTheRest(Dictionary<string, string> unreadable)
    {
        string kept;
        try
        {
            kept = $"the file as it was is kept as {files.MoveAside(path)}";
            unsavedFor = 0;
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            kept = $"the file cannot be moved ({failure.Message}), so it is left as it is";
        }

        foreach (var (key, reason) in unreadable)
        {
            Log.Error($"The preference \"{key}\" in {path} cannot be read ({reason}), so it is left out; {kept}.");
        }

        return unsavedFor is not null;
    }

    private void Write(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is double number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }
}
