/*
 * Plays the title scene through a Player and checks the language choice, the news window, the
 * sound button, the footer links, the doors to other scenes and the fit of the labels. A test of
 * remembered state acts, calls Restart and looks again, because the Device keeps its preferences
 * from one run to the next. A Player without preferences begins at the language screen; Returning
 * stores a language first and so begins at the news, which has to be closed before the buttons
 * behind it are tapped. Objects are addressed by their path in the scene.
 */
using Poppadine.Engine.Audio;
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Title;

public class TitleTests
{
    /// <summary>
    /// Built from the names of the enum, so a new member of Languages gets its own run without a
    /// change here. The name goes unchanged into the WichLanguage preference through Returning and
    /// must therefore be spelled as the game stores it.
    /// </summary>
    public static TheoryData<string> AllLanguages => [.. Enum.GetNames<Languages>()];

    /// <summary>
    /// The system gives a short code and the game stores a name: ko becomes korean, while fr ends
    /// at english, with the English question and hint.
    /// </summary>
    [Theory]
    [InlineData("ko", "korean", "언어를 선택하세요", "버튼을 터치하세요")]
    [InlineData("fr", "english", "Choose your language", "Touch the button")]
    public void The_first_run_preselects_the_system_language(string system, string stored, string question, string hint)
    {
        using var player = new Player(SceneNames.Play, new Device { Facts = new("1.0.35", system) });

        // Nothing has been tapped yet, so this value is stored by the start itself and not by the
        // OK button.
        Assert.Equal(stored, player.Game.Prefs.GetString("WichLanguage"));
        Assert.Equal(question, player.Read("Language/Card"));
        Assert.Equal(hint, Hint(player));
    }

    [Fact]
    public void A_language_is_loaded_only_when_confirmed_and_is_never_asked_for_again()
    {
        using var player = new Player(SceneNames.Play);
        player.Tap("Language/spanish");
        player.Tap("Language/italian");
        player.Wait(0.2f);
        // The second tap replaces the first, and the confirming button already speaks Italian.
        // Play behind it still has its English text, since picking a language changes the title
        // only after OK.
        Assert.Equal(("Questo!", "Play"), (player.Read("Language/OK"), player.Read("Play")));

        player.Tap("Language/OK");
        player.Wait(0.2f);
        Assert.Equal(("Gioca", "Tocca il pulsante"), (player.Read("Play"), Hint(player)));

        player.Restart();
        // The restart shows that the choice was stored: the question is gone and the Italian text
        // is there without another tap.
        Assert.False(player.Sees("Language"));
        Assert.Equal("Gioca", player.Read("Play"));
    }

    [Fact]
    public void Escape_closes_no_window_behind_the_language_screen_or_the_loading_cover()
    {
        using var player = new Player(SceneNames.Play);
        // This Escape must leave the news behind the language screen open, because CloseWindow
        // needs it two steps later.
        player.Press(Key.Escape);
        player.Tap("Language/OK");
        player.CloseWindow("News/OK");

        player.Tap("Play");
        player.Wait(1);
        // One second after the tap the loading cover still blocks input, so this Escape must not
        // reach the help. Two seconds later, at three in all, the cover has lifted and Help has to
        // be open still; the next Escape then closes it.
        player.Press(Key.Escape);
        player.Wait(2);
        Assert.True(player.Sees("Help"));

        player.Press(Key.Escape);
        player.Wait(1);
        Assert.False(player.Sees("Help"));
    }

    [Fact]
    public void The_news_stays_away_after_the_opt_out_until_the_next_update()
    {
        using var player = Returning();
        string[] optOuts = ["dontShowNewsScreenAgain", "dontshowagain"];
        // Escape is no opt-out. After it and a restart neither key may exist at all, not even as
        // 0, and the news must be back for the tap that follows. That single tap then sets both
        // keys to 1.
        player.Press(Key.Escape);
        player.Restart();
        Assert.All(optOuts, key => Assert.False(player.Game.Prefs.HasKey(key)));
        player.Tap("News/DontShowAgain");
        player.CloseWindow("News/OK");
        Assert.All(optOuts, key => Assert.Equal(1, player.Game.Prefs.GetInt(key)));

        player.Restart();
        Assert.False(player.Sees("News"));

        // The version changes while the game is down, so the next start finds facts that differ
        // from the last run's. That brings the news back although both opt-outs were stored as 1.
        player.Restart(meanwhile: () => player.Device.Facts = new("1.0.36", "en"));
        Assert.True(player.Sees("News"));
        Assert.Contains("Game updated!", player.Log.Lines);
    }

    [Fact]
    public void The_sound_button_mutes_every_source_and_shows_the_stored_state_at_the_next_start()
    {
        using var player = Returning();
        player.Tap("News/Close");
        player.Tap("Sound");

        // The first pass looks right after the tap, the second after a restart, and the message
        // names the pass that failed. The loop ends with one more restart, which is why the news
        // has to be closed again below.
        foreach (var restarted in new[] { false, true })
        {
            Assert.All(player.Game.Scene.Stage.All<AudioSource>(), source => Assert.True(source.Mute, $"restarted: {restarted}"));
            Assert.False(player.Sees("Sound/On"));
            player.Restart();
        }

        player.Tap("News/Close");
        player.Tap("Sound");
        // The second tap undoes the stored mute. The music must also be playing, since a stopped
        // source that is merely not muted would be silent too.
        Assert.True(player.Sees("Sound/On") && Landmarks.Music is { IsPlaying: true, Mute: false });
    }

