/*
 * Chooses a framing for a piece by its layer and draws the icon. Draw first renders the piece
 * alone to measure its ink, then dresses the mannequin or the dress form in it. Small pieces get a
 * close-up on a card, hair and hats a bust, and layers without a case of their own are shown by
 * themselves.
 */
using Poppadine.Content.Pictures;

namespace Poppadine.Content.Wardrobe;

/// <summary>Frames a piece for its wardrobe tile, with as much of a mannequin as it takes to tell what it is.</summary>
internal static class PieceIcon
{
    /// <summary>
    /// Shoulders and Hips are heights on the sheet between which the lower edge of a bust must
    /// fall.
    /// </summary>
    private const float Shoulders = 612;
    private const float Hips = 790;

    private static readonly SKColor CardGround = new(0xF1, 0xE9, 0xFF);
    private static readonly SKColor BrowColour = new(0xA8, 0x71, 0x4F);
    private static readonly SKRect Brows = new(215, 300, 505, 430);
    private static readonly SKRect Face = new(200, 330, 520, 545);
    private static readonly SKRect FaceShape = new(100, 150, 620, 620);
    /// <summary>
    /// The cheek on the sheet's left; the other one is found by mirroring it.
    /// </summary>
    private static readonly SKRect Cheek = new(204, 445, 304, 535);
    private static readonly SKRect Nose = new(305, 425, 415, 525);
    private static readonly SKRect Forearm = new(175, 615, 325, 770);
    private static readonly SKRect EarLobe = new(130, 410, 240, 520);
    private static readonly SKRect Feet = new(272, 860, 448, 1012);

    /// <summary>The parts of a garment that make no sense without legs in it.</summary>
    private static readonly string[] LegParts = ["shoes", "leg-shadow"];

    public static Drawing Draw(string layer, Piece piece, Figure mannequin, Piece dressForm)
    {
        // The piece is drawn twice, to be measured and to be shown, but parsed once.
        var cloth = piece.Cloth(layer is "Pants" or "Outfit" ? LegParts : []);
        var skin = piece.Skin?.Invoke([]);
        // These artworks ignore the hidden parts asked of them, so the piece appears whole
        // whatever the mannequin wears.
        var worn = mannequin.Wearing(layer, new Piece(_ => cloth, skin is null ? null : _ => skin));
        // Measured without the mannequin, whose own ink would widen the bounds.
        var ink = Ink.BoundsOf(worn.Only(layer).Draw());
        // The dress form takes the Body layer, and the piece leaves its skin layer off.
        var onDressForm = new Figure().Wearing("Body", dressForm).Wearing(layer, new Piece(_ => cloth));

        // Marks that start left of 304 are framed on the left cheek, others on the right. Eyebrows
        // count as hair, so they take their colour through the figure's Hair.
        return layer switch
        {
            "FrontHair" or "BackHair" or "Hat" or "HeadDeco" or "Bandana" or "Ear" => Bust(worn, ink),
            "DecoHair" or "MiddleHair" => Bust(worn.Without("BackHair"), ink),
            "Head" => CloseUp(worn.Only("Head", "Eye", "Nose", "Mouth", "FrontHair"), FaceShape),
            "Eye" or "FaceProp" or "Mask" => CloseUp(worn, SKRect.Union(ink, Face)),
            "Blush" or "faceMarks" => OnSkin(cloth, ink.Left < Cheek.Right ? Cheek : Mirrored(Cheek)),
            "Eyebrow" => CloseUp(worn.Without("FrontHair") with { Hair = BrowColour }, Brows),
            "Mouth" => OnSkin(cloth, Grown(ink, 16)),
            "Nose" => CloseUp(worn.Only("Head", layer, "Mouth"), Nose),
            "Earring" => CloseUp(worn.Only("Head", layer), SKRect.Union(EarLobe, EarLobe with { Bottom = ink.Bottom + 12 })),
            "Arms" => CloseUp(worn.Only(layer), Forearm),
            "RightArm" or "LeftArm" or "FrontArms" => CloseUp(worn.Without("BackHair"), Grown(ink, 16)),
            "Shoes" => CloseUp(worn.Only("Body", layer), Feet),
            "Neck" => CloseUp(onDressForm, Grown(ink, 14)),
            "Coats" or "FrontCoat" => Whole(onDressForm.Draw()),
            _ => Whole(cloth),
        };
    }

    /// <summary>With shoulders, without which long hair would hang from the chin like a beard.</summary>
    private static Drawing Bust(Figure figure, SKRect ink)
    {
        var drawing = figure.Draw();
        // Ink ending at 500 gives a lower edge of 612, at 700 one of 706, and at 900 one of 790.
        var area = Grown(Ink.BoundsOf(drawing), 6) with { Bottom = Math.Clamp(ink.Bottom + 6, Shoulders, Hips) };
        // Only the top moves: an area 400 wide and 300 high grows 100 upwards, while one taller
        // than wide keeps its height.
        var square = area with { Top = area.Bottom - Math.Max(area.Width, area.Height) };
        return Sketch.Tile(square, canvas => canvas.Draw(drawing));
    }

    private static Drawing Whole(Drawing drawing) => Sketch.Tile(Grown(Ink.BoundsOf(drawing), 2), canvas => canvas.Draw(drawing));

    private static Drawing OnSkin(Drawing drawing, SKRect area) => Sketch.Card(area, Rig.SkinColour, canvas => canvas.Draw(drawing));

    private static Drawing CloseUp(Figure figure, SKRect area) => Sketch.Card(area, CardGround, canvas => canvas.Draw(figure.Draw()));

    /// <summary>
    /// Left comes from the old right and the other way round, or the width would turn negative: 204
    /// to 304 becomes 416 to 516 on a sheet 720 wide.
    /// </summary>
    private static SKRect Mirrored(SKRect area) => area with { Left = Rig.Size.X - area.Right, Right = Rig.Size.X - area.Left };

    private static SKRect Grown(SKRect area, float margin) => SKRect.Inflate(area, margin, margin);
}
