namespace Poppadine.Engine.Capture;

/// <summary>Shows a texture, as large as fits its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override bool IsBlank => Texture is not { HasPixels: true };

    internal override float Overhang => 0;

    internal override void Draw(Painter painter, Vector2 size) => painter.DrawImage(Texture!.Pixels!, size, Color.A);
}
