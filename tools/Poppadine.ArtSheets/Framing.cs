/*
 * Chooses a sheet's cell size and crop by the layer's name, matched in its exact case, and leaves
 * an unlisted layer without a crop.
 */
namespace Poppadine.ArtSheets;

/// <summary>How near a sheet comes to the figure, by the layer that it shows.</summary>
internal static class Framing
{
    /// <summary>
    /// Each view has nearly the proportions of its cell, so the picture fills it: 480 by 360 fits
    /// 320 by 240 at two thirds.
    /// </summary>
    public static Sheet Of(string layer, string name, IReadOnlyList<Cell> cells) => layer switch
    {
        "Head" or "Eye" or "Eyebrow" or "Nose" or "Mouth" or "Blush" or "faceMarks" or "FaceProp" or "Mask" or "Glasses" or "Earring" =>
            new Sheet(name, new SKSizeI(320, 240), cells) { View = SKRect.Create(120, 250, 480, 360) },
        "FrontHair" or "Hat" or "HeadDeco" or "Bandana" or "Ear" =>
            new Sheet(name, new SKSizeI(268, 268), cells) { View = SKRect.Create(20, 0, 680, 680) },
        "Shirt" or "Pants" or "Shoes" or "Coats" or "FrontCoat" or "Outfit" or "Neck" or "Arms" =>
            new Sheet(name, new SKSizeI(230, 300), cells) { View = SKRect.Create(150, 470, 420, 548) },
        _ => new Sheet(name, new SKSizeI(266, 384), cells),
    };
}
