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
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind != JsonValueKind.Object ? throw new JsonException("it is not a JSON object")
            : document.RootElement.TryGetProperty(nameof(Save.saveId), out var id) ? id.GetInt32() : 0;
    }

    /// <summary>Decodes all of a text or fails. A missing outfit list is a failure, since it would set its pieces free.</summary>
    public static Save Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : throw new JsonException("it is not a JSON object");
        var save = new Save
        {
            rowsAmmount = Member(nameof(Save.rowsAmmount))?.GetInt32() ?? 0,
            executeOnce = Member(nameof(Save.executeOnce))?.GetBoolean() ?? false,
            saveId = Member(nameof(Save.saveId))?.GetInt32() ?? 0,
            outfitsToUnlock = ConvertToOutfitInfo(Required(nameof(Save.outfitsToUnlock))),
        };
        foreach (var category in Categories.All)
        {
            save.Outfits[category.List] = ConvertToOutfitInfo(Required(KeyOf(category.List)));
        }

        foreach (var (key, category) in StickerKeys)
        {
            save.Stickers[category] = ConvertToDragData(Member(key)?.GetString());
        }

        return save;

        JsonElement? Member(string key) => root.TryGetProperty(key, out var value) ? value : null;

        string Required(string key) => Member(key)?.GetString() ?? throw new JsonException($"\"{key}\" is missing");
    }

    private static string KeyOf(outfitType list) => list is boyFrontCoat or girlFrontCoat ? $"{list}sBoughtList" : $"{list}BoughtList";

    private static IEnumerable<outfitType> Through(outfitType first, outfitType last) =>
        Enum.GetValues<outfitType>().Where(list => list >= first && list <= last);
}
