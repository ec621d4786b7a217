using Poppadine.Content.Pictures;

namespace Poppadine.Content.Wardrobe;

/// <summary>Frames a piece for its wardrobe tile, with as much of a mannequin as it takes to tell what it is.</summary>
internal static class PieceIcon
{
    private const float Shoulders = 612;
    private const float Hips = 790;

    private static readonly SKColor CardGround = new(0xF1, 0xE9, 0xFF);
    private static readonly SKColor BrowColour = new(0xA8, 0x71, 0x4F);
    private static readonly SKRect Brows = new(215, 300, 505, 430);
    private static readonly SKRect Face = new(200, 330, 520, 545);
    private static readonly SKRect Cheek = new(190, 385, 370, 550);
    private static readonly SKRect Forearm = new(175, 615, 325, 770);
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
            "FrontHair" or "BackHair" or "Hat" or "HeadDeco" or "Bandana" or "Ear" => Bust(worn, ink),
            "DecoHair" or "MiddleHair" => Bust(worn.Without("BackHair"), ink),
            "Head" => Whole(worn.Without([.. Trunk, "FrontHair", "BackHair"])),
            "Eye" or "FaceProp" or "Mask" or "Glasses" => CloseUp(worn, SKRect.Union(ink, Face)),
            "Blush" or "faceMarks" => CloseUp(worn.Without("FrontHair"), ink.Left < Cheek.Right ? Cheek : Mirrored(Cheek)),
            "Eyebrow" => CloseUp(worn.Without("FrontHair") with { Hair = BrowColour }, Brows),
            "Mouth" or "Nose" => Sketch.Card(Grown(ink, 16), Rig.SkinColour, canvas => canvas.Draw(cloth)),
            "Earring" => CloseUp(worn.Only("Head", layer), SKRect.Union(EarLobe, EarLobe with { Bottom = ink.Bottom + 12 })),
            "Arms" => CloseUp(worn, Forearm),
            "Neck" or "RightArm" or "LeftArm" or "FrontArms" => CloseUp(worn.Only([.. Trunk, "Head", layer]), Grown(ink, 16)),
            "Pants" or "Shoes" => Cropped(worn.Only("Body", layer), ink),
            "Coats" or "FrontCoat" => Cropped(worn.Only("Body", "Underwear", "Shirt", layer), ink),
            "Outfit" => Cropped(worn.Only([.. Trunk, layer]), ink),
            _ => Whole(worn.Only(layer)),
        };
    }

    /// <summary>With shoulders, without which long hair would hang from the chin like a beard.</summary>
    private static Drawing Bust(Figure figure, SKRect ink)
    {
        var drawing = figure.Draw();
        var area = Grown(Ink.BoundsOf(drawing), 6) with { Bottom = Math.Clamp(ink.Bottom + 6, Shoulders, Hips) };
        var square = area with { Top = area.Bottom - Math.Max(area.Width, area.Height) };
        return Sketch.Tile(square, canvas => canvas.Draw(drawing));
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

    private static SKRect Mirrored(SKRect area) => area with { Left = Rig.Size.X - area.Right, Right = Rig.Size.X - area.Left };

    private static SKRect Grown(SKRect area, float margin) => SKRect.Inflate(area, margin, margin);
}
