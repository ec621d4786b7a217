namespace Poppadine.Game.Pet.Look;

/// <summary>A figure of the pet, one image for each category. It puts on the pet's look whenever it is shown.</summary>
public sealed class LookLayers(IReadOnlyDictionary<LookCategory, Image> images) : Behaviour
{
    public Image this[LookCategory category] => images[category];

    /// <summary>A colour text that cannot be read leaves the hair untinted.</summary>
    public void Tint()
    {
        _ = Color.TryParse(Deduze.BrownColor, out var brows);
        _ = Color.TryParse(Deduze.HairColor, out var hair);
        _ = Color.TryParse(Deduze.HairBackColor ?? Deduze.HairColor, out var backHair);
        images[LookCategory.Brown].Color = brows;
        images[LookCategory.Hair].Color = hair;
        images[LookCategory.HairBack].Color = backHair;
        images[LookCategory.HairDeco].Color = hair;
    }

    /// <summary>Hides what other pieces cover. The look ids stay, so it comes back when they are taken off.</summary>
    public void Settle()
    {
        foreach (var (category, image) in images)
        {
            image.Object.SetActive(!Layering.Covering(category).Any());
            image.HiddenParts = Layering.HiddenParts(category);
        }
    }

    protected override void OnEnable()
    {
        foreach (var (category, image) in images)
        {
            image.Sprite = LookAddresses.Existing(category, Deduze.LookID(category)) is { } address ? Assets.Sprite(address) : null;
        }

        Tint();
        Settle();
    }
}
