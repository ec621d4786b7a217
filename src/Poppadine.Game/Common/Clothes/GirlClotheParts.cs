/*
 * Lists the girl's parts, which Category.GirlsPart finds by exact spelling: FaceMarks here,
 * faceMarks for the boy.
 */
namespace Poppadine.Game.Common;

public enum GirlClotheParts
{
    NONE, Arms, BackHair, Bag, Blush, Coats, DecoHair, Ear, Earring, Eye, Eyebrow, FrontArms, FaceMarks, Faceprop, FrontHair,
    Glasses, Hat, Head, HeadDeco, LeftArm, Mask, MiddleHair, Mouth, Neck, Nose, Outfit, Pants, RightArm, Shirt, FrontCoat,
}
