/*
 * Builds the bottom menu, with one row of category tabs for boys and one for girls in the same
 * scroll view. AddTo stores both rows in the outfit and hides the girls' at first. TabsOf matches
 * the table of folders with the categories of a gender, and each tab calls its own
 * SelectOutfitCategory when tapped.
 */
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Panels;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The bottom menu: a row of clothing categories for each gender.</summary>
public static class CategoryBar
{
    private const float Height = 136;
    private const float Top = 1224;

    // In the order of the row: the folder of the category, its caption, and the piece that stands for it unless it has a drawing.
    private static readonly (string Folder, string Caption, int? Piece)[] Tabs =
    [
        ("FrontHair", "Hair", null), ("BackHair", "Back hair", null), ("DecoHair", "Tails", null), ("MiddleHair", "Side locks", null),
        ("Shirt", "Tops", 1), ("Pants", "Bottoms", 2), ("Outfit", "Outfits", 1), ("Coats", "Coats", 2), ("FrontCoat", "Capes and vests", 1),
        ("Head", "Face and skin", null), ("Eye", "Eyes", null), ("Eyebrow", "Brows", null), ("Mouth", "Mouth", null), ("Nose", "Nose", null),
        ("Blush", "Blush", null), ("faceMarks", "Face paint", null),
        ("Hat", "Hats", null), ("HeadDeco", "Hair accessories", null), ("Bandana", "Headbands", null), ("Ear", "Ears", null),
        ("Earring", "Earrings", null), ("Glasses", "Glasses", 3), ("Mask", "Masks", null), ("FaceProp", "Face props", null),
        ("Neck", "Neckwear", null), ("Bag", "Bags and wings", 3),
        ("Arms", "Arms", null), ("RightArm", "Right hand", null), ("LeftArm", "Left hand", null), ("FrontArms", "Both hands", null),
    ];

    public static void AddTo(StudioParts studio)
    {
        var outfit = studio.Outfit;
        var resting = BottomMenuHandler.saveCharaterPosition;
        // The menu's middle should rest 1224 + 68 = 1292 below the top. Pinned adds resting.Y
        // upwards, so the anchor is put lower by as much: with a resting.Y of 50 it lies at 1342,
        // and the offset lifts the menu back to 1292. Change one without the other and the menu
        // shifts.
        var anchor = new Vector2(0.5f, 1 - ((Top + (Height / 2) + resting.Y) / Canvas.Height));
        var row = ScrollRow("Categories", Height, out outfit.boyCategories, spacing: 4, padding: 24).Fill().Its(out outfit.categoriesRect);
        outfit.boyCategories.Holding(TabsOf(outfit, isBoy: true));
        outfit.girlCategories = RowContent("Content", Height, spacing: 4, padding: 24).Holding(TabsOf(outfit, isBoy: false)).Hidden();
        // The girls' row becomes a sibling of the boys', under the same parent, so only one of the
        // two should be active at a time.
        outfit.girlCategories.SetParent(outfit.boyCategories.Parent!);

        studio.Managers.With(new BottomMenuHandler(studio.BottomMenu));
        // The last layer has square corners and starts halfway down, at 68, so it covers the
        // rounded lower corners and only the upper ones stay round.
        studio.BottomMenu.Sized(Canvas.Width, Height).Pinned(anchor, resting.X, resting.Y).Solid().Holding(
            Group("Drawer").With(new Box(
                new BoxLayer(Theme.Shadow, 52, new Margins(0, -6, 0, 0)),
                new BoxLayer(Color.White, 52),
                new BoxLayer(Color.White, 0, new Margins(0, Height / 2, 0, 0)))),
            row);
    }

    // A category whose drawing shows a face has one of the girl's own.
    private static string DrawingOf(string folder, bool isBoy) =>
        !isBoy && Application.Current.Assets.Exists($"Art/Categories/Girl/{folder}") ? $"Art/Categories/Girl/{folder}" : $"Art/Categories/{folder}";

    /// <summary>
    /// Join keeps the order of the table and drops a folder that has no category for this gender,
    /// so one table serves both rows. A category whose folder is missing from the table gets no
    /// tab.
    /// </summary>
    private static IEnumerable<SceneObject> TabsOf(SetOutfit outfit, bool isBoy) =>
        Tabs.Join(Categories.Of(isBoy), tab => tab.Folder, category => category.Folder, (tab, category) =>
        {
            var select = new SelectOutfitCategory { boyCategories = category.BoysPart, girlCategories = category.GirlsPart };
            // A piece number picks that item's icon, as 1 does for Shirt; null, as for Hat, falls
            // back to the category's drawing.
            var picture = tab.Piece is { } id ? Address.Item(SetOutfit.IconFolder(category), id) : DrawingOf(tab.Folder, isBoy);
            return CategoryTabs.Tab(category.Name, tab.Caption, picture, () => outfit.OpenCategory == category.Name, select.CallCategory).With(select);
        });
}
