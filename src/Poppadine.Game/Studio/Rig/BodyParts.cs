namespace Poppadine.Game.Studio.Rig;

/// <summary>One layer of a body. The category of the other gender is NONE.</summary>
/// <param name="bodyPartImageAlternative">Its second layer, where it has one.</param>
public readonly record struct BodyPartStruct(
    BoyClotheParts boyClotheParts,
    GirlClotheParts girlClotheParts,
    Image? bodyPartImage = null,
    Image? bodyPartImageAlternative = null);

/// <summary>Stands on a body's root and lists its layers by category.</summary>
public sealed class BodyPartsHandler : Component
{
    public List<BodyPartStruct> bodyParts { get; } = [];

    public void AddToBodyParts(BodyPartStruct part) => bodyParts.Add(part);
}

/// <summary>Stands on a layer and names its category.</summary>
public sealed class BodyParts(BodyPartStruct bodyPartStruct) : Component
{
    /// <summary>Called as the body is built, because the board dresses a body before it has started.</summary>
    public void Register() => Object.Parent?.TryGet<BodyPartsHandler>()?.AddToBodyParts(
        bodyPartStruct with { bodyPartImage = Object.Get<Image>(), bodyPartImageAlternative = Object.Get<Image>().SecondLayer });
}
