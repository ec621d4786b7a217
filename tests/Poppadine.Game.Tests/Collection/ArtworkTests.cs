/*
 * Checks that the pictures of the pieces and stickers the game can name are among its assets. The
 * names are gathered from the catalogue, the table of new pieces and the default looks, then
 * turned into addresses by SetOutfit's folder methods. The totals are checked before the
 * addresses, because Assert.All passes on an empty list.
 */
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Collection;

public class ArtworkTests
{
    [Fact]
    public void Every_piece_and_sticker_that_the_game_names_has_its_pictures()
    {
        using var player = Player.InStudio();
        var newOutfit = player.Outfit.newOutfit;
        (Category, int)[] withdrawnByARelease = [(Boy("Coats"), 16), (Girl("FrontHair"), 44)];

        // An id can come from several sources, so duplicates are removed, and ids of 0 or less are
        // dropped as they name no piece. The two withdrawn pieces are added by hand, in case the
        // lists no longer yield them.
        var named = (
            from category in Categories.Boy.Concat(Categories.Girl)
            let locked = player.Catalogue.AskForListGender(category.Name, category.IsBoy)!.Select(piece => piece.id)
            let marked = Enumerable.Range(1, 998).Where(id => newOutfit.CheckIfIsNew(id, category.Name, category.IsBoy))
            from id in locked.Concat(marked).Append(DefaultLook.IdOf(category)).Where(id => id > 0)
            select (category, id)).Concat(withdrawnByARelease).Distinct().ToList();
        (Category, int)[] forRating = [(Boy("Coats"), OutfitButton.RatingReward), (Girl("Coats"), OutfitButton.RatingReward)];

        // The number has to be raised when a release adds pieces. The rating rewards are joined
        // later and do not count in it.
        Assert.Equal(449, named.Count);
        // A piece needs two pictures, one to wear and one for its button, while the undershirt
        // needs a single one.
        Assert.All(
            named.Concat(forRating).SelectMany(piece => new[] { SetOutfit.PieceFolder(piece.Item1), SetOutfit.IconFolder(piece.Item1) }.Select(folder => $"{folder}{piece.Item2}.png"))
                .Append($"{SetOutfit.ExtrasFolder}{SetOutfit.GirlsUndershirt}.png"),
            address => Assert.True(player.Game.Assets.Exists(address), $"{address} is missing"));

        var stickers = Enum.GetNames<DraggableCategories>().SelectMany(kind =>
            (player.Catalogue.GetDragList(kind) ?? []).Select(sticker => $"{SetOutfit.StickerFolder(kind)}{sticker.id}.png")).ToList();
        Assert.Equal(110, stickers.Count);
        Assert.All(stickers, address => Assert.True(player.Game.Assets.Exists(address), $"{address} is missing"));

        static Category Boy(string name) => Categories.Find(name, isBoy: true)!;
        static Category Girl(string name) => Categories.Find(name, isBoy: false)!;
    }
}
