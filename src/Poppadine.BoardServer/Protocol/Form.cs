using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Poppadine.BoardServer.Protocol;

/// <summary>The URL-encoded fields of a request. Each is checked as it is read, and a bad one ends the request with a <see cref="Refusal"/>.</summary>
internal sealed class Form(string encoded)
{
    private const int MaxBodyKilobytes = 512;
    private const int MaxBodyBytes = MaxBodyKilobytes * 1024;
    private const int MaxNameLength = 32;
    private const int MaxDeviceLength = 256;
    private const int MaxSceneObjects = 500;

    // The week's list carries fifty characters to every reader. The game's own are under a quarter of this.
    private const int MaxCharacterLength = 4096;

    public int PostId => Integer("postID");

    public int PlayerId => Integer("playerID");

    public string PlayerName => Line("playerName", MaxNameLength);

    public string Device => Line("deviceIdentifier", MaxDeviceLength);

    public string Character => JsonObject("playerCharacter", out _) is { Length: <= MaxCharacterLength } character
        ? character
        : throw new Refusal($"playerCharacter is over {MaxCharacterLength} characters.");

    public string Scene => JsonObject("playerScene", out var objects) is var scene && objects <= MaxSceneObjects
        ? scene
        : throw new Refusal($"playerScene has more than {MaxSceneObjects} objects.", StatusCodes.Status413PayloadTooLarge);

    // Kestrel's own size limit would drop the connection while the sender is still writing, and the reason with it.
    public static async ValueTask<Form> ReadAsync(HttpRequest request)
    {
        try
        {
            var body = (await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1)).Buffer;
            var text = body.Length <= MaxBodyBytes ? Encoding.UTF8.GetString(body) : null;
            request.BodyReader.AdvanceTo(body.End);
            return new Form(text ?? throw new Refusal($"The body is over {MaxBodyKilobytes} KB.", StatusCodes.Status413PayloadTooLarge));
        }
        catch (BadHttpRequestException error)
        {
            throw new Refusal(error.Message, error.StatusCode);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            throw new Refusal("The body was cut short.");
        }
    }

    public int Integer(string field) =>
        int.TryParse(Text(field), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new Refusal($"{field} is not a 32-bit whole number.");

    private string Text(string field)
    {
        foreach (var pair in new QueryStringEnumerable(encoded))
        {
            if (pair.DecodeName().Span.SequenceEqual(field))
            {
                return pair.DecodeValue().ToString();
            }
        }

        throw new Refusal($"{field} is missing.");
    }

    private string Line(string field, int maxLength) => Text(field) switch
    {
        var text when string.IsNullOrWhiteSpace(text) => throw new Refusal($"{field} is empty."),
        var text when text.EnumerateRunes().Count() > maxLength => throw new Refusal($"{field} is over {maxLength} characters."),
        var text when text.Any(char.IsControl) => throw new Refusal($"{field} holds a control character."),
        var text => text,
    };

    private string JsonObject(string field, out int listEntries)
    {
        var text = Text(field);
        using var document = ParseOrNull(text);
        if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
        {
            throw new Refusal($"{field} is not a JSON object.");
        }

        listEntries = Entries(root);
        return text;
    }

    // Every list counts, whatever its name and however deep it stands, so that neither a repeated member nor a wrapping can hide one.
    private static int Entries(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Sum(entry => 1 + Entries(entry)),
        JsonValueKind.Object => element.EnumerateObject().Sum(member => Entries(member.Value)),
        _ => 0,
    };

    private static JsonDocument? ParseOrNull(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
