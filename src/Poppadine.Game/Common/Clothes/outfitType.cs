namespace Poppadine.Game.Common;

/// <summary>One name for each layer of each character. It keys the catalogue's lists, the rigs' images and a preset's ids.</summary>
public enum outfitType
{
    boyArms, boyBackHair, boyBag, boyBandana, boyBlush, boyCoats, boyEarring, boyEar, boyEyebrow, boyEye, boyfaceMarks,
    boyFaceProp, boyGlasses, boyFrontArms, boyFrontHair, boyFrontCoat, boyHeadDeco, boyHat, boyHead, boyLeftArm, boyMask,
    boyMouth, boyNeck, boyNose, boyOutfit, boyPants, boyRightArm, boyShirt,

    girlArms, girlBackHair, girlBackHairProp, girlDecoHair, girlBag, girlBlush, girlCoats, girlEarring, girlEar, girlEye,
    girlEyebrow, girlHead, girlFrontArms, girlFrontCoat, girlFaceMarks, girlFaceProp, girlGlasses, girlFrontHair, girlHeadDeco,
    girlHat, girlLeftArm, girlMask, girlMiddleHair, girlMouth, girlNeck, girlNose, girlOutfits, girlPants, girlRightArm, girlShirt,
}
