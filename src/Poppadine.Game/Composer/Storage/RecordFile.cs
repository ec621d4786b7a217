using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Poppadine.Engine.Storage;

namespace Poppadine.Game.Composer.Storage;

/// <summary>
/// A file of numbered records, with a preference that remembers the last number given. Nothing is cached, and whatever
/// is not understood is written back as it was read. A disk that refuses is the caller's to report.
/// </summary>
public sealed class RecordFile(string fileName, string listKey, string idKey, string counterKey)
{
    public string Path => Files.PathOf("SaveGame", fileName);

    /// <summary>The preference that holds the last number given.</summary>
    public string CounterKey => counterKey;

    private static FileStore Files => Application.Current.Files;

    private static Preferences Prefs => Application.Current.Prefs;

    /// <summary>False, with the reason reported, when the disk refuses or what is to be written is malformed.</summary>
    public static bool Attempt(Action useFile, Action<string> report)
    {
        try
        {
            useFile();
            return true;
        }
        catch (Exception failure) when (failure is FormatException || FileStore.IsDiskFailure(failure))
        {
            report(failure.Message);
            return false;
        }
    }

    /// <summary>Creates the counter and an empty file where they are missing.</summary>
    public void CheckIfFileExists()
    {
        LoadCounter();
        if (!Files.Exists(Path))
        {
            Files.WriteText(Path, $"{{\"{listKey}\": [ ]}}\n");
        }
    }

    /// <summary>The records in file order. One that <paramref name="read"/> finds malformed is skipped with a line in the log.</summary>
    public List<T> List<T>(Func<int, JObject, T> read, int? onlyId = null)
    {
        List<T> sound = [];
        foreach (var (index, record) in RecordsOf(Load()).Index().Where(numbered => onlyId is null || numbered.Item.WholeNumber(idKey) == onlyId))
        {
            try
            {
                sound.Add(read(record.RequiredNumber(idKey), (JObject)record));
            }
            catch (FormatException fault)
            {
                // A record that cannot be read costs only itself, where stopping at it would hide every record after it.
                Log.Error($"Record {index + 1} of {Path} is skipped: {fault.Message}");
            }
        }

        return sound;
    }

    public JObject? Find(int id) => WithId(RecordsOf(Load()), id).FirstOrDefault();

    /// <summary>
    /// The texts that the records hold under that key, read without creating the file or setting aside one that is no JSON.
    /// Bytes that are no text are set aside as at any read, and the records around them still count.
    /// </summary>
    public IEnumerable<string> TextsOf(string key) =>
        (Peek()?[listKey] as JArray ?? []).OfType<JObject>().Select(record => record[key]).OfType<JValue>().Where(value => value.Type == JTokenType.String).Select(value => (string)value!)
            .Where(text => text.Length <= FileStore.LongestText);

    /// <summary>The new record's number is past the counter and past every number in the file, so a lost counter does no harm.</summary>
    /// <param name="alsoTaken">Numbers that other files still refer to.</param>
    public void Add(Action<JObject> fill, IEnumerable<int>? alsoTaken = null)
    {
        var id = 0;
        Change(records =>
        {
            // Past every number in the file too, so that a counter lost from the preferences gives no number twice.
            var taken = records.Select(record => record.WholeNumber(idKey) ?? 0).Concat(alsoTaken ?? []).Append(Prefs.GetInt(counterKey)).Append(0).ToHashSet();
            id = taken.Where(number => number is >= 0 and < int.MaxValue && !taken.Contains(number + 1)).Max() + 1;
            var added = new JObject { [idKey] = id };
            fill(added);
            records.Add(added);
        });
        UpdatePresetIDAmmount(id);
    }

    public void Update(int id, Action<JObject> overwrite) => Change(records => WithId(records, id).ToList().ForEach(overwrite));

    public void Delete(int id) => Change(records => WithId(records, id).FirstOrDefault()?.Remove());

    public void UpdatePresetIDAmmount(int value) => Prefs.SetInt(counterKey, value);

    /// <summary>The last number given; a counter that is missing is made, at 0.</summary>
    public int LoadCounter()
    {
        if (!Prefs.HasKey(counterKey))
        {
            UpdatePresetIDAmmount(0);
        }

        return Prefs.GetInt(counterKey);
    }

    // The reader's usual limit of 64 would set a whole file aside for one value nested a little deeper. Past this one the
    // value is no editor's either, and the writer, which goes down a level at a time, is spared. Past a break in the
    // syntax no record can be told from the next, but each one before it was read whole, and is kept.
    /// <param name="broken">Why what follows the members and records read is missing.</param>
    /// <exception cref="JsonException">The text is no JSON object, or breaks before its first member.</exception>
    private JObject Parse(string text, out string? broken)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { MaxDepth = 1000 };
        if (!Next(reader) || reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonReaderException("it is not a JSON object");
        }

