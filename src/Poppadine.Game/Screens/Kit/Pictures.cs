namespace Poppadine.Game.Screens.Kit;

/// <summary>Images. A glyph is named as in the glyph set, without its "-fill".</summary>
public static class Pictures
{
    public static Sprite SpriteAt(string address) => Application.Current.Assets.Sprite(address);

    public static (Sprite Glyph, Sprite Outline) GlyphSprites(string glyph) => (SpriteAt($"Glyphs/{glyph}-fill"), SpriteAt($"Glyphs/Outline/{glyph}-fill"));

    /// <param name="address">Left out for an image that code fills.</param>
    public static SceneObject Picture(string? address = null, Color? tint = null) =>
        new SceneObject("Picture").With(new Image(address is null ? null : SpriteAt(address)) { Color = tint ?? Color.White });

    public static SceneObject Glyph(string glyph, Color color, float size = 64) => Picture($"Glyphs/{glyph}-fill", color).Named("Glyph").Sized(size, size);

    /// <summary>A drawing that fills the screen and takes every tap that nothing in front of it takes.</summary>
    public static SceneObject Backdrop(string address) => Picture(address).Named("Backdrop").Fill().Solid();

    /// <summary>A figure on the rig's sheet with the shadow at its feet.</summary>
    /// <param name="motions">Move the figure about its soles, and leave the shadow where it is.</param>
    public static SceneObject Standing(string address, float height, params ReadOnlySpan<Component> motions) =>
        new SceneObject(
            "Figure",
            Picture("Art/Kit/shadow").Sized(height * 0.42f, height * 0.084f).Pinned(Anchors.Bottom, 0, height * 0.045f),
            Picture(address).Fill().Set(body => body.Pivot = new(0.5f, 0.04f)).With(motions))
            .Sized(height * 720 / 1040, height);

    /// <summary>The face of a figure on the rig's sheet, in a coloured disc.</summary>
    public static SceneObject Portrait(string address, float size, Color ground) =>
        Plate(ground).Named("Portrait").Sized(size, size).Clipped(size / 2)
            .Holding(Picture(address).Sized(size * 1.3f, size * 1.3f * 1040 / 720).Centred(0, -size * 0.31f));

    /// <summary>A sunburst that turns slowly, to stand behind a prize.</summary>
    public static SceneObject Rays(float size, Color? tint = null) => Picture("Art/Scenery/rays", tint).Named("Rays").Sized(size, size).With(Motions.Spin(40));

    /// <summary>A burst of coloured sparkles, played whenever it is shown.</summary>
    public static SceneObject Sparkles(float reach = 180, int count = 14, bool loop = false) =>
        new SceneObject("Sparkles").With(new ParticleEffect(SpriteAt("Art/Scenery/sparkle"))
        {
            Reach = reach,
            Count = count,
            Loop = loop,
            Lifetime = loop ? 3.5f : 0.8f,
            ParticleSize = 64,
            Colors = [Color.White, Family.Gold.Base, Family.Pink.Light, Family.Sky.Light, Family.Gold.Light],
        });
}
