using Poppadine.Content.Pictures;
using Poppadine.Content.Wardrobe;

namespace Poppadine.Content.Pet;

/// <summary>The pet's bare figure, which is one picture for each skin tone.</summary>
internal sealed class PetBody(Figure mannequin)
{
    private readonly Lazy<Drawing> head = new(() => mannequin.Only("Head").Draw(), LazyThreadSafetyMode.PublicationOnly);

    public static Drawing Swatch(string tone)
    {
        var button = Sketch.Tile(new SKRect(-50, -50, 50, 50), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xDD, 0xB4, 0xA8) };
            canvas.DrawCircle(0, 0, 48, paint);
            paint.Color = Rig.SkinColour;
            canvas.DrawCircle(0, -2, 43, paint);
        });

        return Sketch.Record(button.Size, canvas =>
        {
            using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(170) };
            canvas.Draw(button, Tint(tone));
            canvas.RotateDegrees(-35, 88, 68);
            canvas.DrawOval(88, 68, 34, 19, gloss);
        });
    }

    public Drawing Draw(string tone) => (mannequin.Only("Arms", "Body", "Underwear", "Head", "Nose") with { Skin = Tint(tone) }).Draw();

    /// <summary>The head is part of the body, under the clothes, so a collar or a hood must leave room for it.</summary>
    public Drawing BehindHead(Drawing garment) => garment.Without(head.Value);

    private static SKColor Tint(string tone) =>
        SKColor.TryParse(tone, out var tint) ? tint : throw new AssetException($"\"{tone}\" is not a colour");
}
