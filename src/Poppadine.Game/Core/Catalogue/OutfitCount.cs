/*
 * Holds plain starting numbers, kept apart for boy and girl, and does no work of its own.
 */
namespace Poppadine.Game.Core.Catalogue;

/// <summary>A count for each kind of piece, under names of its own. It stands in no scene.</summary>
public sealed class OutfitCount : Behaviour
{
    /// <summary>
    /// Nothing derives these from the catalogue's lists, so a piece added there leaves them as they
    /// are: boyCoat starts at 86 whatever the boyCoats list holds.
    /// </summary>
    public int boyArm = 1, boyBags = 6, boyBandana = 16, boyBlush = 8, boyCoat = 86, boyEarrings = 12, boyEars = 10, boyEyebrow = 40, boyEyes = 72,
        boyfaceMarks = 15, boyFaceProp = 19, boyGlasses = 16, boyHair = 36, boyHairBack = 6, boyHairProp = 7, boyHat = 17, boyHead = 8,
        boyLeftArm = 17, boyMask = 4, boyMic = 2, boyMouth = 109, boyNeckProp = 9, boyNose = 10, boyRightArm = 17, boyShirt = 80;

    /// <summary>
    /// The girl's kinds do not mirror the boy's: girlShort, for one, has no counterpart above.
    /// </summary>
    public int girlArm = 2, girlBackHair = 11, girlBackHairProp = 11, girlBags = 6, girlBlush = 6, girlCoat = 52, girlearrings = 21, girlears = 10,
        girleye = 44, girlEyebrow = 28, girlFace = 8, girlfaceMarks = 16, girlFaceProp = 13, girlGlasses = 16, girlHair = 24, girlHairProp = 7,
        girlHat = 17, girlLeftArm = 12, girlMask = 4, girlMic = 2, girlMiddleHair = 14, girlMouth = 79, girlNeckProp = 16, girlNose = 10,
        girlRightArm = 12, girlShirt = 60, girlShort = 30, girlTopCoat = 8;

    /// <summary>
    /// A single number, not split by gender.
    /// </summary>
    public int draggable = 60;
}
