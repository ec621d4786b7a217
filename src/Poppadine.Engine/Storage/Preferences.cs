using System.Text.Json;

namespace Poppadine.Engine.Storage;

/// <summary>Small values under text keys, kept as one flat JSON object. A value of another kind reads as absent.</summary>
public sealed class Preferences
{
    private const float SecondsToDisk = 0.7f;

    private readonly FileStore files;
    private readonly string path;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly bool mayWrite = true;
    private float? unsavedFor;
    private bool isFailing;

    public Preferences(FileStore files)
    {
        this.files = files;
        path = files.PathOf("preferences.json");
        try
        {
            if (files.Exists(path))
            {
                Read(files.ReadText(path));
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || FileStore.IsDiskFailure(failure))
        {
            values.Clear();
            mayWrite = files.SetAside(path, failure.Message);
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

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

    private void Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it is not a JSON object");
        }

        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.Number when double.IsFinite(member.Value.GetDouble()) => member.Value.GetDouble(),
                _ => throw new JsonException($"\"{member.Name}\" is neither a number nor a text"),
            };
        }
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
