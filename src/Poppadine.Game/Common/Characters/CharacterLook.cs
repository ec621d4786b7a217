using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Poppadine.Game.Common;

/// <summary>What one character wears: piece ids and RRGGBBAA tints, as they travel in outfit-id strings and in JSON.</summary>
public sealed class CharacterLook
{
    private const char Separator = '@';
    private const string GenderKey = "presetBody";

    private readonly Dictionary<string, string> fields;

    private CharacterLook(CharacterFormat format, IEnumerable<string> byPosition)
    {
        Format = format;
        fields = format.Keys.Zip(byPosition).ToDictionary();
    }

    public CharacterFormat Format { get; }

    public bool IsBoy => Format.IsBoy;

    /// <summary>False when the text that it was read from ended before the last tint.</summary>
    public bool IsComplete => fields.Count == Format.Keys.Count;

    /// <summary>The outfit-id string with nothing after its last field.</summary>
    public string Joined => string.Join(Separator, Format.Keys.Select(Field));

    /// <summary>The outfit-id string with a separator after every field. A boy's ends in an empty field and his skin once more.</summary>
    public string Terminated => IsBoy ? $"{Joined}@@{this[CharacterTint.Body]}@" : $"{Joined}@";

    /// <summary>The piece's id as it was written; empty where there was none.</summary>
    public string this[Category piece] => Field(piece.List.ToString());

    /// <summary>The colour text; empty where there was none.</summary>
    public string this[CharacterTint tint] => Field(tint.Key);

    public static CharacterLook Of(bool isBoy, Func<Category, int> piece, Func<CharacterTint, string> tint)
    {
        var format = CharacterFormat.Of(isBoy);
        return new(format, [.. format.Pieces.Select(category => piece(category).ToString(CultureInfo.InvariantCulture)), .. format.Tints.Select(tint)]);
    }

    /// <summary>Reads either form of the outfit-id string. Nothing in the text tells the gender.</summary>
    public static CharacterLook FromIds(string outfitIds, bool isBoy)
    {
        var format = CharacterFormat.Of(isBoy);
        return new(format, outfitIds.Split(Separator, format.Keys.Count + 1));
    }

    /// <summary>A key that is missing, or holds no single value, gives an empty field.</summary>
    public static CharacterLook FromRecord(JObject record, bool isBoy)
    {
        var format = CharacterFormat.Of(isBoy);
        return new(format, format.Keys.Select(key => (record[key] as JValue)?.ToString(CultureInfo.InvariantCulture) ?? ""));
    }

    /// <summary>Reads a character's JSON; null when it is no object with a whole-number gender.</summary>
    public static CharacterLook? FromJson(string json)
    {
        try
        {
            var record = JObject.Parse(json);
            return record.WholeNumber(GenderKey) is { } body ? FromRecord(record, isBoy: body == 0) : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>False when the text that it was read from ended before the tint's field.</summary>
    public bool Carries(CharacterTint tint) => fields.ContainsKey(tint.Key);

    /// <summary>Null where the field is no decimal number.</summary>
    public int? IdOf(Category piece) => int.TryParse(this[piece], NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : null;

    public string ToJson()
    {
        var members = Format.JsonKeys.Select(key => Format.IsTint(key) ? $"\"{key}\": \"{Field(key)}\"" : $"\"{key}\": {Field(key)}");
        return $"{{ \"{GenderKey}\": {(IsBoy ? 0 : 1)}, {string.Join(", ", members)}}}";
    }

    /// <summary>Keys that the record already has keep their places.</summary>
    public void WriteInto(JObject record)
    {
        foreach (var key in Format.JsonKeys)
        {
            record[key] = Format.IsTint(key) ? Field(key) : int.Parse(Field(key), CultureInfo.InvariantCulture);
        }
    }

    private string Field(string key) => fields.GetValueOrDefault(key, "");
}
