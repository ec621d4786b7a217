using System.Text;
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
            if (files.Exists(path) && Read(files.ReadBytes(path), out var damage) is var unreadable && (unreadable.Count > 0 || damage is not null))
            {
                mayWrite = KeepTheRest(unreadable, damage);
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
            Log.Error($"The preference \"{Log.Excerpt(key)}\" holds {what}, so it counts as absent.");
        }

        return absent;
    }

    /// <returns>Each entry that cannot be read, with the reason, by its key; they are left out.</returns>
    /// <param name="damage">Why what follows the entries read is left out: a break in the syntax, or bytes after the object.</param>
    /// <exception cref="JsonException">The file is no JSON object, or breaks before its first entry.</exception>
    private Dictionary<string, string> Read(byte[] json, out string? damage)
    {
        // Editors on Windows begin a file with the mark. A value nested ever so deep is skipped whole, so it costs only itself.
        var text = json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? json.AsSpan(Encoding.UTF8.Preamble.Length) : json;
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("it is not a JSON object");
        }

        Dictionary<string, string> unreadable = new(StringComparer.Ordinal);
        damage = null;
        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (key, keyFault) = KeyAt(ref reader);
                reader.Read();
                try
                {
                    var value = ValueAt(ref reader);
                    if (keyFault is not null)
                    {
                        throw new FormatException(keyFault);
                    }

                    values[key] = value;
                }
                catch (Exception failure) when (failure is FormatException or InvalidOperationException)
                {
                    values.Remove(key);
                    unreadable[key] = failure.Message;
                }
            }

            damage = reader.Read() ? "something follows the object" : null;
        }
        catch (JsonException broken) when (values.Count + unreadable.Count > 0)
        {
            // Past a break no entry can be told from the next, but each one before it was read whole.
            damage = broken.Message;
        }

        return unreadable;
    }

    // A name that is no text is shown with its bad bytes replaced, and one far too long by its start, so that the line can say which entry it was.
    private static (string Key, string? Fault) KeyAt(ref Utf8JsonReader reader)
    {
        const int shown = 40;
        if (reader.ValueSpan.Length > FileStore.LongestText)
        {
            return ($"{Encoding.UTF8.GetString(reader.ValueSpan[..shown])}…", $"its name is {FileStore.TooLong(reader.ValueSpan.Length)}");
        }

        try
        {
            return (reader.GetString()!, null);
        }
        catch (InvalidOperationException)
        {
            return (Encoding.UTF8.GetString(reader.ValueSpan), "its name is no text");
        }
    }

    private static object ValueAt(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            // The writer could not take it back: one of 170 million characters ends it.
            case JsonTokenType.String when reader.ValueSpan.Length > FileStore.LongestText:
                throw new FormatException(FileStore.TooLong(reader.ValueSpan.Length));
            case JsonTokenType.String:
                return reader.GetString()!;
            case JsonTokenType.Number when reader.TryGetDouble(out var number) && double.IsFinite(number):
                return number;
            case JsonTokenType.Number:
                // Quoted by its start: a number of millions of digits would fill the log.
                throw new FormatException($"{Log.Excerpt(Encoding.UTF8.GetString(reader.ValueSpan[..Math.Min(reader.ValueSpan.Length, 1000)]))} is beyond any number");
            case JsonTokenType.StartArray or JsonTokenType.StartObject:
                var kind = reader.TokenType == JsonTokenType.StartArray ? "array" : "object";
                reader.Skip();
                throw new FormatException($"{kind} is neither a number nor a text");
            default:
                throw new FormatException($"{reader.TokenType.ToString().ToLowerInvariant()} is neither a number nor a text");
        }
    }

    // The file as it was stays beside the one that is written from what could be read.
    private bool KeepTheRest(Dictionary<string, string> unreadable, string? damage)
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
            Log.Error($"The preference \"{Log.Excerpt(key)}\" in {path} cannot be read ({reason}), so it is left out; {kept}.");
        }

        if (damage is not null)
        {
            Log.Error($"{path} cannot be read to its end ({damage}); the {values.Count} {(values.Count == 1 ? "entry" : "entries")} before that are kept, and {kept}.");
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
