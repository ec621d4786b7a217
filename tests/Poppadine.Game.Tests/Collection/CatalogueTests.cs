/*
 * Checks which pieces and stickers a collection holds after a first installation, after an update
 * and after the gacha pool has been cleaned up, and how entries are found and unlocked. The
 * version stored in the preferences is compared with the running one to decide which releases
 * apply, so the tests set one or both before a start. Pool entries are written as id, gender and
 * category, and the gender may be empty. Several tests rely on the order of entries, since the
 * first with a given id is the one that counts.
 */
using Poppadine.Game.Core.Catalogue;

namespace Poppadine.Game.Tests.Collection;

public class CatalogueTests
{
    [Fact]
    public void A_first_installation_locks_272_pieces_and_every_gacha_outfit_can_be_drawn()
    {
        using var player = Player.InStudio();
        var pieces = Pieces(player);
        // The 177 pieces for videos and the 95 for the gacha make up the 272 that are locked.
        Assert.Equal((367, 177, 95), (player.Entries.Count(), pieces.Count(piece => piece.isADReward), pieces.Count(piece => piece.isPieces)));
        Assert.Equal(110, Enum.GetNames<DraggableCategories>().Sum(category => player.Catalogue.GetDragList(category)?.Count));
        Assert.Equal("2::boyCoats:everyday:False:False:True:0:0", player.Piece("Coats", 2)!.ToString());
        Assert.Equal("144::Coats:everyday:False:False:True:0:0", player.Piece("Coats", 144)!.ToString());

        // Twice as many draws as there are pieces, 190 for 95, so that draws from an emptied pool
        // must neither fail nor unlock anything else.
        for (var draw = 0; draw < 2 * 95; draw++)
        {
            player.Catalogue.AddRandomPiece();
        }

        Assert.Empty(player.Catalogue.piecesCategories);
        Assert.All(pieces, piece => Assert.Equal(piece.isPieces, piece.unlocked));
    }

    [Fact]
    public void A_new_game_is_a_first_installation_even_when_the_first_run_ended_at_the_title()
    {
        // This run ends at the title, before the studio has been entered. The start after it must
        // still count as a first installation and not as an update.
        using var player = new Player(SceneNames.Play);
        player.Tap("Language/OK");
        player.CloseWindow("News/OK");

        player.Restart(scene: SceneNames.Studio);
        var pieces = Pieces(player);

        Assert.Equal((367, 177, 95), (player.Entries.Count(), pieces.Count(piece => piece.isADReward), pieces.Count(piece => piece.isPieces)));
        Assert.DoesNotContain("Game updated", player.Log.Lines);
    }

    [Fact]
    public void A_saved_collection_gains_releases_only_from_a_version_change()
    {
        using var player = Player.InStudio(device: new Device { Facts = new("1.0.4", "en") });
        // The stored version is moved along with the running one, so no change is seen and outfit
        // 12 stays out, although 1.0.35 is newer than the collection.
        player.Restart(meanwhile: () => player.Device.WithPreferences(("wichGameVersionWas", "1.0.35")).Facts = new("1.0.35", "en"));

        Assert.Equal((true, false), (player.Piece("Outfit", 7) is not null, player.Piece("Outfit", 12) is not null));
    }

    /// <summary>
    /// Coat 16 is there at 1.0.3 and gone again by 1.0.9. In the last row 1.0.10 must count as
    /// later than 1.0.9, though as text it would sort before it, or outfit 24 would be missing.
    /// </summary>
    [Theory]
    [InlineData("1.0.2", "1.0.3", true, false, true)]
    [InlineData("1.0.2", "1.0.9", true, false, false)]
    [InlineData("1.0.9", "1.0.10", true, true, false)]
    public void Releases_apply_after_an_update_up_to_the_running_version(string stored, string running, bool hasOutfit7, bool hasOutfit24, bool hasCoat16)
    {
        using var player = Player.InStudio(device: new Device { Facts = new(running, "en") }.WithPreferences(("wichGameVersionWas", stored)));

        Assert.Equal(
            (hasOutfit7, hasOutfit24, hasCoat16),
            (player.Piece("Outfit", 7) is not null, player.Piece("Outfit", 24) is not null, player.Piece("Coats", 16) is not null));
        Assert.Equal(running, player.Game.Prefs.GetString("wichGameVersionWas"));
    }