    [Fact]
    public void Only_links_with_an_address_have_a_button()
    {
        // Two links get an address and the others none. The opened addresses are compared as a
        // list, so their number and the order of the taps count as well.
        using var player = Returning(new Device { Settings = new() { WebsiteLink = "https://example.org/", PrivacyPolicy = "file:///privacy.html" } });
        player.Tap("News/Close");
        player.Tap("Footer/Website");
        player.Tap("Footer/Privacy");

        Assert.Equal(["https://example.org/", "file:///privacy.html"], player.Device.Shell.OpenedUrls);
        Assert.False(player.Sees("Community") || player.Sees("Videos"));
    }

    [Fact]
    public void A_link_that_nothing_opens_says_so_and_the_privacy_policy_is_shown_in_the_game_instead()
    {
        var device = new Device { Settings = new() { WebsiteLink = "https://example.org/", BugsLink = "mailto:a@example.org", PrivacyPolicy = "file:///p" } };
        device.Shell.OpensUrls = false;
        using var player = Returning(device);
        player.CloseWindow("News/Close");

        player.Tap("Footer/Website");
        player.CloseWindow("LinkNotOpened/OK");
        player.Tap("Team");
        player.Tap("TeamScreen/Bugs");
        player.CloseWindow("LinkNotOpened/OK");
        player.CloseWindow("TeamScreen/Close");
        // Neither of the two failed links may bring up the policy; it belongs to its own link
        // alone.
        Assert.False(player.Sees("PrivacyPolicy"));
        player.Tap("Footer/Privacy");

        // The page spreads its text over several labels, so they are joined before the phrases are
        // looked for.
        var page = string.Join(" ", player.Find("PrivacyPolicy/Page").All<Label>().Select(label => label.Text));
        Assert.Contains("no tracking", page);
        Assert.Contains("delete its data folder", page);
        // One line each for the website, the bugs address and the policy: the policy's failure is
        // logged too, although the page takes the place of the notice.
        Assert.Equal(3, player.Log.Lines.Count(line => line.Contains("cannot be opened")));
    }

    [Theory]
    [InlineData("Play", SceneNames.Studio)]
    [InlineData("PetHouse", SceneNames.Care)]
    public void A_door_leads_through_a_cover_that_lifts_after_two_seconds_and_closes_after_five(string door, string scene)
    {
        using var player = Returning();
        player.Tap("News/Close");
        player.Tap(door);
        player.Wait(1.9f);
        var cover = player.Find("Canvas/Loading");
        Assert.Equal(scene, player.Game.Scene.Name);
        // The scene behind has already changed at 1.9 seconds, but a touch still lands on a child
        // of the cover, so nothing beneath can be tapped yet.
        Assert.Equal(cover, player.Game.Input.Pointer.ObjectAt(default)?.Parent);

        // Now at 2.5 seconds: the cover is transparent and lets touches through, yet it is still
        // active. The last wait brings the time to 5.1 seconds, when it must be inactive.
        player.Wait(0.6f);
        Assert.NotEqual(cover, player.Game.Input.Pointer.ObjectAt(default)?.Parent);
        Assert.Equal(0, cover.Opacity);

        player.Wait(2.6f);
        Assert.False(cover.IsActive);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_label_of_the_title_fits(string language)
    {
        // These settings and the refusing shell are what lead to the notice and the policy page,
        // whose labels are measured below while they are open.
        var device = new Device { Settings = new() { BugsLink = "mailto:a@example.org", PrivacyPolicy = "file:///p" } };
        device.Shell.OpensUrls = false;
        using var player = Returning(device, language);
        Assert.Empty(player.CrampedLabels());
        player.Tap("News/Close");
        player.Tap("Team");
        Assert.Empty(player.CrampedLabels());

        player.Tap("TeamScreen/Bugs");
        Assert.Empty(player.CrampedLabels());
        player.CloseWindow("LinkNotOpened/OK");
        player.CloseWindow("TeamScreen/Close");
        player.Tap("Footer/Privacy");
        Assert.Empty(player.CrampedLabels());
        AssertEveryParagraphJustFits(player.Find("PrivacyPolicy/Page"));
        player.CloseWindow("PrivacyPolicy/OK");
    }

    /// <summary>At full size, and with no line to spare: a shorter box would shrink the letters.</summary>
    private static void AssertEveryParagraphJustFits(SceneObject page)
    {
        foreach (var label in page.All<Label>())
        {
            Assert.Equal(label.FontSize, label.FittedSize);
            var size = label.Object.Size;
            // Takes one font size off the height and keeps the width. With letters of 30, a box
            // 100 high is tried at 70; if the text still fitted at full size, the box had a line
            // too many.
            label.Object.Size = size - new Vector2(0, label.FontSize);
            Assert.True(label.FittedSize < label.FontSize, $"A blank line stands under \"{label.Text}\".");
            // Put back because the page stays in use after the check.
            label.Object.Size = size;
        }
    }

    /// <summary>
    /// The stored language is what skips the language screen. A device passed in keeps its own
    /// settings and gets the preference added.
    /// </summary>
    private static Player Returning(Device? device = null, string language = "english") =>
        new(SceneNames.Play, (device ?? new Device()).WithPreferences(("WichLanguage", language)));

    /// <summary>
    /// Finds the label by its text key, so it works in whatever language is shown; First throws if
    /// the scene has no such slot.
    /// </summary>
    private static string Hint(Player player) =>
        player.Game.Scene.Stage.All<TextSlot>().First(slot => slot.Key == TextKey.touchTheButton_TEXT).Object.Get<Label>().Text;
}
