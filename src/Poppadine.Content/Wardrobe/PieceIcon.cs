using Poppadine.Content.Pictures;

namespace Poppadine.Content.Wardrobe;

/// <summary>Frames a piece for its wardrobe tile, with as much of a mannequin as it takes to tell what it is.</summary>
internal static class PieceIcon
{
    private static readonly SKColor CardGround = new(0xF1, 0xE9, 0xFF);
    private static readonly SKColor BrowColour = new(0xA8, 0x71, 0x4F);
    private static readonly SKRect Brows = new(215, 300, 505, 430);
    private static readonly SKRect Face = new(200, 330, 520, 545);
    private static readonly SKRect Chest = new(270, 540, 450, 700);
    private static readonly SKRect EarLobe = new(130, 410, 240, 520);

    private static readonly string[] Trunk = ["Arms", "Body", "Underwear", "Shirt"];

    public static Drawing Draw(string layer, Piece piece, Figure mannequin)
    {
        // The piece is drawn twice, to be measured and to be shown, but parsed once.
        var cloth = piece.Cloth([]);
        var skin = piece.Skin?.Invoke([]);
        var worn = mannequin.Wearing(layer, new Piece(_ => cloth, skin is null ? null : _ => skin));
        var ink = Ink.BoundsOf(worn.Only(layer).Draw());

        return layer switch
        {
            "FrontHair" or "BackHair" or "Hat" or "HeadDeco" or "Bandana" or "Ear" => Whole(worn.Without(Trunk)),
            "DecoHair" or "MiddleHair" => Whole(worn.Without([.. Trunk, "BackHair"])),
            "Head" => Whole(worn.Without([.. Trunk, "FrontHair", "BackHair"])),
            "Eye" or "Blush" or "faceMarks" or "FaceProp" or "Mask" or "Glasses" => CloseUp(worn, SKRect.Union(ink, Face)),
            "Eyebrow" => CloseUp(worn.Without("FrontHair") with { Hair = BrowColour }, Brows),
            "Mouth" or "Nose" => Sketch.Card(Grown(ink, 16), Rig.SkinColour, canvas => canvas.Draw(cloth)),
            "Earring" => CloseUp(worn.Only("Head", layer), SKRect.Union(EarLobe, EarLobe with { Bottom = ink.Bottom + 12 })),
            "Neck" or "Arms" or "RightArm" or "LeftArm" or "FrontArms" => CloseUp(worn.Without("BackHair"), Grown(SKRect.Union(ink, Chest), 10)),
            "Pants" or "Shoes" => Cropped(worn.Only("Body", layer), ink),
            "Coats" or "FrontCoat" or "Outfit" => Cropped(worn.Only([.. Trunk, layer]), ink),
            _ => Whole(worn.Only(layer)),
        };
    }

    private static Drawing Whole(Figure figure)
    {
        var drawing = figure.Draw();
        return Sketch.Tile(Grown(Ink.BoundsOf(drawing), 4), canvas => canvas.Draw(drawing));
    }

    /// <summary>The figure only between the top and the bottom of the piece.</summary>
    private static Drawing Cropped(Figure figure, SKRect ink) =>
        Sketch.Tile(Grown(ink, 4), canvas =>
        {
            canvas.ClipRect(ink with { Left = 0, Right = Rig.Size.X });
            canvas.Draw(figure.Draw());
        });

    private static Drawing CloseUp(Figure figure, SKRect area) => Sketch.Card(area, CardGround, canvas => canvas.Draw(figure.Draw()));

    private static SKRect Grown(SKRect area, float margin) => SKRect.Inflate(area, margin, margin);
}