    [Fact]
    public void An_update_adds_its_pieces_to_a_saved_collection_and_keeps_what_was_won()
    {
        using var player = Player.InStudio(device: new Device { Facts = new("1.0.4", "en") });
        // Won before the update, to show that adding the new pieces does not replace the saved
        // entry.
        player.Catalogue.UnlockByADReward(7, "Outfit");

        player.Restart(meanwhile: () => player.Device.Facts = new("1.0.35", "en"));

        Assert.Equal(367, player.Entries.Count(entry => entry.id != 0));
        Assert.True(player.Piece("Outfit", 7)!.unlocked);
    }

    [Fact]
    public void The_pool_clean_up_judges_an_entry_by_its_own_gender_and_gives_the_girl_first_claim_to_one_without()
    {
        using var player = Player.InStudio();
        player.Piece("Coats", 6, isBoy: false)!.unlocked = true;
        // The girl's 6 is unlocked and leaves the pool, while the boy's 6 stays. Of those without
        // a gender, 12 goes to the girl, 4 to the boy, and 500 keeps none.
        player.FillPool("6:girl:Coats,6:boy:Coats,12::Coats,4::Coats,500::Coats");

        player.Catalogue.UpdatePieces();

        Assert.Equal(["6 boy", "12 girl", "4 boy", "500 "], player.Catalogue.piecesCategories.Select(entry => $"{entry.id} {entry.gender}"));
    }

    [Theory]
    [InlineData("5::Coats,5::Hat", "5 girl Coats,5  Hat")]
    [InlineData("5:boy:Coats,5::Hat", "5 boy Coats,5  Hat")]
    [InlineData("4::Hat,5::Coats", "4  Hat,5  Coats")]
    public void A_gender_given_to_a_piece_of_the_pool_goes_to_the_first_entry_with_its_id(string pool, string after)
    {
        using var player = Player.InStudio();
        player.FillPool(pool);

        // In the first row the gender lands on the Coats entry, which comes before the Hat with
        // the same id. In the second that entry keeps its own gender, and in the third no Hat has
        // id 5, so nothing changes.
        player.Catalogue.UpdatePiecesCategoriesGender(5, "Hat", "girl");

        Assert.Equal(after.Split(','), player.Catalogue.piecesCategories.Select(entry => $"{entry.id} {entry.gender} {entry.type}"));
    }

    [Fact]
    public void Queries_and_unlocks_concern_the_gender_shown_and_the_first_entry_of_an_id()
    {
        using var player = Player.InStudio();
        var catalogue = player.Catalogue;
        Assert.Equal((true, false), (catalogue.CheckIfOutfitIsPieces("Coats", 4), catalogue.CheckIfOutfitIsADReward("Coats", 4)));

        player.Outfit.SetAsGirl();
        catalogue.UnlockByADReward(144, "Coats");
        catalogue.UnlockByADReward(137, "Coats");

        Assert.True(catalogue.CheckIfOutfitIsUnlocked("Coats", 137));
        Assert.False(catalogue.CheckIfOutfitIsUnlocked("Bandana", 1));
        // Two unlocks were asked for and 137 accounts for the single open entry, so the call for
        // 144 must have left its piece locked.
        Assert.Single(player.Entries, entry => entry.unlocked);
    }

    [Fact]
    public void A_piece_is_new_only_for_its_own_gender_and_category()
    {
        var table = new NewOutfit();

        // The table answers without a player or a saved game. The sum runs over the ids 0 to 199
        // of the categories of both genders.
        Assert.Equal(263, Categories.All.Sum(category => Enumerable.Range(0, 200).Count(id => table.CheckIfIsNew(id, category.Name, category.IsBoy))));
        Assert.Equal((true, false), (table.CheckIfIsNew(1, "HeadDeco", boyOrGirl: false), table.CheckIfIsNew(1, "HeadDeco", boyOrGirl: true)));
        Assert.False(table.CheckIfIsNew(1, "Bandana", boyOrGirl: false));
    }

    /// <summary>
    /// An id may occur more than once in a list, and DistinctBy keeps its first entry, so the
    /// counts are of pieces and not of entries.
    /// </summary>
    private static List<OutfitInfo> Pieces(Player player) =>
        [.. Categories.All.SelectMany(category => player.Catalogue.AskForListGender(category.Name, category.IsBoy)!.DistinctBy(entry => entry.id))];
}
