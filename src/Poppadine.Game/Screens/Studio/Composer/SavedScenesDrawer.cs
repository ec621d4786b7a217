/*
 * Builds the window of saved scenes: a logo, a grid of cards in two columns and the header that
 * closes it. Build gives the SaveScene its card template and takes the grid's content from
 * ScrollGrid as the place for the cards, so SaveScene can fill the list later.
 */
using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Screens.Studio.Board;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The saved scenes, under the page, so that one that is tapped can be seen at once.</summary>
public static class SavedScenesDrawer
{
    private const float Top = 1190;
    /// <summary>
    /// The thumbnail is a square of 1000 units scaled by SaveScene's own factor, so the cards'
    /// height follows that factor.
    /// </summary>
    private const float Side = 1000 * SaveScene.ThumbnailScale;

    public static SceneObject Build(SaveScene scenes)
    {
        const float ListTop = Top + Drawers.HeaderHeight;
        scenes.sceneCardTemplate = new(Card);
        var list = ScrollGrid("List", 2, new(512, Side + 28), out scenes.whereToSpawnSceneCards, spacing: 12, padding: new Margins(18, 20));
        // The hint's condition counts the children of the grid's content, so it goes as soon as a
        // first card is put there.
        return Group(
            "SavedScenesWindow",
            Picture("Art/Scenery/logo").At(344, 16, 392, 128),
            list.WithGround().At(0, ListTop, Canvas.Width, Canvas.Height - ListTop).Holding(
                Drawers.Hint("folder-star", Family.Pink, "No scenes yet. Make one, and tap Save to keep it here.").At(90, 120, 900, 312)
                    .ShownWhile(() => scenes.whereToSpawnSceneCards.Children.Count == 0)),
            Drawers.Header("Header", "Saved scenes", "folder-star", "Tap a scene to go on with it.", scenes.CloseSaveSceneWIndow).At(0, Top));
    }

    /// <summary>
    /// The thumbnail's children go from back to front: background, copies, frames. It takes no hits
    /// itself, which leaves them to the tile. The three buttons are built without an action.
    /// </summary>
    private static SceneObject Card() =>
        TileButton(
            "SceneCard",
            null,
            Plate(Theme.Panel, 0).Named("Thumbnail").At(13, 13, Side, Side).Clipped().Set(it => (it.HitArea, it.IsFlattened) = (HitArea.None, true)).Holding(
                Picture().Named("Background").Fill(), Group("SpawnCopies"), Picture().Named("ComicFrames").Fill()),
            CardButton("UploadScene", "Post", Family.Sky).With(new UploadButtonLook()).At(322, 12),
            CardButton("Update", "Replace", Family.Mint).At(322, 112),
            CardButton("Delete", "Delete", Family.Coral).Destructive().At(322, 212));

    private static SceneObject CardButton(string name, Wording caption, Family family) => PillButton(name, caption, family, fontSize: 32).Sized(180, 96);
}
