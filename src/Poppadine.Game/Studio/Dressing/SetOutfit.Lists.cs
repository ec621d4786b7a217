using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Studio.Dressing;

// Fills the two lists with a button for each item that the asset catalogue holds.
public sealed partial class SetOutfit
{
    private const int LastId = 999;
    private const int ButtonsShownOneByOne = 10;
    private const float SecondsBetweenButtons = 0.1f;
    private const float SecondsUntilStickersShow = 0.03f;

    private static readonly string[] AlwaysWorn = ["Head", "Eye", "Mouth", "Pants"];

    public OutfitsHandler outfitsHandler = null!;
    public NewOutfit newOutfit = null!;
    public SceneObject showADToUnlockOutfit_UI = null!;

    /// <summary>A wardrobe button, hidden.</summary>
    public Template iconTemplate = null!;
    public Template rateUsTag = null!;

    private Routine? reveal;

    public void CleanCategory()
    {
        reveal?.Stop();
        iconsPlace.DestroyChildren();
        draggablesIconsPlace.DestroyChildren();
        ReleaseIcons();
        OpenCategory = "";
    }

    private static IEnumerable<int> IdsIn(string folder) => Enumerable.Range(1, LastId).Where(id => Assets.Exists(Address.Item(folder, id)));

    private static IEnumerable<Wait> EnableSlowly(SceneObject t)
    {
        foreach (var (position, button) in t.Children.ToList().Index())
        {
            button.Show();
            if (position < ButtonsShownOneByOne)
            {
                yield return Wait.RealSeconds(SecondsBetweenButtons);
            }
        }
    }

    private static IEnumerable<Wait> ChangeImageTransparency(Image image)
    {
        yield return Wait.RealSeconds(SecondsUntilStickersShow);
        image.Color = Color.White;
    }

    private void ListClothes(Category category)
    {
        var shelf = new Shelf(category.Name, PieceFolder(category), IconFolder(category), Layer(category));
        var ids = OrganizeNewIcons(IdsIn(shelf.Folder), category);
        InstantiateIcons(category.Name, iconsPlace, shelf, AlwaysWorn.Contains(category.Name) ? ids : ids.Prepend(0));
    }

    private IEnumerable<int> OrganizeNewIcons(IEnumerable<int> ids, Category category) =>
        ids.OrderByDescending(id => newOutfit.CheckIfIsNew(id, category.Name, category.IsBoy));

    private void ListStickers(string name, DraggableCategories category)
    {
        var shelf = new Shelf(category.ToString(), StickerFolder(category.ToString()), target: null);
        InstantiateIcons(name, draggablesIconsPlace, shelf, IdsIn(shelf.Folder));
    }

    private void ListBackgrounds(string name) => InstantiateIcons(
        name, draggablesIconsPlace, new(Shelf.Background, BackgroundFolder, backgroundPlace.Get<Image>()), IdsIn(BackgroundFolder));

    private void ListComicFrames(string name) => InstantiateIcons(
        name, draggablesIconsPlace, new(Shelf.ComicFrame, ComicFrameFolder, comicFramePlace.Get<Image>()), IdsIn(ComicFrameFolder).Prepend(0));

    private void InstantiateIcons(string name, SceneObject list, Shelf shelf, IEnumerable<int> ids)
    {
        CleanCategory();
        OpenCategory = name;
        list.Parent!.Parent!.Get<ScrollView>().ScrollToStart();
        foreach (var id in ids)
        {
            var button = iconTemplate.Instantiate(list).Get<OutfitButton>();
            button.StandFor(id, shelf, this);
            button.Object.SetActive(list == draggablesIconsPlace);
            StartRoutine(LoadImage(id, button.Icon, shelf.Icons, addToAssetReference: true));
            if (button.isDraggable)
            {
                button.Icon.Color = Color.Clear;
                StartRoutine(ChangeImageTransparency(button.Icon));
            }
        }

        reveal = StartRoutine(EnableSlowly(list));
    }
}
