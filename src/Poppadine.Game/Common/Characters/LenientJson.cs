using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Poppadine.Game.Common;

public static class LenientJson
{
    extension(JToken record)
    {
        /// <summary>A member written as a number or as a text of digits; null when it is neither, or the record is no object.</summary>
        public int? WholeNumber(string key) =>
            (record as JObject)?[key] is JValue value
            && int.TryParse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var number)
                ? number
                : null;

        /// <exception cref="FormatException">It is missing or no whole number.</exception>
        public int RequiredNumber(string key) => record.WholeNumber(key) ?? throw new FormatException($"\"{key}\" is missing or no whole number");

        /// <exception cref="FormatException">It is missing or no text.</exception>
        public string RequiredText(string key) =>
            (record as JObject)?[key] is JValue { Value: string text } ? text : throw new FormatException($"\"{key}\" is missing or no text");
    }
}
