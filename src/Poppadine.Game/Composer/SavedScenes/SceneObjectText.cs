/*
 * Writes a scene's objects as one line of text and parses that line back, for SceneFile to keep in
 * a record. The two directions must agree on field positions: a placement fills three fields in a
 * row, and the flip is field 7 for characters and stickers alike. An unknown kind becomes null on
 * reading and empty text on writing.
 */
using System.Globalization;
using static System.FormattableString;

namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>A scene's objects on one line: entries between "|", fields between ";". An object of no known kind is null.</summary>
public static class SceneObjectText
{
    /// <summary>
    /// Empty entries are dropped only at the front; later ones stay as gaps. Null, sticker, null,
    /// balloon is read back as sticker, null, balloon.
    /// </summary>
    public static string Write(IEnumerable<SceneEntry?> entries) => string.Join('|', entries.Select(Write).SkipWhile(entry => entry.Length == 0));

    /// <exception cref="FormatException">An entry of a known kind is malformed.</exception>
    public static List<SceneEntry?> Read(string text) => [.. text.Split('|').Select(entry => Read(entry.Split(';')))];

    /// <summary>
    /// Only characters carry a sibling index, in field 3. Read ignores it, but it is why their
    /// placement starts at field 4 and a sticker's at field 3.
    /// </summary>
    private static string Write(SceneEntry? entry, int siblingIndex) => entry switch
    {
        CharacterEntry it => Invariant($"{CharacterEntry.Kind};{it.Gender};{it.PresetId};{siblingIndex};{Write(it.Placement)};{it.IsFlipped}"),
        StickerEntry it => Invariant($"draggable;{it.Category};{it.ItemId};{Write(it.Placement)};{it.Color};{it.IsFlipped}"),
        BalloonEntry it => Invariant($"speech;{it.ItemId};{it.Base64};{Write(it.Placement)}"),
        _ => "",
    };

    private static string Write(Placement it) => $"{VectorText.Of(it.Position)};{VectorText.Of(it.Rotation)};{VectorText.Of(it.Scale)}";

    private static SceneEntry? Read(string[] fields)
    {
        return fields[0] switch
        {
            CharacterEntry.Kind => new CharacterEntry(Field(1), Number(2), PlacementFrom(4), IsFlipped()),
            "draggable" => new StickerEntry(Field(1), Number(2), PlacementFrom(3), fields.ElementAtOrDefault(6) ?? "", IsFlipped()),
            "speech" or "SpeechBalloon" => new BalloonEntry(Number(1), Base64Text.ConvertFromBASE64(Field(2)), PlacementFrom(3)) { Base64 = Field(2) },
            _ => null,
        };

        // Required fields go through here and throw when missing, whereas a sticker's colour and
        // the flip may be absent.
        string Field(int index) => fields.ElementAtOrDefault(index) ?? throw new FormatException($"a \"{fields[0]}\" entry has only {fields.Length} fields");

        int Number(int index) =>
            int.TryParse(Field(index), CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"\"{fields[index]}\" is not an id");

        Vector3 Vector(int index) => VectorText.ConvertToVector3(Field(index));

        Placement PlacementFrom(int first) => new(Vector(first), Vector(first + 1), Vector(first + 2));

        // Scenes from before there was a mirror lack this field.
        bool IsFlipped() => bool.TryParse(fields.ElementAtOrDefault(7), out var isFlipped) && isFlipped;
    }
}
