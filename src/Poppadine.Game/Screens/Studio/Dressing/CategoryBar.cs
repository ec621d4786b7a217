using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Panels;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The bottom menu: a row of clothing categories for each gender.</summary>
public static class CategoryBar
{
    private const float Height = 136;
    private const float Top = 1224;

    // In the order of the row: the folder of the category, its caption, and the piece that stands for it.
    private static readonly (string Folder, string Caption, int Piece)[] Tabs =
    [
        ("FrontHair", "Hair", 1), ("BackHair", "Back hair", 3), ("DecoHair", "Tails", 1), ("MiddleHair", "Side locks", 2),
        ("Shirt", "Tops", 1), ("Pants", "Bottoms", 2), ("Outfit", "Outfits", 1), ("Coats", "Coats", 3), ("FrontCoat", "Capes and vests", 1),
        ("Head", "Face and skin", 1), ("Eye", "Eyes", 2), ("Eyebrow", "Brows", 3), ("Mouth", "Mouth", 1), ("Nose", "Nose", 3),
        ("Blush", "Blush", 4), ("faceMarks", "Face paint", 2),
        ("Hat", "Hats", 2), ("HeadDeco", "Hair accessories", 1), ("Bandana", "Headbands", 1), ("Ear", "Ears", 2), ("Earring", "Earrings", 4),
        ("Glasses", "Glasses", 3), ("Mask", "Masks", 2), ("FaceProp", "Face props", 4), ("Neck", "Neckwear", 2), ("Bag", "Bags and wings", 1),
        ("Arms", "Arms", 3), ("RightArm", "Right hand", 1), ("LeftArm", "Left hand", 1), ("FrontArms", "Both hands", 1),
    ];

    public static void AddTo(StudioParts studio)
    {
        var outfit = studio.Outfit;
        var resting = BottomMenuHandler.saveCharaterPosition;
        var anchor = new Vector2(0.5f, 1 - ((Top + (Height / 2) + resting.Y) / Canvas.Height));
        var row = ScrollRow("Categories", Height, out outfit.boyCategories, spacing: 4, padding: 24).Fill().Its(out outfit.categoriesRect);
        outfit.boyCategories.Holding(TabsOf(outfit, isBoy: true));
        outfit.girlCategories = RowContent("Content", Height, spacing: 4, padding: 24).Holding(TabsOf(outfit, isBoy: false)).Hidden();
        outfit.girlCategories.SetParent(outfit.boyCategories.Parent!);

        studio.Managers.With(new BottomMenuHandler(studio.BottomMenu));
        studio.BottomMenu.Sized(Canvas.Width, Height).Pinned(anchor, resting.X, resting.Y).Solid().Holding(
            Group("Drawer").With(new Box(
                new BoxLayer(Theme.Shadow, 52, new Margins(0, -6, 0, 0)),
                new BoxLayer(Color.White, 52),
                new BoxLayer(Color.White, 0, new Margins(0, Height / 2, 0, 0)))),
            row);
    }

    private static IEnumerable<SceneObject> TabsOf(SetOutfit outfit, bool isBoy) =>
        Tabs.Join(Categories.Of(isBoy), tab => tab.Folder, category => category.Folder, (tab, category) =>
        {
            var select = new SelectOutfitCategory { boyCategories = category.BoysPart, girlCategories = category.GirlsPart };
            var picture = Address.Item(SetOutfit.IconFolder(category), tab.Piece);
            return CategoryTabs.Tab(category.Name, tab.Caption, picture, () => outfit.OpenCategory == category.Name, select.CallCategory).With(select);
        });
}
