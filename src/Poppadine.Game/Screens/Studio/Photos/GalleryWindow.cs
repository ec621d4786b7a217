using Poppadine.Engine.Capture;
using Poppadine.Game.Composer.Gallery;
using Poppadine.Game.Composer.Screenshots;

namespace Poppadine.Game.Screens.Studio.Photos;

public static class GalleryWindow
{
    private const int Columns = 4;

    private static readonly Vector2 CellSize = new(204, 347);

    public static SceneObject Build(PhotoPreview preview, Action export)
    {
        var gallery = new ShowGallery { screenShotShowScreen = preview, screenShotCellTemplate = new Template(Cell) };
        var list = ScrollGrid("Shots", Columns, CellSize, out gallery.whereToSpawn, padding: new Margins(22, 18)).Fill(3);
        gallery.checkScrollViewPlace = list.Add(new CheckScrollViewPlace(list.Get<ScrollView>()));
        return Window(
            "Gallery",
            TextKey.galleryTitle_TEXT,
            980,
            1600,
            Well("Album", list, EmptyAlbum().ShownWhile(() => gallery.IsEmpty), LoadingSign().ShownWhile(() => gallery.isCRRunning))
                .At(30, 112, 920, 1290),
            Paragraph("Save the screen behind this window to your pictures.", 32, Theme.SoftInk, TextAlign.Left).At(56, 1430, 470, 132),
            PillButton("Export", "Export", Family.Mint, export, "download-2").At(548, 1436, 390, 120))
            .With(gallery, new GivesWayTo(preview.Object));
    }

    private static SceneObject Cell()
    {
        var cell = new ShowScreenShotCell { picture = new RawImage() };
        return TileButton(
            "Cell",
            cell.ChangeTheImage,
            Group("Frame", new SceneObject("Picture").With(cell.picture).Fill()).Fill(new Margins(10, 9, 10, 11)).Clipped(23),
            new SceneObject("Delete", Plate(Color.White).Sized(64, 64), Glyph("delete-2", Family.Coral.Lip, 46))
                .Tappable().Sized(96, 96).Pinned(Anchors.BottomRight, -48, 48))
            .With(cell)
            .Set(it => it.IsFlattened = true);
    }

    private static SceneObject EmptyAlbum() =>
        Group(
            "Empty",
            Standing("Idols/winking", 560).Centred(-90, 200),
            Picture("Stickers/camera-with-flash").Sized(230, 230).Centred(190, 150).With(Motions.Sway(6, 2.6f)),
            Heading("No photos yet", 56, Theme.PinkTag).Sized(800, 80).Centred(0, -170),
            Paragraph("Tap the camera button, and your photos will be waiting here.").Sized(720, 150).Centred(0, -290));

    private static SceneObject LoadingSign() =>
        Tag("Loading…", Theme.LilacTag).Named("Loading").Sized(320, 68).Pinned(Anchors.Bottom, 0, 56).With(Motions.Pulse(0.03f, 1));

    // A photo opened from the album is the one window that shows. Its close button would show just beside this one at once;
    // the album's card and dim go once the photo's card has grown to its size, and its own dim darkens the screen in their place.
    // The album stays open behind it, so its list and its loading go on.
    private sealed class GivesWayTo(SceneObject photo) : Behaviour
    {
        protected override void LateUpdate()
        {
            var isCovered = photo.IsActive && photo.Child("Card").LocalScale.X >= 1;
            Object.Child("Card/Close").SetActive(!photo.IsActive);
            Object.Child("Card").SetActive(!isCovered);
            Object.Child("Dim").SetActive(!isCovered);
        }
    }
}
