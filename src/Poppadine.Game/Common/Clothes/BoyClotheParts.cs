/*
 * Lists the boy's parts, which Category.BoysPart parses from a category's Name, so spelling and
 * case must match.
 */
namespace Poppadine.Game.Common;

public enum BoyClotheParts
{
    NONE, Arms, BackHair, Bag, Bandana, Blush, Coats, Ear, Earring, Eye, Eyebrow, FrontArms, faceMarks, Faceprop, FrontHair,
    Glasses, Hat, Head, HeadDeco, LeftArm, Mask, Mouth, Neck, Nose, Outfit, Pants, RightArm, Shirt, TwoArms, FrontCoat,
}
