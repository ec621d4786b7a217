namespace Poppadine.Game.Pet.Look;

/// <summary>Changes the pet's look, piece by piece. A load is a routine for its caller to start; a piece that is not found changes nothing.</summary>
public sealed class SetOutfitOnLoad : Behaviour
{
    public const float SecondsOfBlank = 0.5f;

    public LookLayers slots = null!;

    public static IEnumerable<Wait> SetHairColors(
        Image imageHair, Image imageHairBack, Image imageHairDeco, Image imageBrown, Color hairColor, Color brownColor)
    {
        yield return Wait.RealSeconds(2);
        imageBrown.Color = brownColor;
        imageHair.Color = imageHairDeco.Color = imageHairBack.Color = hairColor;
    }

    public static IEnumerable<Wait> ChangeImageTransparency(Image image, Sprite sprite, float time)
    {
        image.Sprite = sprite;
        yield return Wait.RealSeconds(time);
    }

    public void SetHairColors() => slots.Tint();

    /// <summary>Swaps a piece with a short blank, on the pet unless another image is given.</summary>
    public IEnumerable<Wait> LoadImage(LookCategory category, string itemID, Image? image = null) =>
        Load(() => LookAddresses.Of(category, itemID), sprite => StartRoutine(ChangeImageTransparency(image ?? slots[category], sprite)));

    public IEnumerable<Wait> LoadImage(string itemID, Image image, string path) =>
        Load(() => $"{path}{itemID}.png", sprite => StartRoutine(ChangeImageTransparency(image, sprite)));

    /// <summary>Sets a feature of the face as soon as it has loaded, and leaves its tint.</summary>
    public IEnumerable<Wait> LoadImage(LookCategory feature, string itemID, float time) =>
        Load(() => LookAddresses.Of(feature, itemID), sprite => StartRoutine(ChangeImageTransparency(slots[feature], sprite, time)));

    public void Show(Expression face)
    {
        Show(LookCategory.Mouth, face.Mouth);
        Show(LookCategory.Eyes, face.Eyes);
        Show(LookCategory.Brown, face.Brows);
    }

    public IEnumerable<Wait> ChangeImageTransparency(Image image, Sprite sprite)
    {
        image.Color = Color.Clear;
        yield return Wait.RealSeconds(SecondsOfBlank);
        (image.Color, image.Sprite) = (Color.White, sprite);
        SetHairColors();
        slots.Settle();
    }

    // The address is worked out inside the routine, so that a bad id stops the load and not its caller.
    private static IEnumerable<Wait> Load(Func<string?> findAddress, Action<Sprite> show)
    {
        if (findAddress() is not { } address)
        {
            yield break;
        }

        // The request is let go once it is done; the image holds the sprite that it shows.
        using var load = Assets.LoadSprite(address);
        yield return Wait.For(load);
        if (load.Result is { } sprite)
        {
            show(sprite);
        }
    }

    private void Show(LookCategory feature, int? id)
    {
        if (id is { } piece)
        {
            StartRoutine(LoadImage(feature, LookAddresses.IdText(piece), time: 0));
        }
    }
}
