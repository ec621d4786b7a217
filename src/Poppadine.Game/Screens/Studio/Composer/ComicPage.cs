using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Scenery;
using Poppadine.Game.Studio.Stickers;

namespace Poppadine.Game.Screens.Studio.Composer;

/// <summary>The square in which a scene is composed, and the controls that lie on it.</summary>
public static class ComicPage
{
    private const float Radius = 24;

    private static readonly uint[] ShapeColours =
        [0xFFFFFF, 0xFF7AA8, 0xFF6B6B, 0xFFA85C, 0xFFD45E, 0x62D9A0, 0x74C6FA, 0xB197FA, 0xFFC4DC, 0xB8EFE6, 0x4F7BE0, 0xA9744F, 0x4A2F4F];

    public static void AddTo(StudioParts studio)
    {
        var outfit = studio.Outfit;
        var background = Picture(Address.Item(SetOutfit.BackgroundFolder, 1)).Named("Background")
            .With(outfit.backgroundInfo = new BackgroundInfo(outfit)).As(out outfit.backgroundPlace).Hidden();

        // The logo lies under the controls, and signs the page in a photo.
        studio.Backdrops.Holding(Group(
            "Desk",
            Backdrop("Art/Scenery/dotted-lilac"),
            Picture("Art/Scenery/logo").At(264, 1430, 552, 180),
            Plate(Family.White.Lip, Radius).At(32, 1110, 1016, 68),
            OnPage(Plate(Color.White, 0)).ShownWhile(() => background.Get<Image>().Sprite is { IsBlank: true }),
            OnPage(background))
            .ShownWhile(() => outfit.isIntantiationTime));
        OnPage(studio.SpawnCopies).Clipped();

        // A rim over the corners rounds the page for far less than a round clip would cost.
        studio.Frames.Holding(
            OnPage(Picture()).Named("ComicFrame").With(outfit.comicFrameInfo = new ComicFrameInfo(outfit)).As(out outfit.comicFramePlace).Hidden(),
            OnPage(new SceneObject("Rim")).With(new Box(new BoxLayer(Color.White, Radius, -8) { Stroke = 9 })).ShownWhile(() => outfit.isIntantiationTime));
    }

    /// <summary>The hints, the selection's outline, the shapes' colours, a balloon's buttons and the bin.</summary>
    public static SceneObject Overlays(StudioParts studio)
    {
        var halves = new GlobalObjects();
        var outline = new SceneObject("Selection").With(new Box(
            new BoxLayer(Color.White, 28, -3) { Stroke = 11 },
            new BoxLayer(Theme.PinkTag, 25) { Stroke = 5 }));
        var pickHint = Tag("Tap something in the scene to change it.", Family.Lilac.Deep).Named("PickHint").Sized(720, 64);
        var page = OnPage(new SceneObject("Overlays")).Clipped().With(new LeftOutOfShots()).Holding(
            Drawers.Hint("layout-6", Family.Sky, "A blank page! Pick a place and a cast from the tabs below.").At(110, 320, 800, 312)
                .ShownWhile(() => studio.SpawnCopies.Children.Count == 0 && studio.Outfit.backgroundInfo.backgroundId == 0),
            Group("PickHintSlot", pickHint.Hidden()).With(new StaysClear(
                pickHint,
                studio.SpawnCopies,
                () => studio.SpawnCopies.Children.Count > 0 && studio.Presets.Selection is null,
                new(140, 16),
                new(40, 920))),
            Bin().At(800, 800, 168, 168).As(out studio.Registry.deleteDraggable),
            Group("Palette", ShapePalette().As(out studio.Registry.draggablesColorsWindow).Hidden()).As(out halves.firstUiHalfToBeHiddenToAdd),
            Group("BalloonButtons").As(out halves.secondUiHalfToBeHiddenToAdd));
        studio.Managers.With(halves, new SelectionMark(studio.Presets, outline, halves.secondUiHalfToBeHiddenToAdd));

        // Under the rim, which rounds the page's corners, so that the frame keeps within the page like what it frames.
        var underTheRim = OnPage(new SceneObject("SelectionFrame", outline.Hidden())).Clipped().With(new LeftOutOfShots()).ShownWhile(() => page.IsLive);
        underTheRim.SetParent(studio.Frames);
        underTheRim.SiblingIndex = studio.Frames.Children.Count - 2;
        return page.As(out studio.Registry.positionPresets);
    }

    private static SceneObject OnPage(SceneObject item) => item.At(40, 160, 1000, 1000);

    /// <summary>Shows a hint, while it is wanted, at the first of its places that covers nothing placed, and hides it while none is free.</summary>
    /// <param name="places">From the page's top left corner.</param>
    private sealed class StaysClear(SceneObject hint, SceneObject placed, Func<bool> isWanted, params Vector2[] places) : Behaviour
    {
        protected override void LateUpdate() => hint.SetActive(isWanted() && places.Any(IsClear));

        private bool IsClear(Vector2 place)
        {
            var bounds = hint.At(place.X, place.Y).CanvasBounds;
            return placed.Children.All(item => !item.CanvasBounds.Overlaps(bounds));
        }
    }

    private static SceneObject Bin()
    {
        var bin = new Colisor();
        return BinFace("Bin", Color.White.Faded(0.8f), Family.Coral.Deep)
            .Holding(BinFace("Marker", Family.Coral.Base, Color.White).Fill().As(out bin.objectToBeShown).Hidden())
            .With(new Collider(Drag.ColliderLayer), bin);
    }

    private static SceneObject BinFace(string name, Color ground, Color ink) =>
        new SceneObject(name, Glyph("delete-2", ink, 92).Centred(0, 22), Text("Bin", 30, ink).Sized(136, 40).Centred(0, -46))
            .With(new Box(new BoxLayer(ground, 36), new BoxLayer(ink, 30, 7) { Stroke = 4, Dashed = true }));

    private static SceneObject ShapePalette()
    {
        var row = ScrollRow("Swatches", 104, out var swatches, spacing: 0, padding: 8).Fill(new Margins(16, 0)).FadingInto(Color.White, 80);
        swatches.Holding(ShapeColours.Select(rgb => Swatch($"{rgb:X6}", Color.Rgb(rgb))));
        return new SceneObject("ShapeColours", row).With(PanelBox(Theme.Pill, Color.White), new SetDraggableColor(swatches)).Solid().At(24, 856, 756, 104);
    }
}
