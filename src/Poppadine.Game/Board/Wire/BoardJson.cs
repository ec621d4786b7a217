using System.Text;
using System.Text.Json;

namespace Poppadine.Game.Board.Wire;

/// <summary>Reads the server's records, and quotes its replies in the log.</summary>
public static class BoardJson
{
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <exception cref="FormatException">The text is anything but one such record.</exception>
    public static T ReadOne<T>(string text) => ReadAll<T>(text) is [var record] ? record : throw new FormatException($"It is not one {typeof(T).Name}.");

    /// <summary>Reads records that stand back to back.</summary>
    /// <exception cref="FormatException">Something in the text is no such record.</exception>
    public static List<T> ReadAll<T>(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { AllowMultipleValues = true });
        List<T> records = [];
        try
        {
            while (reader.Read())
            {
                records.Add(JsonSerializer.Deserialize<T>(ref reader, Strict) ?? throw new JsonException("A record is null."));
            }
        }
        catch (JsonException failure)
        {
            throw new FormatException(failure.Message, failure);
        }

        return records;
    }

    internal static void Trace(string what, string reply) => Log.Info($"{what}: {Log.Excerpt(reply)}");
}
