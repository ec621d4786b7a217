using System.Text.Json;

namespace Poppadine.Game.Core.Localisation;

/// <summary>The texts of one language file.</summary>
public sealed class GameTextFormat
{
    private readonly Dictionary<TextKey, string> texts = [];

    /// <summary>Null where the file lacks the key.</summary>
    public string? this[TextKey key] => texts.GetValueOrDefault(key);

    /// <summary>Members that are not keys are ignored.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static GameTextFormat Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var file = document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement : throw new JsonException("it is not a JSON object");
        var format = new GameTextFormat();
        foreach (var key in Enum.GetValues<TextKey>())
        {
            if (file.TryGetProperty(key.ToString(), out var value) && value.ValueKind == JsonValueKind.String)
            {
                format.texts[key] = value.GetString()!;
            }
        }

        return format;
    }
}
