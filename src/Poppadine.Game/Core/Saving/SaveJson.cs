using System.Text.Encodings.Web;
using System.Text.Json;
using static Poppadine.Game.Common.DraggableCategories;
using static Poppadine.Game.Common.outfitType;
using static Poppadine.Game.Core.Saving.ListTexts;

namespace Poppadine.Game.Core.Saving;

/// <summary>The save file's text: one JSON object, with each list as one string.</summary>
public static class SaveJson
{
    private static readonly outfitType[] OutfitOrder =
    [
        boyArms, boyBackHair, boyBag, boyBandana, boyBlush, boyCoats, boyEarring, boyEar, boyEyebrow, boyEye, boyfaceMarks, boyFaceProp, boyGlasses,
        boyFrontCoat, boyFrontArms, boyFrontHair, .. Through(boyHeadDeco, girlHead),
        girlFaceMarks, girlFaceProp, girlGlasses, girlFrontCoat, girlFrontArms, .. Through(girlFrontHair, girlShirt),
    ];

    private static readonly (string Key, DraggableCategories Category)[] StickerKeys =
    [
        ("petDrag", DraggableAnimals), ("foodDrag", DraggableFood), ("bigDrag", ItemsDraggableBig),
        ("smallDrag", ItemsDraggableSmall), ("speechDrag", SpeechBalloon), ("shapesDrag", ItemsDraggableShapes),
    ];

    // A value nested ever so deep is one that cannot be read, or one that is not asked for.
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <summary>Whether an exception of <see cref="Read"/> says that the text is no save.</summary>
    public static bool IsFormatFailure(Exception failure) => failure is JsonException or FormatException or OverflowException or InvalidOperationException;

    /// <summary>The file's bytes, UTF-8.</summary>
    public static byte[] Write(Save save)
    {
        using var bytes = new MemoryStream();

        // Escaping only what JSON demands keeps the file readable and the autosave quick; it is never put in a web page.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteNumber(nameof(save.rowsAmmount), save.rowsAmmount);
            json.WriteBoolean(nameof(save.executeOnce), save.executeOnce);
            json.WriteNumber(nameof(save.saveId), save.saveId);
            json.WriteString(nameof(save.outfitsToUnlock), CheckIfListIsNull(save.outfitsToUnlock));
            foreach (var list in OutfitOrder)
            {
                json.WriteString(KeyOf(list), CheckIfListIsNull(save.Outfits.GetValueOrDefault(list)));
            }

            foreach (var (key, category) in StickerKeys)
            {
                json.WriteString(key, CheckIfListIsNull(save.Stickers.GetValueOrDefault(category)));
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>Only the id, which spares the decoding of every list.</summary>
    public static int ReadId(string text)
    {
        using var document = JsonDocument.Parse(text, AnyDepth);
        return document.RootElement.ValueKind != JsonValueKind.Object ? throw new JsonException("it is not a JSON object")
            : document.RootElement.TryGetProperty(nameof(Save.saveId), out var id) ? id.GetInt32() : 0;
    }

    /// <summary>
    /// Decodes a text or fails. An outfit list that is missing or cannot be decoded is a failure, since it would set its
    /// pieces free; a number, a flag or a sticker list that cannot be read costs only itself, with a line in the log.
    /// </summary>
    public static Save Read(string text)
    {
        using var document = JsonDocument.Parse(text, AnyDepth);
        var root = document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : throw new JsonException("it is not a JSON object");
        var save = new Save
        {
            rowsAmmount = Optional(nameof(Save.rowsAmmount), value => value.GetInt32(), 0),
            executeOnce = Optional(nameof(Save.executeOnce), value => value.GetBoolean(), false),
            saveId = Optional(nameof(Save.saveId), value => value.GetInt32(), 0),
            outfitsToUnlock = ConvertToOutfitInfo(Required(nameof(Save.outfitsToUnlock))),
        };
        foreach (var category in Categories.All)
        {
            save.Outfits[category.List] = ConvertToOutfitInfo(Required(KeyOf(category.List)));
        }

        foreach (var (key, category) in StickerKeys)
        {
            save.Stickers[category] = Optional(key, value => ConvertToDragData(value.GetString()), null);
        }

        return save;

        T Optional<T>(string key, Func<JsonElement, T> read, T absent)
        {
            try
            {
                return root.TryGetProperty(key, out var value) ? read(value) : absent;
            }
            catch (Exception failure) when (IsFormatFailure(failure))
            {
                Log.Warning($"\"{key}\" in the save cannot be read ({failure.Message}), so it counts as absent.");
                return absent;
            }
        }

        string Required(string key) => root.TryGetProperty(key, out var value) ? value.GetString() ?? throw new JsonException($"\"{key}\" is null")
            : throw new JsonException($"\"{key}\" is missing");
    }

    private static string KeyOf(outfitType list) => list is boyFrontCoat or girlFrontCoat ? $"{list}sBoughtList" : $"{list}BoughtList";

    private static IEnumerable<outfitType> Through(outfitType first, outfitType last) =>
        Enum.GetValues<outfitType>().Where(list => list >= first && list <= last);
}
