using System.Text;

namespace Poppadine.Game.Common;

/// <summary>How free text travels inside one-line formats: its UTF-8 bytes in standard Base64.</summary>
public static class Base64Text
{
    public static string ConvertToBASE64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <exception cref="FormatException">It is not Base64.</exception>
    public static string ConvertFromBASE64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
