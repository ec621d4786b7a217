using System.Text;
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

/// <summary>Finds a typeface for each character: the game's own first, then the system's. Each is read when first needed.</summary>
internal sealed class Fonts(IAssetSource content) : IDisposable
{
    private const float MeasuredAt = 100;

    // Jua has only the commoner Korean syllables; Noto Sans KR has every one of them.
    private static readonly string[] RegularOrder = ["Fonts/Fredoka-600", "Fonts/MPlusRounded-800", "Fonts/Jua", "Fonts/NotoSansKR-800"];
    private static readonly string[] BoldOrder = ["Fonts/Fredoka-700", .. RegularOrder[1..]];

    private readonly Dictionary<string, SKFont> fonts = [];
    private readonly Dictionary<(Rune, bool Bold), Letter> letters = [];

    public static SKFont At(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public Letter LetterFor(Rune character, bool bold)
    {
        if (!letters.TryGetValue((character, bold), out var letter))
        {
            var order = bold ? BoldOrder : RegularOrder;
            var font = order.Select(Own).FirstOrDefault(own => own.ContainsGlyph(character.Value)) ?? OfSystem(character) ?? Own(order[0]);
            var glyph = font.GetGlyph(character.Value);
            letters[(character, bold)] = letter = new(font.Typeface, glyph, font.MeasureText([glyph]) / MeasuredAt);
        }

        return letter;
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
        {
            font.Dispose();
        }
    }

    private SKFont Own(string address) =>
        fonts.TryGetValue(address, out var font) ? font : fonts[address] = At(SKTypeface.FromStream(content.ReadFont(address)), MeasuredAt);

    // Where the system cannot match characters itself, its families are asked one by one.
    private SKFont? OfSystem(Rune character)
    {
        var system = SKFontManager.Default;
        var family = system.MatchCharacter(character.Value)?.FamilyName;
        return (family is null ? system.FontFamilies : [family])
            .Select(name => fonts.TryGetValue(name, out var font) ? font : fonts[name] = At(system.MatchFamily(name), MeasuredAt))
            .FirstOrDefault(font => font.ContainsGlyph(character.Value));
    }
}

/// <param name="Advance">Its width as a share of the font size.</param>
internal readonly record struct Letter(SKTypeface Typeface, ushort Glyph, float Advance);
