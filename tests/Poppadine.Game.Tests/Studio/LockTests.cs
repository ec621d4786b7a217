/*
 * Plays the wardrobe through taps to check how a locked piece opens: by a video, by collected
 * gacha pieces or by a rating. Each test starts a studio of its own and opens a category first,
 * because the list has no buttons before that. It then taps buttons and windows, and compares the
 * lock shown on a button with what the idol wears. Unlocking and wearing are checked apart, since
 * a piece that has just opened is worn only by a further tap.
 */
using Poppadine.Game.Core.Catalogue;
using Poppadine.Game.Screens.Kit;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Studio;

public class LockTests
{
    [Fact]
    public void A_video_unlocks_the_piece_that_asked_last_and_it_stays_unlocked_after_a_restart()
    {
        using var player = Player.InStudio();
        player.OpenCategory("Coats");
        var locked = player.Wardrobe.FindAll(button => button.isADReward);
        // Two video pieces are needed: the first request is refused, so a request that lingered
        // would unlock the wrong one.
        var (declined, wanted) = (locked[0], locked[1]);

        player.Tap(declined.Object);
        player.CloseWindow("WatchAd/No");
        player.Tap(wanted.Object);
        player.Tap("Logic/Yes");
        player.WatchVideo();

        // The refused piece keeps its badge, the wanted one loses it, and the idol still wears
        // coat 0.
        Assert.Equal((true, false, 0), (declined.Object.Child("AD").IsActive, wanted.Object.Child("AD").IsActive, player.Worn("Coats")));
        player.Restart();
        player.EnterStudio();
        player.OpenCategory("Coats");
        // The button is looked up again by id, as the one held from before the restart belongs to
        // the earlier run.
        player.Tap(player.WardrobeButton(wanted.id));
        player.Frames(2);
        Assert.Equal(wanted.id, player.Worn("Coats"));
    }

    [Fact]
    public void The_first_list_opened_already_has_its_locks()
    {
        using var player = Player.InStudio();
        player.OpenCategory("FrontHair");
        player.Wait(1.5f);

        Assert.NotEmpty(player.Shown("Wardrobe/AD"));
    }

    // A tile takes its lock's colour as it is first shown, and keeps it for as long as the lock holds.
    [Fact]
    public void A_locked_tile_shows_the_colour_of_its_lock_from_its_first_showing()
    {
        using var player = Player.InStudio();
        player.Tap("Categories/Coats");
        var colours = new Dictionary<OutfitButton, HashSet<Family>>();
        // The condition also takes samples: each check adds the present colour of every live tile
        // to its set, so a tile that changed colour ends with two entries and fails the comparison
        // below.
        player.WaitUntil(() =>
        {
            foreach (var button in player.Wardrobe.Where(button => button.Object.IsLive))
            {
                colours.TryAdd(button, []);
                colours[button].Add(button.Object.Get<TileSkin>().Family);
            }

            return player.Wardrobe.All(button => button.Object.IsLive);
        });
        player.Wait(3);

        Assert.All(colours, pair => Assert.Equal([LockColour(pair.Key)], pair.Value));
        // Without a lilac and a gold tile in the list, the checks on colours could pass on white
        // tiles alone.
        Assert.Contains(colours.Keys, button => LockColour(button) == Family.Lilac);
        Assert.Contains(colours.Keys, button => LockColour(button) == Family.Gold);
        Assert.All(player.Wardrobe, button => Assert.Equal(LockColour(button), button.Object.Get<TileSkin>().Family));

        // The order decides: an unlocked piece is white even if isADReward or isPieces is still
        // set.
        static Family LockColour(OutfitButton button) =>
            button.isUnlocked ? Family.White
            : button.isADReward ? Family.Lilac
            : button.isPieces ? Family.Gold
            : button.id == OutfitButton.RatingReward ? Family.Pink
            : Family.White;
    }

    [Fact]
    public void A_gacha_piece_counts_up_on_its_own_button_and_can_be_worn_once_complete()
    {
        using var player = Player.InStudio();
        player.OpenCategory("Coats");
        var collecting = player.Wardrobe.FindAll(button => button.isPieces);
        var (piece, counter) = (collecting[0], collecting[0].Object.Child("Pieces/Text").Get<Label>());
        player.Tap(piece.Object);
        player.Frames(2);
        Assert.Equal(("0/2", 0), (counter.Text, player.Worn("Coats")));

        // The same id is drawn for both idols. Only the boy's draw counts here, so two draws give
        // 1/2 and the third completes the piece.
        Draw("girl");
        Draw("boy");
        Assert.Equal(("1/2", 0), (counter.Text, collecting[1].ammountOfPieces));

        Draw("boy");
        Assert.Equal((true, false), (piece.isUnlocked, counter.Object.IsLive));

        void Draw(string gender)
        {
            player.Catalogue.TryToAddOutfit(piece.id, "Coats", gender, isPieces: true, isAdReward: false);
            // The pool holds a single piece, which leaves the random draw one possible result.
            player.Catalogue.SetOutfitPieces([OutfitInfo.InPool(piece.id, "Coats", gender)]);
            player.Catalogue.AddRandomPiece();
        }
    }

    [Fact]
    public void The_special_coat_leads_to_the_rating_window_and_is_free_as_soon_as_the_game_is_rated()
    {
        using var player = Player.InStudio(asBoy: false);
        player.OpenCategory("Coats");
        // Refusing the rating leaves the coat locked, so a second tap has to bring the same window
        // back.
        player.Tap("Wardrobe/RateUs(Clone)");
        player.CloseWindow("Rating/No");
        player.Tap("Wardrobe/RateUs(Clone)");
        Assert.Equal(0, player.Worn("Coats"));

        player.CloseWindow("Rating/Yes");
        player.Tap(player.WardrobeButton(999));
        player.Frames(2);

        Assert.Equal(999, player.Worn("Coats"));
        Assert.True(player.Game.Prefs.HasKey("rateUS"));
    }
}
