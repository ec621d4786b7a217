/*
 * Plays the gacha window through taps, waits and the labels on the screen, and checks the outcome
 * there and in the catalogue. xUnit builds a new instance for each case, so the constructor opens
 * the window on a player of its own and Dispose ends it. A test first sets the pool, the rounds or
 * the countdown, then draws. The expected counts start from the three rounds of a new game.
 */
using Poppadine.Game.Core.Gacha;
using Poppadine.Game.Core.Localisation;
using Poppadine.Game.Screens.Kit;

namespace Poppadine.Game.Tests.Collection;

public sealed class GachaTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    public GachaTests() => player.OpenGacha();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(3, "girl", "Coats", "Assets/Clothes/Girl/Icons/Coats/3.png")]
    [InlineData(2, "girl", "FrontCoat", null)]
    [InlineData(1, "boy", "FrontCoat", null)]
    public void Two_draws_complete_an_outfit_and_each_notice_shows_its_caption_and_an_icon_where_its_category_has_one(int id, string gender, string category, string? icon)
    {
        // With a single entry in the pool the random draw can only hit this outfit: the first draw
        // leaves it locked, and the second unlocks it and empties the pool.
        player.FillPool($"{id}:{gender}:{category}");

        player.DrawPiece();
        player.Wait(2);
        Assert.Equal(("2", "2", true), (player.Read("Gacha/Card/Rounds"), player.Read("SideMenu/Gacha/Rounds"), player.Find("Gacha/Draw").Get<Button>().Interactable));
        Assert.Equal(["NEW", "New piece!"], player.Find("NewPieces").All<Label>().Select(label => label.Text));
        Assert.Equal(icon, player.Find("NewPieces/OutfitImage").Get<Image>().Sprite?.Address);
        Assert.False(player.Piece(category, id, isBoy: gender == "boy")!.unlocked);

        player.TapDraw();
        // Escape follows the tap with no wait between them, and the outfit must still be unlocked.
        player.Press(Key.Escape);
        player.Wait(2);
        // The filter keeps only category icons, so that other images in the window do not count;
        // without an icon the list must be empty.
        Assert.Equal(icon is null ? [] : [icon], player.Find("OutfitUnlocked").All<Image>().Select(image => image.Sprite?.Address).Where(address => address?.Contains("/Icons/") == true));
        Assert.Equal(["You unlocked a new outfit!", "OK"], player.Find("OutfitUnlocked").All<Label>().Select(label => label.Text));
        Assert.True(player.Piece(category, id, isBoy: gender == "boy")!.unlocked);
        Assert.Empty(player.Catalogue.piecesCategories);

        player.CloseWindow("OutfitUnlocked/OK");
        player.WaitUntil(() => player.Find("NewPieces").Children.Count == 0);
    }

    [Fact]
    public void A_double_tap_spends_one_round()
    {
        player.TapDraw();
        // The second tap goes to the same spot with no wait, and 3 - 1 = 2 shows that only one of
        // them was paid for.
        player.TapAt(player.Find("Gacha/Draw").CanvasBounds.Centre);

        Assert.Equal(2, player.Rounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_pool_unlocks_every_gacha_outfit_and_the_button_goes_on_working(bool afterRestart)
    {
        player.Catalogue.piecesCategories.Clear();
        // An empty list reads back from the save as one entry with id 0, so after a restart the
        // pool must still count as empty.
        if (afterRestart)
        {
            player.Restart();
            player.EnterStudio();
            player.OpenGacha();
        }

        for (var draw = 0; draw < 3; draw++)
        {
            player.DrawPiece();
            player.CloseWindow("AllUnlocked/OK");
        }

        // The three starting rounds went on the draws above, so this fourth one can only be
        // refused.
        player.DrawPiece();
        player.CloseWindow("NoRounds/OK");
        Assert.Equal(0, player.Rounds);
        // Gacha outfits end up unlocked with both pieces; the others must stay locked with none.
        Assert.All(player.Entries, entry => Assert.Equal((entry.isPieces, entry.isPieces ? 2 : 0), (entry.unlocked, entry.currentPieces)));
    }

    [Fact]
    public void With_nothing_left_to_spend_the_buttons_look_spent_and_still_tell_why()
    {
        var (draw, video) = (player.Find("Gacha/Draw").Get<ButtonSkin>(), player.Find("Gacha/WatchAd").Get<ButtonSkin>());
        Assert.False(draw.LooksDisabled || video.LooksDisabled);

        // SetGachaRounds adds its argument to the count, so the negated count brings it to zero.
        player.Progress.SetGachaRounds(-player.Rounds);
        player.Progress.SetADGachaRounds(-player.Progress.GetADGachaRounds());
        // The button only looks disabled. It has to stay interactable, or the tap below could not
        // open the notice.
        player.WaitUntil(() => player.Find("Gacha/Draw").Get<Button>().Interactable);

        Assert.True(draw.LooksDisabled && video.LooksDisabled);
        player.Tap("Gacha/Draw");
        player.CloseWindow("NoRounds/OK");
        player.Tap("Gacha/WatchAd");
        player.CloseWindow("EnoughAds/OK");
    }

    /// <summary>
    /// The three entries fail in different ways: a capital in the gender, a list's name where the
    /// category belongs, and an id that is in no list.
    /// </summary>
    [Theory]
    [InlineData("6:Girl:Coats")]
    [InlineData("6:boy:boyCoats")]
    [InlineData("500:boy:Coats")]
    public void A_pool_entry_that_names_no_outfit_is_dropped_and_unlocks_nothing(string entry)
    {
        player.FillPool(entry);

        player.DrawPiece();

        Assert.Empty(player.Catalogue.piecesCategories);
        Assert.DoesNotContain(player.Entries, piece => piece.unlocked || piece.currentPieces > 0);
    }

    /// <summary>
    /// 3725.4 is 1 h 2 min 5.4 s and loses its fraction, while 3725.9996 rounds to 3726.000 and
    /// shows 06. 90061 is a day and 1:01:01, of which the day is dropped, and a negative time shows
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "01:02:05")]
    [InlineData(3725.9996f, "01:02:06")]
    [InlineData(10800, "03:00:00")]
    [InlineData(90061, "01:01:01")]
    [InlineData(-0.5f, "00:00:00")]
    public void The_clock_shows_the_countdown_rounded_to_the_millisecond_within_a_day(float seconds, string shown) =>
        Assert.Equal(shown, RowGacha.TimeLeftText(seconds));

    [Fact]
    public void The_clock_runs_out_into_a_free_round()
    {
        Assert.Matches(@"^02:59:5\d$", player.Read("Gacha/TimeLeft"));

        // At this speed a little over one second of waiting uses up the three hours.
        player.Progress.pumpTheSpeed = 10800;
        player.Wait(1.1f);

        Assert.Equal("4", player.Read("Gacha/Card/Rounds"));
    }

    [Fact]
    public void The_window_its_notices_and_the_advertisements_fit_in_every_language()
    {
        player.FillPool("4:boy:Coats");
        // This draw gives the coat its first piece, so one draw in each language is enough to open
        // the unlock window.
        player.DrawPiece();
        foreach (var language in Enum.GetNames<Languages>())
        {
            player.The<TranslationHandler>().ChangeChoosenLanguage(language);
            // The draw that completes the coat takes it out of the pool and costs a round, so each
            // language needs both again.
            player.FillPool("4:boy:Coats");
            player.Progress.SetGachaRounds(1);
            player.TapDraw();
            player.Wait(2);
            Assert.Empty(CrampedUnder("GachaPanel"));
            player.CloseWindow("OutfitUnlocked/OK");
            for (var design = 0; design < 4; design++)
            {
                player.Tap("Gacha/WatchAd");
                Assert.Empty(CrampedUnder("Advertisements").Concat(CrampedUnder("Banner")));
                player.Tap("Video/Close");
            }

            // Taking five away leaves no video to offer, so the tap opens EnoughAds; the five are
            // given back for the next language.
            player.Progress.SetADGachaRounds(-5);
            player.Tap("Gacha/WatchAd");
            Assert.Empty(CrampedUnder("EnoughAds"));
            player.CloseWindow("EnoughAds/OK");
            player.Progress.SetADGachaRounds(5);
        }
    }

    /// <summary>
    /// The slashes match a whole step of the label's path, not part of a longer name.
    /// </summary>
    private IEnumerable<string> CrampedUnder(string name) => player.CrampedLabels().Where(label => label.Contains($"/{name}/"));
}
