/*
 * Fits styled letters into a box and builds the glyph runs to draw. The constructor reads the
 * letters, lets Fit choose a font size and lines, shortens them if they still overflow, then sets
 * line after line. Fit must come first, since LinesThatFit, LeftOf and Set use the FontSize it
 * leaves behind. Setting also records the carets by which CaretAt and IndexNear translate between
 * text indices and places.
 */
using System.Text;
using SkiaSharp;

namespace Poppadine.Engine.Rendering;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>Everything that decides how a text is set.</summary>
internal readonly record struct TextRequest(
    string Text, Vector2 Box, float FontSize, bool IsBold, bool IsRich, bool Wraps, TextAlign Align, bool StartsAtTop, bool HasIcon, float Tracking);

/// <summary>Letters of one line, typeface and colour.</summary>
internal readonly record struct TextRun(SKTextBlob Glyphs, Rect Bounds, Color? Color);

/// <summary>A text set in a box, y down: wrapped, shrunk until it fits, and cut short only as a last resort.</summary>
internal sealed class TextLayout : IDisposable
{
    public const float LineHeight = 1.22f;
    public const float IconSide = 1.35f;

    private const float IconRoom = IconSide + 0.16f;
    private const float Baseline = 0.955f;
    private const float SmallestShare = 0.4f;

    /// <summary>
    /// In rising index order: one before each letter set and one at each line's end. Where a line
    /// wraps, its end and the next line's first letter share an index, and FindLast in CaretAt
    /// picks the next line.
    /// </summary>
    private readonly List<(int Index, Vector2 Top)> carets = [];

    public TextLayout(TextRequest request, Fonts fonts)
    {
        Request = request;
        var letters = StyledText.Read(request, fonts);
        var indent = !request.HasIcon ? 0 : letters.Count > 0 ? IconRoom : IconSide;
        var lines = Fit(letters, indent);
        if (IsCutShort)
        {
            lines = CutShort(letters, lines, fonts);
        }

        var top = request.StartsAtTop ? 0 : (request.Box.Y - (lines.Count * LineHeight * FontSize)) / 2;
        // Break returns a line even for no letters, so Max has something to work on.
        IconPlace = new(LeftOf(lines.Max(line => line.Width) + indent), (request.Box.Y - (IconSide * FontSize)) / 2);
        foreach (var line in lines)
        {
            Set(letters, line, new(LeftOf(line.Width + indent) + (indent * FontSize), top));
            top += LineHeight * FontSize;
        }
    }

    public TextRequest Request { get; }

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public bool IsCutShort { get; private set; }

    public Vector2 IconPlace { get; }

    public List<TextRun> Runs { get; } = [];

    /// <summary>The width of one unshrunk line.</summary>
    public static float Measure(TextRequest request, Fonts fonts) =>
        (StyledText.Read(request, fonts).Sum(letter => letter.Letter.Advance) + (request.HasIcon ? IconRoom : 0)) * request.FontSize;

    /// <summary>The height of the text wrapped to the box's width at full size.</summary>
    public static float WrappedHeight(TextRequest request, Fonts fonts)
    {
        var indent = request.HasIcon ? IconRoom : 0;
        var lines = LineBreaker.Break(StyledText.Read(request, fonts), (request.Box.X / request.FontSize) - indent + 0.01f);
        return lines.Count * LineHeight * request.FontSize;
    }

    /// <summary>The top of a caret that stands before the character at an index of the text.</summary>
    public Vector2 CaretAt(int index) => carets.FindLast(caret => caret.Index <= Math.Max(index, carets[0].Index)).Top;

    /// <summary>
    /// Height counts twenty times as much as width: 10 units off a line's middle weigh like 200
    /// along it, so a point picks its line first, then the letter.
    /// </summary>
    public int IndexNear(Vector2 point) =>
        carets.MinBy(caret => ((caret.Top + new Vector2(0, FontSize * LineHeight / 2) - point) * new Vector2(1, 20)).LengthSquared()).Index;

    public void Dispose() => Runs.ForEach(run => run.Glyphs.Dispose());

    /// <summary>
    /// A line may overhang the box by 0.15 of its height: at 1.9 line heights, 1.9 + 0.15 gives 2.
    /// One line is allowed even in a box too low for it.
    /// </summary>
    private int LinesThatFit => Math.Max(1, (int)((Request.Box.Y / (LineHeight * FontSize)) + 0.15f));

    private List<Line> Fit(List<StyledLetter> letters, float indent)
    {
        for (var share = 1f; ; share -= 0.03f)
        {
            FontSize = Request.FontSize * share;
            var lines = LineBreaker.Break(letters, (Request.Box.X / FontSize) - indent + 0.01f);

            // A line that may not wrap still does so rather than become tiny.
            var fits = lines.Count <= (Request.Wraps || share < 0.7f ? LinesThatFit : 1);
            // A split word is refused until the share falls below 0.6. At the smallest share the
            // loop ends whatever the result, so only there can it return lines that do not fit.
            if ((fits && (share < 0.6f || !lines.Exists(line => line.SplitsWord))) || share <= SmallestShare)
            {
                IsCutShort = !fits;
                return lines;
            }
        }
    }

    private List<Line> CutShort(List<StyledLetter> letters, List<Line> lines, Fonts fonts)
    {
        var kept = lines[..LinesThatFit];
        // More lines followed, so this one holds at least one letter. The ellipsis replaces its
        // last letter in place, which keeps the list's length and the lines' indices valid.
        var last = kept[^1].End - 1;
        letters[last] = letters[last] with { Letter = fonts.LetterFor(new Rune('…'), Request.IsBold) };
        return kept;
    }

    private float LeftOf(float width) => Request.Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => Request.Box.X - (width * FontSize),
        _ => (Request.Box.X - (width * FontSize)) / 2,
    };

    private void Set(List<StyledLetter> letters, Line line, Vector2 pen)
    {
        // A run has one typeface and one colour, so a change of either starts a new one. The inner
        // loop takes at least one letter and moves start on.
        for (var start = line.Start; start < line.End;)
        {
            var (typeface, color) = (letters[start].Letter.Typeface, letters[start].Color);
            List<ushort> glyphs = [];
            List<SKPoint> places = [];
            for (; start < line.End && letters[start].Letter.Typeface == typeface && letters[start].Color == color; start++)
            {
                carets.Add((letters[start].Index, pen));
                glyphs.Add(letters[start].Letter.Glyph);
                places.Add(new(pen.X, pen.Y + (Baseline * FontSize)));
                pen.X += letters[start].Letter.Advance * FontSize;
            }

            using var font = Fonts.At(typeface, FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. glyphs], font, [.. places]);
            var blob = builder.Build()!;
            Runs.Add(new(blob, blob.Bounds.ToRect(), color));
        }

        carets.Add((line.End < letters.Count ? letters[line.End].Index : Request.Text.Length, pen));
    }
}
