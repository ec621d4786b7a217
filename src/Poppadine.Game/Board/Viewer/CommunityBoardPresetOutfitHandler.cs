/*
 * Dresses a character's rig from its outfit-id string. SetPresetOutfit selects the rig's layers,
 * and Dress then loads a picture for each piece, starts the colouring of the hair and tints the
 * skin. The selected layers are shared state: the boy and girl methods and the layer look-ups work
 * on the rig that was selected last. Pictures load in routines of the asset helper, so they can
 * appear after the call has returned.
 */
using Poppadine.Game.Board.Session;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using static Poppadine.Game.Common.CharacterTint;

namespace Poppadine.Game.Board.Viewer;

/// <summary>Dresses the board's characters, through the board's own loader.</summary>
public sealed class CommunityBoardPresetOutfitHandler : Behaviour
{
    /// <summary>
    /// Set in Start, so no character can be dressed before that has run.
    /// </summary>
    private CommunityBoardAssetHelper communityBoardAssetHelper = null!;
    private BodyPartsHandler currentBodyPartsHandler = null!;

    /// <returns>0 for a boy or 1 for a girl, and the terminated outfit-id string; null when the text is no character.</returns>
    public static (int Gender, string OutfitIds)? ReturnOutfits(string jsonString) =>
        CharacterLook.FromJson(jsonString) is { } look ? (look.IsBoy ? 0 : 1, look.Terminated) : null;

    public static string? FirstCharToLowerCase(string? text) => string.IsNullOrEmpty(text) ? text : char.ToLowerInvariant(text[0]) + text[1..];

    /// <summary>A string that ends too soon dresses nothing.</summary>
    public void SetPresetOutfit(SceneObject? bodyTransform, string outfitsIds, bool isBoyOrGirl)
    {
        // Without a rig, or on one without layers, nothing is dressed and the earlier selection
        // stands.
        if (bodyTransform?.TryGet<BodyPartsHandler>() is { } layers)
        {
            currentBodyPartsHandler = layers;
            (isBoyOrGirl ? (Action<string>)SetBoyOutfits : SetGirlOutfits)(outfitsIds);
        }
    }

    public void SetBoyOutfits(string outfitsIds) => Dress(CharacterLook.FromIds(outfitsIds, isBoy: true));

    public void SetGirlOutfits(string outfitsIds) => Dress(CharacterLook.FromIds(outfitsIds, isBoy: false));

    public BodyPartStruct GetBodyPartStructBoy(BoyClotheParts part) => currentBodyPartsHandler.bodyParts.Find(layer => layer.boyClotheParts == part);

    public BodyPartStruct GetBodyPartStructGirl(GirlClotheParts part) => currentBodyPartsHandler.bodyParts.Find(layer => layer.girlClotheParts == part);

    protected override void Start() => communityBoardAssetHelper = CommunityBoardHandler.Instance!.communityBoardAssetHelper;

    private void Dress(CharacterLook look)
    {
        // Checked before anything is touched, so an incomplete string leaves the rig as it was,
        // not half dressed.
        if (!look.IsComplete)
        {
            return;
        }

        foreach (var piece in look.Format.Pieces)
        {
            // The number only helps to choose the folder; the text itself goes to the loader,
            // which empties the layer for "0" or an empty text.
            communityBoardAssetHelper.LoadImage(LayerOf(piece), SetOutfit.PieceFolder(piece, look.IdOf(piece) ?? 0), look[piece]);
        }

        StartRoutine(SetOutfit.SetHairColors(
            Showing(Hair), Showing(BackHair), Showing(MiddleHair), Showing(HairDeco), Showing(Brow),
            look[Hair], look[BackHair], look[MiddleHair], look[HairDeco], look[Brow]));
        // The body's entry is read as a colour, not as a picture id.
        _ = Color.TryParse(look[Body], out var skin);
        currentBodyPartsHandler.Object.TintSkin(skin);

        // Null when this gender has no such category, so that tint gets no image.
        Image? Showing(CharacterTint tint) => Categories.Find(tint.Category, look.IsBoy) is { } category ? LayerOf(category) : null;
    }

    /// <summary>
    /// Enum.Parse throws on an unknown name, so each category dressed here must be spelled exactly
    /// like its enum member.
    /// </summary>
    private Image? LayerOf(Category category) => (category.IsBoy
        ? GetBodyPartStructBoy(Enum.Parse<BoyClotheParts>(category.Name))
        : GetBodyPartStructGirl(Enum.Parse<GirlClotheParts>(category.Name))).bodyPartImage;
}
