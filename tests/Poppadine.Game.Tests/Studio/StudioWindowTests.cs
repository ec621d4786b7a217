/*
 * Checks the studio's windows and its controls outside the wardrobe: help, settings, links, hiding
 * the interface and going home. Each test starts in the studio, taps its way by the paths of
 * buttons, and asks what can be seen. State that outlives a run, such as help already read, is
 * checked through a restart. The longest test walks through nearly all of this in one language and
 * gathers the labels that do not fit.
 */
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Studio;

public class StudioWindowTests
{
    /// <summary>
    /// The cases come from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> AllLanguages => [.. Enum.GetNames<Languages>()];

    [Fact]
    public void Help_greets_the_player_until_a_page_has_been_turned_and_stops_at_both_ends()
    {
        using var player = Player.InStudio();
        // No page has been turned yet, so help greets again in the new run. After the turns below,
        // the last restart must show none.
        player.Restart();
        Assert.Equal((true, false), (player.Sees("Help/Page1"), player.Sees("Help/Previous")));

        // Five turns lead from page 1 to page 6, where Next disappears.
        for (var turn = 0; turn < 5; turn++)
        {
            player.Tap("Help/Next");
        }

        Assert.Equal((true, false), (player.Sees("Help/Page6"), player.Sees("Help/Next")));
        player.Tap("Help/Previous");
        Assert.Equal((true, false, true), (player.Sees("Help/Page5"), player.Sees("Help/Page6"), player.Sees("Help/Next")));

        player.Restart();
        Assert.False(player.Sees("Help"));
    }

    [Fact]
    public void The_page_numbers_show_the_current_page_and_a_tap_on_one_turns_nothing()
    {
        using var player = Player.InStudio();
        player.Restart();
        Assert.Equal(["Number1"], Lit());

        // The tap goes to a point on the screen, as the question is whether anything at that spot
        // responds.
        player.TapAt(player.Find("Help/Number6").CanvasBounds.Centre);
        Assert.Equal((true, false), (player.Sees("Help/Page1"), player.Sees("Help/Page6")));
        Assert.Equal(["Number1"], Lit());

        player.Tap("Help/Next");
        player.Tap("Help/Next");
        Assert.Equal(["Number3"], Lit());
        Assert.Equal((true, false), (player.Sees("Help/Number3/Chosen"), player.Sees("Help/Number1/Chosen")));

        // A lit number is one whose label is white; its name is that of the label's parent.
        List<string> Lit() => [.. player.Find("Help/Numbers").All<Label>().Where(label => label.Color == Color.White).Select(label => label.Object.Parent!.Name)];
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_of_the_studio_fits_in_the_language_chosen_in_the_settings(string language)
    {
        using var player = Player.InStudio(asBoy: false);
        player.SecondsAFrame = 0.05f;
        List<string> cramped = [];
        player.Tap("Settings");
        player.Tap($"Languages/{language}");
        player.Wait(0.3f);
        Assert.Equal(language, player.Shown("Languages/Grid").Single().Children.Single(tile => tile.Get<Screens.Kit.TileSkin>().IsChosen).Name);

        // The order is a path: each button must be on show once the one before it has been tapped.
        // Coats is opened again after the last category, because the video window below needs one
        // of its pieces.
        Visit("HowToPlay", "Next", "Next", "Next", "Next", "Next", "Help/Close", "SettingsWindow/Rate", "Rating/No", "SettingsWindow/Close");
        Visit([.. Categories.Girl.Select(category => $"Categories/{category.Name}"), "Categories/Coats"]);
        player.Wait(1.5f);
        player.Tap(player.Wardrobe.First(button => button.isADReward).Object);
        player.Outfit.genderChooseScreen.Show();
        Visit("ChooseIdol/Boy", "WatchAd/No", "Categories/Bandana", "Hide");

        Assert.Empty(cramped.Distinct());

        // Labels are read before each tap, so what a tap opens is measured by the next step, even
        // when that step belongs to the next call.
        void Visit(params string[] buttons) => Array.ForEach(buttons, button =>
        {
            cramped.AddRange(player.CrampedLabels());
            player.Tap(button);
            player.Frames();
        });
    }

    [Fact]
    public void In_the_studio_a_store_page_that_nothing_opens_is_told_and_the_privacy_policy_shown_alone()
    {
        var device = new Device { Settings = new() { StorePage = "https://store.example/poppadine", PrivacyPolicy = "file:///p" } };
        // The shell refuses addresses but still records them, so both attempts appear in
        // OpenedUrls below.
        device.Shell.OpensUrls = false;
        using var player = Player.InStudio(device: device);
        player.Tap("Settings");
        player.Tap("SettingsWindow/Rate");
        player.Tap("Rating/Yes");
        player.CloseWindow("LinkNotOpened/OK");

        player.Tap("SettingsWindow/Privacy");

        Assert.True(player.Sees("PrivacyPolicy/Page"));
        Assert.Equal(["https://store.example/poppadine", "file:///p"], player.Device.Shell.OpenedUrls);
        var settings = player.Find("SettingsWindow");
        // The settings are faded out and not closed, so that the policy stands alone and its OK
        // can bring them back.
        Assert.Equal(0, settings.Opacity);
        player.CloseWindow("PrivacyPolicy/OK");
        Assert.Equal((1f, true), (settings.Opacity, player.Sees("SettingsWindow/Close")));
    }

    [Fact]
    public void Hiding_the_interface_leaves_the_idol_and_a_way_back_to_just_what_was_there()
    {
        using var player = Player.InStudio();
        // The opening has to settle first, or controls that appear later would make the two lists
        // differ.
        player.Wait(1.5f);
        var before = LiveControls();

        player.Tap("Hide");
        Assert.Equal(["Show"], LiveControls().Select(control => control.Object.Name));
        Assert.True(player.Outfit.CurrentRig.IsLive);

        player.Tap("Show");
        Assert.Equal(before, LiveControls());

        // Controls of the banner are left out. The lists compare the same objects in the same
        // order, not just their names.
        List<Control> LiveControls() =>
            [.. player.Game.Scene.Stage.All<Control>().Where(control => control.IsRunning && !control.Object.Path.Contains("Banner"))];
    }

    [Fact]
    public void The_home_button_leads_to_the_title_and_the_studio_lets_go_of_its_sprites()
    {
        using var player = Player.InStudio();
        // Wearing a hat makes sure that the studio holds a sprite it must let go of.
        player.WearAny("Hat");

        player.Tap("Home");
        player.Frames(5);

        Assert.Equal((SceneNames.Play, 0), (player.Game.Scene.Name, player.Game.Assets.OpenHandles));
    }
}
