using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Studio.Dressing;

// Fills the two lists with a button for each item that the asset catalogue holds.
public sealed partial class SetOutfit
{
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

    /// <summary>The marks that a wardrobe button shows by name, "AD", "Pieces", "NEW" and "TakeOff", made on it when first shown.</summary>
    public Dictionary<string, Template> buttonBadges = [];

    /// <summary>The sign on the buttons that take a piece off or the comic frame away.</summary>
    public Sprite removeItemIcon = removeItemImage;

    /// <summary>Every folder that a list is made from, whose items are looked up ahead of the first list.</summary>
    private static IEnumerable<string> ListedFolders =>
    [
        .. Categories.All.Select(category => PieceFolder(category)),
        .. Enum.GetNames<DraggableCategories>().Skip(1).Select(StickerFolder),
        BackgroundFolder,
        ComicFrameFolder,
    ];

    /// <summary>Puts the badge of that name on a button; none when no badge has the name.</summary>
    public SceneObject? MakeBadge(string name, SceneObject button) =>
        buttonBadges.TryGetValue(name, out var badge) ? badge.Instantiate(button, made => made.Name = name) : null;

    public void CleanCategory()
    {
        iconsPlace.DestroyChildren();
        draggablesIconsPlace.DestroyChildren();
        ReleaseIcons();
        OpenCategory = "";
    }

    /// <summary>Makes a button for every item of a folder: a clothing category, stickers, backgrounds or comic frames.</summary>
    /// <param name="pathToLoad">The folder above <paramref name="folderName"/>: the gender's for clothing, the root for the rest.</param>
    /// <param name="targetImage">What the items go on: a layer, the background or the comic frame; none for stickers.</param>
    /// <param name="type">A clothing category, a sticker category, "background" or "comicFrame".</param>
    public void InstantiateIcons(string pathToLoad, Image? targetImage, string folderName, string type)
    {
        CleanCategory();
        iconsPlace.Parent!.Parent!.Get<ScrollView>().ScrollToStart();
        draggablesIconsPlace.Parent!.Parent!.Get<ScrollView>().ScrollToStart();
        if (targetImage is null)
        {
            var shelf = new Shelf(type, Folder(pathToLoad, DraggablePath, folderName), target: null);

            // A sticker's id 0 would stand for no sticker at all.
            MakeButtons(draggablesIconsPlace, shelf, ItemIndex.Current.IdsIn(shelf.Folder).Where(id => id > 0));
        }
        else if (type.Contains(Shelf.Background) || type.Contains(Shelf.ComicFrame))
        {
            var shelf = new Shelf(type.Contains(Shelf.Background) ? Shelf.Background : Shelf.ComicFrame, Folder(pathToLoad, folderName), targetImage);
            var ids = ItemIndex.Current.IdsIn(shelf.Folder);
            MakeButtons(draggablesIconsPlace, shelf, shelf.Type == Shelf.ComicFrame ? ids.Prepend(0) : ids);
        }
        else if (Categories.Find(type, BoyOrGirl) is { } category)
        {
            MakeButtons(iconsPlace, ClothingShelf(category, targetImage), ClothingIds(category));
        }
    }

    // A reveal walks whatever the list holds, so one started for an earlier list goes on over the buttons of the next.
    private static IEnumerable<Wait> EnableSlowly(SceneObject t)
    {
        for (var position = 0; position < t.Children.Count; position++)
        {
            t.Children[position].Show();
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

    private static Shelf ClothingShelf(Category category, Image? layer) => new(category.Name, PieceFolder(category), IconFolder(category), layer);

    // The take-off button first, then the new pieces, then the rest, each group in the order of its ids.
    private List<int> ClothingIds(Category category) =>
        [.. AlwaysWorn.Contains(category.Name) ? [] : new[] { 0 }, .. OrganizeNewIcons(ItemIndex.Current.IdsIn(PieceFolder(category)), category)];

    private IEnumerable<int> OrganizeNewIcons(IEnumerable<int> ids, Category category) =>
        ids.OrderByDescending(id => newOutfit.CheckIfIsNew(id, category.Name, category.IsBoy));

    // Looking up what the studio's lists hold costs a frame a folder, long before the player opens one.
    private IEnumerable<Wait> IndexListedFolders()
    {
        foreach (var folder in ListedFolders.Where(folder => !ItemIndex.Current.HasProbed(folder)))
        {
            ItemIndex.Current.IdsIn(folder);
            yield return Wait.NextFrame;
        }
    }

    // The first list of a run would also run the code of its buttons for the first time, in the frame of the tap. A
    // take-off button made once where nothing draws it or takes a tap, and gone a frame later, runs that code ahead.
    private IEnumerable<Wait> RehearseAButton()
    {
        // Of a category that the idol wears nothing of, as most are at first, so that the button is marked as chosen too.
        var categories = Categories.Of(BoyOrGirl).Where(category => !AlwaysWorn.Contains(category.Name)).ToList();
        var category = categories.FirstOrDefault(category => Address.IdOn(Layer(category)) == 0) ?? categories[0];
        var stand = new SceneObject("Rehearsal") { Opacity = 0, HitArea = HitArea.None };
        try
        {
            stand.SetParent(Object);
            MakeButtons(stand, ClothingShelf(category, Layer(category)), ClothingIds(category)[..1]);
            yield return Wait.NextFrame;
        }
        finally
        {
            stand.Destroy();
        }
    }

    private void MakeButtons(SceneObject list, Shelf shelf, IEnumerable<int> ids)
    {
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

        StartRoutine(EnableSlowly(list));
    }
}
