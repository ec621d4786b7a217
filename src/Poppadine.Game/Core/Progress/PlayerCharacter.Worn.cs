using static Poppadine.Game.Common.outfitType;

namespace Poppadine.Game.Core.Progress;

// The worn-piece record. It is never saved.
public sealed partial class PlayerCharacter
{
    // The order in which the layers are read back, the studio's own; the first that shows no piece ends the reading.
    private static readonly outfitType[] BoysLayers =
    [
        boyArms, boyBackHair, boyBag, boyBandana, boyBlush, boyCoats, boyEarring, boyEar, boyEyebrow, boyEye, boyFrontArms, boyfaceMarks,
        boyFaceProp, boyFrontCoat, boyGlasses, boyFrontHair, boyHeadDeco, boyHat, boyHead, boyLeftArm, boyMask, boyMouth, boyNeck, boyNose,
        boyOutfit, boyPants, boyRightArm, boyShirt,
    ];

    private static readonly outfitType[] GirlsLayers =
    [
        girlArms, girlBackHair, girlBackHairProp, girlDecoHair, girlBag, girlBlush, girlCoats, girlEarring, girlEar, girlEye, girlEyebrow,
        girlHead, girlFaceMarks, girlFaceProp, girlGlasses, girlFrontHair, girlFrontArms, girlFrontCoat, girlHeadDeco, girlHat, girlLeftArm,
        girlMask, girlMiddleHair, girlMouth, girlNeck, girlNose, girlOutfits, girlPants, girlRightArm, girlShirt,
    ];

    private readonly Dictionary<outfitType, int> wornIds = Enum.GetValues<outfitType>().ToDictionary(layer => layer, _ => 0);

    /// <summary>The piece last chosen for each layer, also while a coat or an outfit has taken it out of sight.</summary>
    public IReadOnlyDictionary<outfitType, int> WornIds => wornIds;

    /// <param name="type">A category of the current gender; any other name changes nothing.</param>
    public void SetOutfitID(int id, string type)
    {
        if (Categories.Find(type, setOutfit!.BoyOrGirl) is { } category)
        {
            wornIds[category.List] = id;
        }
    }

    /// <summary>Reads one gender's ids back from its layers, up to the first that shows no piece.</summary>
    public void InitializeClothesIDS(bool boyOrGirl)
    {
        foreach (var layer in boyOrGirl ? BoysLayers : GirlsLayers)
        {
            if (Address.IdOn(setOutfit!.Layer(layer)) is not { } id)
            {
                return;
            }

            wornIds[layer] = id;
        }
    }

    /// <param name="reset">Anything but 0 does nothing.</param>
    public void ResetBothIDs(int reset = 0)
    {
        if (reset == 0)
        {
            InitializeClothesIDS(true);
            InitializeClothesIDS(false);
        }
    }
}
