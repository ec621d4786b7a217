namespace Poppadine.Game.Screens.Kit;

/// <summary>The glossy button: shadow, lip, face and gloss, with its child "Text" on the face.</summary>
public sealed class ButtonSkin(Family family, float radius = Theme.Pill) : Skin
{
    private const float Drop = 7;

    public Family Family
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    } = family;

    /// <summary>The label's size; 0 takes it from the button's height.</summary>
    public float FontSize { get; init; }

    protected override void Paint(ControlState state)
    {
        var shades = state == ControlState.Disabled ? Family.Grey : Family;
        var (width, height) = (Object.Size.X, Object.Size.Y);
        var lip = height >= 150 ? 16 : 10;
        var drop = state == ControlState.Pressed ? Drop : 0;
        var face = new Margins(3, 3, 3, lip).MovedDown(drop);
        var lift = state == ControlState.Hovered ? 0.2f : 0;
        var gloss = Math.Min(width, height) * 0.13f;
        var isRound = width <= height;

        Box.Layers =
        [
            new(drop > 0 ? Color.Clear : Theme.Shadow, radius, default(Margins).MovedDown(6)),
            .. HoverRing(radius),
            new(shades.Lip, radius, new Margins(0, drop, 0, 0)),
            new(Color.Mix(drop > 0 ? shades.Base : shades.Light, Color.White, lift), radius - 3, face) { FadesTo = Color.Mix(shades.Base, Color.White, lift) },
            new(Color.White.Faded(drop > 0 ? 0.15f : 0.5f), radius - 8, new Margins(isRound ? gloss * 1.5f : gloss, 8 + drop, isRound ? gloss * 1.5f : gloss, lip - drop))
            {
                FadesTo = Color.White.Faded(0.06f),
                HeightShare = 0.44f,
            },
        ];

        if (Object.Find("Text") is { } text)
        {
            var side = isRound ? 4 : Math.Min(radius, height) * 0.22f;
            text.Fill(face with { Left = side, Right = side });
            PaintLabel(text.Get<Label>(), shades, isRound ? width * 0.52f : height >= 150 ? height * 0.46f : Math.Clamp(height * 0.36f, 32, 48));
        }
    }

    private void PaintLabel(Label label, Family shades, float usualSize)
    {
        label.FontSize = FontSize > 0 ? FontSize : usualSize;
        label.IsBold = label.FontSize > 56;
        (label.Color, label.Outline) = shades.IsPale ? (shades.Deep, (Color?)null) : (Color.White, shades.Deep);
        label.IconColor = shades == Family.White ? Family.Lilac.Deep : null;
    }
}
