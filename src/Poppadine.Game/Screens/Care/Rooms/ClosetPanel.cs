using Poppadine.Game.Pet;
using Poppadine.Game.Pet.Closet;
using Poppadine.Game.Pet.Look;
using static Poppadine.Game.Pet.Look.LookCategory;

namespace Poppadine.Game.Screens.Care.Rooms;

/// <summary>The closet: categories along the tray, and the chosen one's pieces and colours beside the pet.</summary>
public static class ClosetPanel
{
    private const float ColoursHeight = 224;

    private static readonly OrderedDictionary<LookCategory, string> Titles = new()
    {
        [Hair] = "Hair",
        [HairBack] = "Back hair",
        [HairDeco] = "Tails and buns",
        [Shirt] = "Shirts",
        [Coat] = "Coats",
        [Pants] = "Trousers",
        [Skirt] = "Skirts",
        [Shoes] = "Shoes",
        [Outfit] = "Outfits",
        [Jumpsuit] = "Jumpsuits",
        [Pajamas] = "Pyjamas",
        [Hat] = "Hats",
        [Ears] = "Ears",
        [Glasses] = "Glasses",
        [Scarf] = "Scarves",
        [BackAcc] = "Wings and bags",
        [Face] = "Face",
        [Body] = "Skin",
        [Eyes] = "Eyes",
        [Brown] = "Eyebrows",
        [Mouth] = "Mouth",
        [Makeup] = "Cheeks",
    };

    private static readonly string[] Dyes = ["F2C48E", "B9835A", "6E4A3C", "453A52", "F5F0FA", "F0705E", "FF9EC4", "B9A0F5", "86C5F5", "8FDDB4"];

    public static SceneObject Build(CareParts care, Wardrobe closet)
    {
        var stylist = new Stylist(care.Look);
        var shelves = new ClosetShelves(closet, (category, id) => Tile(stylist, category, id));
        var list = ScrollGrid("Pieces", 3, new(156, 156), out _, spacing: 12, padding: new(20, 8, 28, 20)).Its(out shelves.pieces);
        var title = Heading(Titles[shelves.Category], 46, align: TextAlign.Left).At(36, 24, 390, 80);
        shelves.Opened += category =>
        {
            title.Get<WordLabel>().Say(Titles[category]);
            list.Fill(new Margins(4, 116, 0, closet.colors1.IsActive || closet.colors2.IsActive ? ColoursHeight + 28 : 20));
        };

        var puff = Puff().Centred(PetBody.AsideX, -10).Hidden();
        stylist.PieceChosen += () => puff.Hidden().Show();
        closet.Opened += care.Pet.ShowRestingFace;
        closet.Opened += puff.Hide;

        return Group(
            "ClosetPanel",
            puff,
            Panel(
                "Shelves",
                title,
                list,
                SkinTones(stylist).At(70, 124, 408, 816).As(out shelves.skinTones),
                Colours("HairColours", stylist.DyeHair, () => Deduze.HairColor).As(out closet.colors1),
                Colours("BrowColours", stylist.DyeBrows, () => Deduze.BrownColor).As(out closet.colors2),
                CloseButton(closet.DisableWardrobe).At(436, 4))
                .At(500, 376, 548, 980).With(Motions.PopIn(from: 0.7f), new IgnoresHastyTaps()),
            Room.Tray(
                "Categories",
                "Closet",
                "t-shirt",
                Family.Pink,
                Theme.PinkTag,
                ScrollRow("Tabs", 140, out var tabs, spacing: 12, padding: 8).At(16, 34, 984, 140)))
            .Set(_ => tabs.Holding(Titles.Keys.Select(category => Tab(shelves, category))))
            .With(closet, stylist, shelves)
            .Hidden();
    }

    // Hides the pet for the moment in which a piece is off and the next not yet on.
    private static SceneObject Puff()
    {
        const float Seconds = SetOutfitOnLoad.SecondsOfBlank + 0.25f;
        var billow = new AnimationClip(Seconds, (cloud, t) => cloud.Scaled(0.92f + (0.12f * Ease.Out(t))).Faded(1 - Ease.Within(t, 0.75f, 1)));
        return new SceneObject(
            "Puff",
            Picture("Art/Props/puff").Sized(520, 850).With(new Animator(billow) { UsesRealTime = true }),
            Sparkles(reach: 340, count: 22));
    }

    private static SceneObject Icon(LookCategory category, int id) => Picture(LookAddresses.IconOf(LookAddresses.Existing(category, id)!)).Fill(12);

    private static SceneObject Tab(ClosetShelves shelves, LookCategory category) =>
        TileButton(category.ToString(), () => shelves.Open(category), Icon(category, category == Body ? 3 : 1))
            .Sized(138, 138)
            .With(new ChosenWhile(() => shelves.Category == category));

    private static SceneObject Tile(Stylist stylist, LookCategory category, int id) =>
        TileButton(
            LookAddresses.IdText(id),
            () => stylist.Choose(category, id),
            id == 0 ? Glyph("forbid-circle", Family.White.Lip, 96) : Icon(category, id))
            .With(new ChosenWhile(() => Deduze.LookID(category) == id));

    private static SceneObject Colours(string name, Action<string> dye, Func<string> current) =>
        Well(name, Grid(5, new(96, 96), 4, Dyes.Select(hex =>
            Swatch(hex, Color.Rgb(Convert.ToUInt32(hex, 16)), () => dye(hex)).With(new ChosenWhile(() => current() == hex)))))
            .At(16, 980 - ColoursHeight - 20, 516, ColoursHeight);

    private static SceneObject SkinTones(Stylist stylist)
    {
        var palette = Grid(2, new(192, 180), 24).Named("SkinTones");
        return palette.With(new Skincontroller(palette, new Template(() =>
        {
            var swatch = Picture().Named("Tone").Its<Image>(out var image);
            int Tone() => int.Parse(image.Sprite!.Name, provider: null);
            return swatch
                .Holding(Group("Chosen").With(new Box(new BoxLayer(Theme.PinkTag, Theme.Pill, new Margins(2, -4)) { Stroke = 8 })))
                .Tappable(() => stylist.Choose(Body, Tone()))
                .With(new ChosenWhile(() => Deduze.LookID(Body) == Tone()));
        })));
    }
}
