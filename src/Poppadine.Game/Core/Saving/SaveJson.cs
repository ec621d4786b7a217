using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Poppadine.Engine.Storage;
using Poppadine.Game.Core.Catalogue;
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
    /// Decodes a text, or fails when it is no JSON object. Anything else that cannot be read costs only itself, with a line
    /// in the log: a number or a flag counts as absent; an entry without an id is left out; a list that is missing or cannot
    /// be read at all is taken as a new game has it. An outfit list never loses a piece that a new game locks: left out of
    /// the list, the piece would be free.
    /// </summary>
    /// <param name="newGame">A new game's catalogue, which is made only when a list or an entry needs it.</param>
    /// <param name="broken">Why what follows the members read is missing: a break in the syntax, or something after the object.</param>
    /// <exception cref="JsonException">The text is no JSON object, or breaks before its first member.</exception>
    public static Save Read(string text, Func<OutfitsHandler> newGame, out string? broken)
    {
        var root = MembersOf(text, out broken);
        var fresh = new Lazy<OutfitsHandler>(newGame);
        List<string> missing = [];
        var save = new Save
        {
            MembersRead = root.Count,
            rowsAmmount = Optional(nameof(Save.rowsAmmount), value => value.GetInt32(), 0),
            executeOnce = Optional(nameof(Save.executeOnce), value => value.GetBoolean(), false),
            saveId = Optional(nameof(Save.saveId), value => value.GetInt32(), 0),
        };
        var pool = Outfits(nameof(Save.outfitsToUnlock), () => fresh.Value.GetPiecesCategories(), SameOutfit);
        var isAnyListMended = false;
        foreach (var category in Categories.All)
        {
            var (list, isMended) = Outfits(KeyOf(category.List), () => fresh.Value.AskForListGender(category.Name, category.IsBoy)!, SameEntry);
            (save.Outfits[category.List], isAnyListMended) = (list, isAnyListMended || isMended);
        }

        // A gacha outfit that a mended list locks again is drawn again; the load's clean-up drops what the lists unlock.
        save.outfitsToUnlock = isAnyListMended && !pool.IsMended ? Mended(pool.List, fresh.Value.GetPiecesCategories(), SameOutfit) : pool.List;
        save.IsPoolMended = isAnyListMended || pool.IsMended;

        foreach (var (key, category) in StickerKeys)
        {
            // The built-in list stays whole under what is read, so a sticker left out is only locked.
            List<string> faults = [];
            save.Stickers[category] = Optional(key, value => ReadDragData(ListText(value), faults), null);
            Tell(key, faults, "they are left out");
        }

        if (missing.Count > 0)
        {
            Log.Warning($"The save has no {string.Join(", ", missing)}, so {(missing.Count == 1 ? "it is" : "they are")} as a new game has {(missing.Count == 1 ? "it" : "them")}.");
        }

        return save;

        // What a new game has that the list lacks is added, whenever the list is missing, unreadable or short of an entry.
        (List<OutfitInfo> List, bool IsMended) Outfits(string key, Func<List<OutfitInfo>> newGameList, Func<OutfitInfo, OutfitInfo, bool> isSame)
        {
            List<string> faults = [];
            var isThere = root.ContainsKey(key);
            var list = isThere ? Optional(key, value => ReadOutfitInfo(ListText(value), faults), null, "it is as a new game has it") : null;
            if (!isThere)
            {
                missing.Add(key);
            }

            if (list is not null && faults.Count == 0)
            {
                return (list, false);
            }

            Tell(key, faults, key == nameof(Save.outfitsToUnlock) ? "the rest is kept" : "the rest is kept, and what a new game locks stays locked");
            return (Mended(list ?? [], newGameList(), isSame), true);
        }

        T Optional<T>(string key, Func<JsonElement, T> read, T absent, string outcome = "it counts as absent")
        {
            try
            {
                return root.TryGetValue(key, out var value) ? read(value) : absent;
            }
            catch (Exception failure) when (IsFormatFailure(failure))
            {
                Log.Warning($"\"{key}\" in the save cannot be read ({failure.Message}), so {outcome}.");
                return absent;
            }
        }
    }

    // Past a break no member can be told from the next, but each one before it was read whole. A name that is no text is
    // one that the game does not know.
    private static Dictionary<string, JsonElement> MembersOf(string text, out string? broken)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("it is not a JSON object");
        }

        Dictionary<string, JsonElement> members = new(StringComparer.Ordinal);
        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.ValueIsEscaped ? TryName(ref reader) : reader.GetString();
                reader.Read();
                using var value = JsonDocument.ParseValue(ref reader);
                if (name is not null)
                {
                    members[name] = value.RootElement.Clone();
                }
            }

            broken = reader.Read() ? "something follows the object" : null;
        }
        catch (JsonException failure) when (members.Count > 0)
        {
            broken = failure.Message;
        }

        return members.Count > 0 ? members : throw new JsonException("it holds nothing");
    }

    private static string? TryName(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // A list far longer than any that the game writes is one that it cannot have written, and is not decoded.
    private static string ListText(JsonElement value) =>
        value.ValueKind != JsonValueKind.String ? throw new FormatException($"it holds {value.ValueKind.ToString().ToLowerInvariant()} where a text is expected")
        : JsonMarshal.GetRawUtf8Value(value).Length is > FileStore.LongestText and var length ? throw new FormatException(FileStore.TooLong(length))
        : value.GetString()!;

    // An entry put back goes before any other of its id, since the first entry of an id is the one that counts.
    private static List<OutfitInfo> Mended(List<OutfitInfo> list, List<OutfitInfo> newGameList, Func<OutfitInfo, OutfitInfo, bool> isSame)
    {
        var read = list.ToList();
        foreach (var lost in newGameList.Where(entry => !read.Exists(kept => isSame(kept, entry))))
        {
            var place = read.Find(kept => kept.id == lost.id) is { } first ? list.IndexOf(first) : list.Count;
            list.Insert(place, lost with { });
        }

        return list;
    }

    private static bool SameEntry(OutfitInfo one, OutfitInfo other) => one.id == other.id && one.isPieces == other.isPieces;

    // A pool entry without a gender stands for the boy's outfit.
    private static bool SameOutfit(OutfitInfo one, OutfitInfo other) =>
        one.id == other.id && one.type == other.type && (one.gender is "" ? Genders.Boy : one.gender) == (other.gender is "" ? Genders.Boy : other.gender);

    private static void Tell(string key, List<string> faults, string outcome)
    {
        if (faults.Count > 0)
        {
            var more = faults.Count > 1 ? $", and {faults.Count - 1} more" : "";
            Log.Warning($"\"{key}\" in the save holds {faults.Count} {(faults.Count == 1 ? "entry" : "entries")} that cannot be read ({faults[0]}{more}); {outcome}.");
        }
    }

    private static string KeyOf(outfitType list) => list is boyFrontCoat or girlFrontCoat ? $"{list}sBoughtList" : $"{list}BoughtList";

    private static IEnumerable<outfitType> Through(outfitType first, outfitType last) =>
        Enum.GetValues<outfitType>().Where(list => list >= first && list <= last);
}
