/*
 * Builds the two templates from which bodies are copied. Build walks RigLayers.BackToFront and
 * hangs one child on the root for each folder that applies: a plain image for the body and the
 * underwear, and a piece layer where the gender has a category for the folder. MeetingPieces then
 * finds those layers again by name.
 */
using Poppadine.Game.Studio.Dressing;

namespace Poppadine.Game.Studio.Rig;

/// <summary>Every body that the game shows is a copy of one of these. The layers fill the root, so a copy may be sized or scaled.</summary>
public static class Rigs
{
    public static readonly Vector2 Sheet = new(720, 1040);
    public static readonly Template BodyControllerBoy = new(() => Build("BodyControllerBoy", isBoy: true));
    public static readonly Template BodyControllerGirl = new(() => Build("BodyControllerGirl", isBoy: false));

    public static Template Of(bool isBoy) => isBoy ? BodyControllerBoy : BodyControllerGirl;

    private static AssetCatalogue Assets => Application.Current.Assets;

    private static SceneObject Build(string name, bool isBoy)
    {
        var rig = new SceneObject(name).Sized(Sheet.X, Sheet.Y).With(new BodyPartsHandler());
        foreach (var folder in RigLayers.BackToFront)
        {
            // These two have no category here, so they get no BodyParts and their picture comes
            // from the Rig folder.
            if (folder is RigLayers.Body or RigLayers.Underwear)
            {
                rig.Holding(Layer(folder, $"Rig/{folder}"));
            }
            else if (Categories.Of(isBoy).FirstOrDefault(category => category.Folder == folder) is { } category)
            {
                rig.Holding(PieceLayer(category).Its<BodyParts>(out var part));
                // Comes after the layer has joined the rig, whose root carries the
                // BodyPartsHandler.
                part.Register();
            }
        }

        return rig.With(new MeetingPieces(isBoy));
    }

    private static SceneObject PieceLayer(Category category)
    {
        var (folder, id) = (SetOutfit.PieceFolder(category), DefaultLook.IdOf(category));
        var layer = Layer(category.Layer, Address.Item(folder, id)).With(new BodyParts(new(category.BoysPart, category.GirlsPart)));

        if (category.IsHair || category.Name == "Eyebrow")
        {
            _ = Color.TryParse(DefaultLook.HairColor, out var hair);
            layer.Get<Image>().Color = hair;
        }

        // The skin has to be the first child, because SecondLayer looks only there.
        return RigLayers.ShowingSkin.Contains(category.Name) ? layer.Holding(Layer("Skin", Address.SecondLayer(folder, id))) : layer;
    }

    /// <summary>
    /// A picture that the catalogue lacks is replaced by the one for a removed item.
    /// </summary>
    private static SceneObject Layer(string name, string address) =>
        new SceneObject(name).Fill().With(new Image(Assets.Exists(address) ? Assets.Sprite(address) : SetOutfit.removeItemImage));
}
