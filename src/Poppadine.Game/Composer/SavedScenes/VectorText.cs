/*
 * Turns a vector into text with two decimals in the invariant culture and back, so each component
 * returns only to the nearest hundredth.
 */
using System.Globalization;

namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>A vector as the scene file keeps it: "(120.00, -35.50, 0.00)".</summary>
public static class VectorText
{
    public static string Of(Vector3 vector) => $"({Number(vector.X)}, {Number(vector.Y)}, {Number(vector.Z)})";

    /// <exception cref="FormatException">It does not begin with three finite numbers.</exception>
    public static Vector3 ConvertToVector3(string values)
    {
        // The parentheses are optional and parts after the third are ignored: "1,2,3,4" gives (1,
        // 2, 3).
        var parts = (values is ['(', .. var inner, ')'] ? inner : values).Split(',');
        return new(Axis(0), Axis(1), Axis(2));

        // A missing part arrives as null, which fails to parse like any bad number.
        float Axis(int index) =>
            float.TryParse(parts.ElementAtOrDefault(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : throw new FormatException($"\"{values}\" is not a vector");
    }

    /// <summary>
    /// Without the cut to 0, -0.001 would be written as "-0.00".
    /// </summary>
    private static string Number(float value) => (Math.Abs(value) < 0.005 ? 0 : value).ToString("F2", CultureInfo.InvariantCulture);
}