        var document = new JObject();
        try
        {
            while (Next(reader) && reader.TokenType == JsonToken.PropertyName)
            {
                var name = (string)reader.Value!;
                Next(reader);
                if (name != listKey || reader.TokenType != JsonToken.StartArray)
                {
                    document[name] = JToken.ReadFrom(reader);
                    continue;
                }

                var records = new JArray();
                document[name] = records;
                while (Next(reader) && reader.TokenType != JsonToken.EndArray)
                {
                    records.Add(JToken.ReadFrom(reader));
                }
            }

            // Whatever follows the object other than a comment fails here.
            broken = Next(reader) ? "something follows the object" : null;
        }
        catch (JsonException failure) when (document.Count > 0)
        {
            broken = failure.Message;
        }

        return document;
    }

    private static bool Next(JsonTextReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerable<JObject> WithId(JArray records, int id) => records.OfType<JObject>().Where(record => record.WholeNumber(idKey) == id);

    private JArray RecordsOf(JObject document) => (JArray)(document[listKey] ??= new JArray());

    private void Change(Action<JArray> change)
    {
        var document = Load();
        change(RecordsOf(document));
        Files.WriteText(Path, document.ToString(Formatting.Indented));
    }

    private JObject? Peek()
    {
        try
        {
            return Files.Exists(Path) ? Parse(ReadText(), out _) : null;
        }
        catch (Exception failure) when (failure is JsonException || FileStore.IsDiskFailure(failure))
        {
            return null;
        }
    }

    private JObject Load()
    {
        CheckIfFileExists();
        try
        {
            var document = Parse(ReadText(), out var broken);
            if (document[listKey] is not (null or JArray))
            {
                throw new JsonException($"\"{listKey}\" is not a list");
            }

            if (broken is not null)
            {
                SetAside($"{broken}; what comes before it is kept");
                Files.WriteText(Path, document.ToString(Formatting.Indented));
            }

            return WithoutUnwritableValues(document);
        }
        catch (Exception fault) when (fault is JsonException or FileTooLargeException)
        {
            SetAside(fault.Message);
            CheckIfFileExists();
            return [];
        }
    }

    // A value that the game cannot have written costs only itself, where writing it back would change it (a number beyond
    // any is written as the text "Infinity") or could end the game (a text of 170 million characters); the file as it was
    // stays beside the one written without it.
    private JObject WithoutUnwritableValues(JObject document)
    {
        List<(JToken Token, string Why)> unwritable = [.. document.Descendants().SelectMany(token => WhyUnwritable(token) is { } why ? [(token, why)] : Array.Empty<(JToken, string)>())];
        if (unwritable.Count == 0)
        {
            return document;
        }

        foreach (var (token, _) in unwritable)
        {
            if ((token.Parent is JProperty holder ? holder : token) is { Parent: not null } removable)
            {
                removable.Remove();
            }
        }

        var more = unwritable.Count > 1 ? $", and {unwritable.Count - 1} more" : "";
        Log.Error($"{Path} holds {unwritable[0].Why}{more}, which the game cannot have written, so it is left out; the file as it was is kept as {Files.MoveAside(Path)}.");
        Files.WriteText(Path, document.ToString(Formatting.Indented));
        return document;
    }

    private static string? WhyUnwritable(JToken token) => token switch
    {
        JProperty { Name.Length: > FileStore.LongestText } property => FormattableString.Invariant($"a name of {property.Name.Length:N0} characters"),
        JValue { Value: string { Length: > FileStore.LongestText } text } => FormattableString.Invariant($"a text of {text.Length:N0} characters"),
        JValue { Value: double number } when !double.IsFinite(number) => $"a number beyond any, at {token.Path}",
        _ => null,
    };

    // Bytes that are no text stay as they were in the file that is set aside; the records around them are kept.
    private string ReadText()
    {
        var readable = Files.ReadReadableText(Path, out var notText);
        if (notText is null)
        {
            return readable;
        }

        SetAside(notText);
        try
        {
            Files.WriteText(Path, readable);
        }
        catch (Exception failure) when (FileStore.IsDiskFailure(failure))
        {
            // The whole file is kept aside; the next change writes what can be read of it, or fails for itself.
            Log.Error($"What can be read of {fileName} cannot be written back yet: {failure.Message}");
        }

        return readable;
    }

    private void SetAside(string reason)
    {
        if (!Files.SetAside(Path, reason))
        {
            throw new IOException($"{fileName} is damaged and cannot be moved out of the way.");
        }
    }
}
