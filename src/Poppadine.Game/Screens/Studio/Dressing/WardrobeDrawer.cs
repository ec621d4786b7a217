using Poppadine.Game.Core.Effects;
using Poppadine.Game.Screens.Studio.Composer;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Screens.Studio.Dressing;

/// <summary>The clothing list, and the tiles that it shares with the sticker list.</summary>
public static class WardrobeDrawer
{
    public static SceneObject Build(SetOutfit outfit)
    {
        (outfit.iconTemplate, outfit.buttonBadges, outfit.removeItemIcon) = (new(Tile), Badges(), SpriteAt("Glyphs/forbid-circle-line"));
        return Plate(Theme.Well, 0).Named("Wardrobe").At(0, 1360, 1080, 560).Solid().Holding(
            NoListYet(outfit, isBoy: true),
            NoListYet(outfit, isBoy: false),
            ScrollGrid("List", 5, new(188, 164), out outfit.iconsPlace, spacing: 16, padding: new(32, 22, 0, 22))
                .Fill(new Margins(0, 0, 0, Theme.BannerHeight)));
    }

    // Until a category is picked the well holds no list, and says where the pieces are. Its picture is of two of the idol's
    // pieces: another figure beside the idol on the stage would be taken for a second character.
    private static SceneObject NoListYet(SetOutfit outfit, bool isBoy) =>
        Drawers.Hint(
            "Pick a category above to see its pieces.",
            Piece(isBoy ? "Coats" : "Outfit", 1, isBoy).Centred(-28, 56).Tilted(-8),
            Piece(isBoy ? "Outfit" : "Coats", isBoy ? 1 : 2, isBoy).Centred(30, -58).Tilted(8),
            Picture("Illustrations/backhand-index-pointing-up").Sized(84, 84).Centred(72, 100).Tilted(20))
            .Named("NoListYet").At(90, 50, 900, 312)
            .ShownWhile(() => outfit.iconsPlace.Children.Count == 0 && outfit.BoyOrGirl == isBoy);

    private static SceneObject Piece(string category, int id, bool isBoy) =>
        Picture(Address.Item(SetOutfit.IconFolder(Categories.Find(category, isBoy)!), id)).Sized(150, 150);

    /// <summary>Covers the tile of the reward for rating the game, and leads to the rating window.</summary>
    public static SceneObject RatingTag(Action onTap) =>
        Group("RateUs", Badge("Star", "Rate", Theme.PinkTag, "star", 140).With(new TintsTile(Family.Pink))).Tappable(onTap).With(new RatingLock());

    // Most pieces show no badge at all, so a tile is made bare and a badge only when it is first shown.
    private static readonly Template Chosen = new(() => Badge("Chosen", default, Theme.PinkTag, "check", 56).Pinned(Anchors.TopRight, -22, -22));

    private static Dictionary<string, Template> Badges() => new()
    {
        // Placed by fractions, so that the sign and its caption keep apart on the composer's smaller tiles too.
        ["TakeOff"] = new(() => Group(
            "TakeOff",
            Picture(tint: Family.White.Lip).Named("Sign").Sized(64, 64).Pinned(new(0.5f, 0.65f)),
            Caption("Take off").Sized(136, 40).Pinned(new(0.5f, 0.2f)))),
        ["AD"] = new(() => Badge("AD", Wording.Fixed("AD"), Theme.LilacTag, "lock", 116).With(new TintsTile(Family.Lilac))),
        ["Pieces"] = new(() => PiecesCounter().With(new TintsTile(Family.Gold))),
        ["NEW"] = new(() => Tag(Wording.Fixed("NEW"), Theme.PinkTag).Named("NEW").Pinned(Anchors.TopLeft, 42, -14).Tilted(8)),
    };

    private static SceneObject Tile()
    {
        var button = new OutfitButton();
        var tile = TileButton("Piece", null, Picture().Named("Icon").Fill(new Margins(10, 9, 10, 11)));
        // The tile's own colour comes first, for the button makes its lock's badge, which tints the tile, as it wakes.
        return tile
            .With(new OwnColour(), button, new ChosenWhile(() => button.IsWorn, Chosen))
            .With(new AnimateWindow { objectToAnimate = tile, speed = 0.1f, muteAudio = true })
            .Hidden();
    }

    private static SceneObject PiecesCounter() =>
        Badge("Pieces", default, Family.Gold.Base, glyph: null, 124)
            .Set(badge => badge.Child("Text").Fill(new Margins(46, 4, 10, 4)).Get<Label>().Color = Theme.Ink)
            .Holding(Picture("Art/Scenery/capsule").Sized(38, 38).Pinned(Anchors.Left, 27));

    private static SceneObject Badge(string name, Wording wording, Color color, string? glyph, float width) =>
        Tag(wording, color, glyph).Named(name).Sized(width, 52).Pinned(Anchors.BottomRight, 4 - (width / 2), 22);

    /// <summary>A lock's badge colours the tile that it stands on.</summary>
    private sealed class TintsTile(Family family) : Component
    {
        private TileSkin skin = null!;

        protected override void OnEnable()
        {
            skin = Object.Parent!.TryGet<TileSkin>() ?? Object.Parent.Parent!.Get<TileSkin>();
            skin.Family = family;
        }

        protected override void OnDisable() => skin.Family = OwnColour.Of(skin.Object);
    }

    /// <summary>Stickers lie on blue, where their white edges show.</summary>
    private sealed class OwnColour : Component
    {
        public static Family Of(SceneObject tile) => tile.Get<OutfitButton>().isDraggable ? Family.Sky : Family.White;

        protected override void Awake() => Object.Get<TileSkin>().Family = Of(Object);
    }
}
