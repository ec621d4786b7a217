using Poppadine.Game.Core.Ads;
using Poppadine.Game.Core.Progress;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Game.Studio.Dressing;

/// <summary>Puts the current character back into the default look, and leaves the other as it is.</summary>
/// <param name="decosPlace">A parent whose children go as well.</param>
public sealed class Reset(SetOutfit setOutfit, SceneObject? decosPlace = null) : Behaviour
{
    public const string Cover = "LoadingScreen";

    private const float SecondsCovered = 0.8f;

    public void resetAllClothes()
    {
        var isBoy = setOutfit.BoyOrGirl;
        InterstitialAdController.instance?.ShowAd();
        decosPlace?.DestroyChildren();
        StartRoutine(ShowLoadingScreen());
        setOutfit.ResetLoadedAssetsList(isBoy);
        foreach (var category in Categories.Of(isBoy))
        {
            var id = DefaultLook.IdOf(category);
            StartRoutine(setOutfit.LoadImage(id, setOutfit.Layer(category), SetOutfit.PieceFolder(category), category.Name));
            Landmarks.Manager<PlayerCharacter>().SetOutfitID(id, category.Name);
        }

        StartRoutine(SetOutfit.SetHairColors(
            imageHair: Layer("FrontHair"),
            imageHairBack: Layer("BackHair"),
            imageBrown: Layer("Eyebrow"),
            hairColor: DefaultLook.HairColor,
            backHairColor: DefaultLook.HairColor,
            brownColor: DefaultLook.HairColor));
        setOutfit.CurrentRig.TintSkin(DefaultLook.Skin);

        // Only the character being reset: the other keeps the head and the nose that the player gave it.
        if (isBoy)
        {
            Layer("Head").Sprite = setOutfit.boyHeadSprite;
        }
        else
        {
            Layer("Nose").Sprite = setOutfit.girlNoseSprite;
        }

        Image Layer(string name) => setOutfit.Layer(Categories.Find(name, isBoy)!);
    }

    private static IEnumerable<Wait> ShowLoadingScreen()
    {
        var cover = Scene.Stage.Child($"{Landmarks.Canvas}/{Cover}");
        cover.Show();
        yield return Wait.RealSeconds(SecondsCovered);
        cover.Hide();
    }
}
