using System.Globalization;
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>Red, green, blue and alpha from 0 to 1; larger values show as 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Clear => new(1, 1, 1, 0);

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => FromRgba((rgb << 8) | 0xFF);

    /// <summary>Reads six or eight hexadecimal digits, with or without a leading "#". What is no colour gives white.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        var parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) && digits.Length is 6 or 8;
        color = !parsed ? White : digits.Length == 6 ? Rgb(value) : FromRgba(value);
        return parsed;
    }

    public static Color Mix(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>RRGGBBAA in upper case, without "#".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static Color FromRgba(uint rgba) => new((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
