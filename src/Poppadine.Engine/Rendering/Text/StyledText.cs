/*
 * Turns a text request into the flat list of letters that line breaking and layout work on. Read
 * walks the source once, letting ReadTag consume markup and change the running style, and looks up
 * a glyph for each character that remains. Letters keep their source index, so a position can be
 * traced back past removed tags.
 */
using System.Globalization;
using System.Text;

namespace Poppadine.Engine.Rendering;

/// <param name="Index">Where it starts in the source text.</param>
internal readonly record struct StyledLetter(Rune Character, Letter Letter, int Index, Color? Color);

/// <summary>Turns text into letters. Rich text knows <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>.</summary>
internal static class StyledText
{
    private const int MostLetters = 2000;

    public static List<StyledLetter> Read(TextRequest request, Fonts fonts)
    {
        var text = request.Text;
        List<StyledLetter> letters = [];
        (bool Bold, Color? Color) style = (false, null);
        for (var index = 0; index < text.Length && letters.Count < MostLetters;)
        {
            // A tag gives no letter but moves the index: for <b> ReadTag returns 3. On 0 the '<'
            // is read as an ordinary character.
            if (request.IsRich && ReadTag(text.AsSpan(index), ref style) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            if (!IsInvisible(character))
            {
                // A line break borrows the glyph of a space but keeps '\n' as its Character, by
                // which LineBreaker ends the line.
                var letter = fonts.LetterFor(character.Value == '\n' ? new Rune(' ') : character, request.IsBold || style.Bold);
                letters.Add(new(character, letter with { Advance = letter.Advance + request.Tracking }, index, style.Color));
            }

            index += length;
        }

        return letters;
    }

    /// <summary>
    /// Variation selectors are neither Control nor Format, so their range is named; '\n' is Control
    /// but must survive.
    /// </summary>
    private static bool IsInvisible(Rune character) =>
        character.Value is not '\n' && (character.Value is >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format);

    private static int ReadTag(ReadOnlySpan<char> rest, ref (bool Bold, Color? Color) style)
    {
        var end = rest[0] == '<' ? rest.IndexOf('>') : -1;
        switch (end < 0 ? [] : rest[1..end])
        {
            case "b" or "/b":
                style.Bold = rest[1] != '/';
                return end + 1;
            case "/color":
                style.Color = null;
                return end + 1;
            case var tag when tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color):
                style.Color = color;
                return end + 1;
            default:
                return 0;
        }
    }
}
