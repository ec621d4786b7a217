namespace Poppadine.Game.Screens.Kit;

/// <summary>A flat tile of a list, with a thick pink rim while it is the chosen one.</summary>
public sealed class TileSkin(float radius = Theme.TileRadius) : Skin
{
    /// <summary>Tints the tile, as a lock does; white by default.</summary>
    public Family Family
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    } = Family.White;

    public bool IsChosen
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Repaint();
            }
        }
    }

    protected override void Paint(ControlState state)
    {
        var shades = state == ControlState.Disabled ? Family.Grey : Family;
        var rim = IsChosen ? Family.Pink.Base : state == ControlState.Hovered ? Family.Gold.Base : shades.IsPale ? Theme.Line : shades.Light;
        var width = IsChosen || state == ControlState.Hovered ? 7 : 3;
        var ground = state == ControlState.Pressed ? Theme.Well : shades.IsPale ? shades.Light : Color.Mix(shades.Light, Color.White, 0.55f);
        Box.Layers = [new(rim, radius), new(ground, radius - width, new Margins(width, width, width, Math.Max(width, 6)))];
    }
}
