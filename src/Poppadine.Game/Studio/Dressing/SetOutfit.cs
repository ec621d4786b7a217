using Poppadine.Game.Composer.Interface;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Scenery;

namespace Poppadine.Game.Studio.Dressing;

/// <summary>The dressing screen's central component. What a character wears is no more than the sprites on its layers.</summary>
public sealed partial class SetOutfit : Behaviour
{
    /// <summary>The current gender: true is the boy.</summary>
    public bool BoyOrGirl = true;

    /// <summary>True while a scene is being composed.</summary>
    public bool isIntantiationTime;

    public SavePresets savePresets = null!;
    public UIObjects uIObjects = null!;
    public BackgroundInfo backgroundInfo = null!;
    public ComicFrameInfo comicFrameInfo = null!;

    public SceneObject boyBodyController = null!;
    public SceneObject girlBodyController = null!;
    public SceneObject genderChooseScreen = null!;
    public SceneObject boyChangeButton = null!;
    public SceneObject girlChangeButton = null!;
    public SceneObject colorsWindows = null!;

    public ScrollView categoriesRect = null!;
    public SceneObject boyCategories = null!;
    public SceneObject girlCategories = null!;
    public SceneObject accessoriesCategories = null!;

    /// <summary>The content of the clothing list, under its viewport, its scroll view and its panel.</summary>
    public SceneObject iconsPlace = null!;

    /// <summary>The content of the list of stickers, balloons, backgrounds and frames, under its viewport and its scroll view.</summary>
    public SceneObject draggablesIconsPlace = null!;

    public SceneObject spawnCopiesPlace = null!;
    public SceneObject backgroundPlace = null!;
    public SceneObject comicFramePlace = null!;
    public Template DraggableTemplate = null!;
    public Template speechBalloonTemplate = null!;

    public static SetOutfit? instance => InstanceOf<SetOutfit>();

    public SceneObject ClothingPanel => iconsPlace.Parent!.Parent!.Parent!;

    public SceneObject StickerPanel => draggablesIconsPlace.Parent!.Parent!;

    public SceneObject CurrentRig => RigOf(BoyOrGirl);

    public SceneObject CurrentCategories => BoyOrGirl ? boyCategories : girlCategories;

    public SceneObject RigOf(bool isBoy) => isBoy ? boyBodyController : girlBodyController;

    /// <summary>The studio's own image of a category.</summary>
    public Image Layer(Category category) => RigOf(category.IsBoy).Layer(category);

    /// <summary>The same by the layer's name. The girl's back hair prop and her hair decoration are one image.</summary>
    public Image Layer(outfitType layer) =>
        Layer(Categories.All.First(category => category.List == (layer == outfitType.girlBackHairProp ? outfitType.girlDecoHair : layer)));

    /// <summary>Puts the default noses on, once the save has been loaded.</summary>
    public void SetOutfitInitializer()
    {
        foreach (var nose in Categories.All.Where(category => category.Name == "Nose"))
        {
            StartRoutine(LoadImage(DefaultLook.IdOf(nose), Layer(nose), PieceFolder(nose), ""));
        }
    }

    protected override void Awake() => ClaimInstance(this);

    protected override void Start() => StartRoutine(IndexListedFolders().Concat(RehearseAButton()));

    protected override void OnDestroy()
    {
        ReleaseIcons();
        Release(_ => true);
    }
}
