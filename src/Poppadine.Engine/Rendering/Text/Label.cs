namespace Poppadine.Engine.Rendering;

/// <summary>Text in its colour, centred vertically. It shrinks or wraps until it fits its rectangle.</summary>
public sealed class Label(string text = "") : Graphic
{
    private TextLayout? layout;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 34;

    public bool IsBold { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>For a text that grows: its lines stay where they are as more are added.</summary>
    public bool StartsAtTop { get; set; }

    /// <summary>Prefers a second line to smaller letters.</summary>
    public bool Wraps { get; set; }

    /// <summary>Obeys tags. Never for text that a player or a peer wrote.</summary>
    public bool IsRich { get; set; }

    public Color? Outline { get; set; }

    /// <summary>How far the outline reaches beyond the letters, as a share of their size.</summary>
    public float OutlineShare { get; set; } = 0.09f;

    /// <summary>A white glyph that stands before the text, with its fattened twin for the outline.</summary>
    public (Sprite Glyph, Sprite Outline)? Icon { get; set; }

    /// <summary>The icon's colour, where it is not the text's.</summary>
    public Color? IconColor { get; set; }

    /// <summary>The width that it needs on one line at full size.</summary>
    public float PreferredWidth => TextLayout.Measure(Request, App.Fonts);

    /// <summary>The height that it needs at full size, wrapped to its width.</summary>
    public float WrappedHeight => TextLayout.WrappedHeight(Request, App.Fonts);

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>Even the smallest letters did not fit, and the text ends in an ellipsis.</summary>
    public bool IsCutShort => Layout.IsCutShort;

    internal TextLayout Layout
    {
        get
        {
            if (layout?.Request != Request)
            {
                layout?.Dispose();
                layout = new TextLayout(Request, App.Fonts);
            }

            return layout;
        }
    }

    internal override bool IsBlank => string.IsNullOrEmpty(Text) && Icon is null;

    // Outlined letters stand a little apart, or they would run together.
    private TextRequest Request =>
        new(Text ?? "", Object.Size, FontSize, IsBold, IsRich, Wraps, Align, StartsAtTop, Icon is not null, Tracking: Outline is null ? 0 : OutlineShare / 3);

    internal override void Draw(Painter painter, Vector2 size)
    {
        var set = Layout;
        for (var i = 0; Outline is { } outline && i < set.Runs.Count; i++)
        {
            painter.DrawText(set.Runs[i], outline.Faded(Color.A), stroke: set.FontSize * OutlineShare * 2);
        }

        foreach (var run in set.Runs)
        {
            painter.DrawText(run, run.Color?.Faded(Color.A) ?? Color);
        }

        if (Icon is var (glyph, fattened))
        {
            var (box, place) = (new Vector2(set.FontSize * TextLayout.IconSide), Matrix3x2.CreateTranslation(set.IconPlace));
            if (Outline is { } rim)
            {
                painter.DrawSprite(fattened, box, preserveAspect: true, rim.Faded(Color.A), place);
            }

            painter.DrawSprite(glyph, box, preserveAspect: true, IconColor ?? Color, place);
        }
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }
}
