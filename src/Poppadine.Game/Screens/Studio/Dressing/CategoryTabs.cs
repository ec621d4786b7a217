/*
 * Makes the tab shared by the clothing row and the composer's sticker row. The caller supplies a
 * condition that tells whether the tab's list is open, and Unfolding asks it each frame, then sets
 * the caption, colour and width when the answer changes.
 */
namespace Poppadine.Game.Screens.Studio.Dressing;

public static class CategoryTabs
{
    private const float Side = 108;

    /// <summary>A picture in a scrolling row, which grows into a pink button with its caption while its list is open.</summary>
    public static SceneObject Tab(string name, Wording caption, string picture, Func<bool> isOpen, Action onTap) =>
        new SceneObject(
            name,
            Picture(picture).Sized(84, 84).Pinned(Anchors.Left, Side / 2, 3),
            OutlinedText(caption, 36, Family.Pink).Named("Caption").Fill(new Margins(Side - 4, 8, 20, 16)))
            .With(new Box(), new Button(onTap), new ButtonSkin(Family.White, Theme.TileRadius), new Unfolding(isOpen))
            .Sized(Side, Side);

    private sealed class Unfolding(Func<bool> isOpen) : Behaviour
    {
        /// <summary>
        /// The width of an open tab is 108 + 28 plus the caption, up to this limit: a caption of
        /// 100 gives 236, and one of 400 gives 416.
        /// </summary>
        private const float WidestCaption = 280;

        private Label caption = null!;
        /// <summary>
        /// Null means that nothing has been applied yet, so enabling the tab again forces a fresh
        /// layout.
        /// </summary>
        private bool? wasOpen;
        private string? measured;
        private bool mustComeIntoView;

        protected override void Awake() => caption = Object.Child("Caption").Get<Label>();

        protected override void OnEnable() => wasOpen = null;

        protected override void LateUpdate()
        {
            // The row has made room by the frame after the tab grew.
            if (mustComeIntoView)
            {
                // The three parents are the row's content, its viewport and the scroll view, so a
                // tab works only at that depth.
                Object.Parent!.Parent!.Parent!.Get<ScrollView>().Reveal(Object);
            }

            var open = isOpen();
            // True for one frame after opening, so the row scrolls to the tab once and can then be
            // moved freely.
            mustComeIntoView = open && wasOpen != true;
            // The text is compared too, so a caption that changes while the tab is open is
            // measured again.
            if (open != wasOpen || measured != caption.Text)
            {
                (wasOpen, measured) = (open, caption.Text);
                caption.Object.SetActive(open);
                Object.Get<ButtonSkin>().Family = open ? Family.Pink : Family.White;
                Object.Size = new(open ? Side + 28 + Math.Min(caption.PreferredWidth, WidestCaption) : Side, Side);
            }

            // A closed tab shows its background only while the button is in some state other than
            // normal.
            Object.Graphic!.Enabled = open || Object.Get<Button>().State != ControlState.Normal;
        }
    }
}
