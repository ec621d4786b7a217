using System.Text;

namespace Poppadine.Engine.Rendering;

/// <param name="Width">As a share of the font size, without the spaces at its end.</param>
internal readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);

/// <summary>Breaks at spaces, after hyphens and between Japanese characters; inside a word only when it must.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー～…」』）っゃゅょぁぃぅぇぉッャュョァィゥェォ!?,.)";
    private const string NeverLast = "「『（(";
    private const string PhraseMarks = "、。！？";

    /// <param name="room">The widest line, as a share of the font size.</param>
    public static List<Line> Break(List<StyledLetter> letters, float room)
    {
        List<Line> lines = [];
        var start = 0;
        do
        {
            lines.Add(NextLine(letters, start, room));
            start = lines[^1].End;
        }
        while (start < letters.Count);

        return lines;
    }

    private static Line NextLine(List<StyledLetter> letters, int start, float room)
    {
        var (pen, inked) = (0f, 0f);
        Line? lastBreak = null;
        Line? lastBetweenPhrases = null;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
            {
                return new(start, i + 1, inked);
            }

            if (i > start && MayBreakBetween(letters[i - 1].Character, character))
            {
                lastBreak = new(start, i, inked);
                lastBetweenPhrases = EndsAPhrase(letters[i - 1].Character) ? lastBreak : lastBetweenPhrases;
            }

            pen += letters[i].Letter.Advance;
            if (!Rune.IsWhiteSpace(character))
            {
                if (pen > room && i > start)
                {
                    // Japanese may break almost anywhere, but reads better between phrases, unless that leaves a stub of a line.
                    return lastBetweenPhrases?.Width >= room / 3 ? lastBetweenPhrases.Value : lastBreak ?? new(start, i, inked, SplitsWord: true);
                }

                inked = pen;
            }
        }

        return new(start, letters.Count, inked);
    }

    private static bool MayBreakBetween(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        && (Rune.IsWhiteSpace(before) || before.Value == '-' || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    private static bool EndsAPhrase(Rune character) => Rune.IsWhiteSpace(character) || character.Value == '-' || IsAmong(character, PhraseMarks);

    private static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWrittenWithoutSpaces(Rune character) =>
        character.Value is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
