/*
 * Follows saved looks from the preset screen to the save file and back, including damaged files,
 * lost counters and a disk that refuses. Each test starts its own Player, some on a Device whose
 * files are prepared beforehand, and then saves, updates or deletes through the cards. Results are
 * read in two places: Numbers takes the ids from the cards on screen, and Records parses the boys'
 * file on disk. A new number has to stay above those in the presets, in unreadable records and in
 * saved scenes, which is why several tests reset the stored counter to 0.
 */
using Newtonsoft.Json.Linq;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Composer;

public sealed class PresetTests
{
    private const string Boys = "SaveGame/boySP.save";

    // "Save this one" speaks of the idol on the stage beside the list, and a blank page holds nobody yet: a figure beside
    // their advice reads as a look already kept or an idol already placed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_empty_list_or_page_pictures_a_figure(bool isBoy)
    {
        using var player = Player.InStudio(isBoy);
        player.OpenPresets();
        AssertPicturesNoFigure("PresetScreen/Hint");
        player.ClosePresets();

        player.OpenComposer();
        AssertPicturesNoFigure("PresetScreen/Hint");
        player.Tap("Composer/Top/Clear");
        // Clearing brings up an interstitial, which has to be closed before the page and its hint
        // can be seen.
        player.CloseInterstitial();
        AssertPicturesNoFigure("Overlays/Hint");
        player.OpenSavedScenes();
        AssertPicturesNoFigure("SavedScenesWindow/List/Hint");

        void AssertPicturesNoFigure(string hint)
        {
            // Assert.Single also demands that the hint is shown exactly once, so a missing hint
            // cannot pass for one without a figure.
            var pictured = Assert.Single(player.Shown(hint)).All<Image>().Select(image => image.Sprite!.Address);
            Assert.DoesNotContain(pictured, address => address.StartsWith("Idols/"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_composer_opens_on_the_looks_of_the_idol_being_dressed_and_no_other_list_until_a_tab_is_tapped(bool withLooks)
    {
        using var player = Player.InStudio();
        if (withLooks)
        {
            player.SavePreset();
        }

        player.OpenComposer();
        player.Wait(0.5f);
        // Either one card and no hint, or no card and the hint: the two must never appear
        // together.
        Assert.Equal((withLooks ? 1 : 0, !withLooks), (player.PresetCards.Count, player.Sees("PresetScreen/Hint")));
        Assert.DoesNotContain(player.Outfit.draggablesIconsPlace.Children, icon => icon.IsLive);

        player.Tap("Accessories/Backgrounds");
        player.Wait(0.5f);
        Assert.Equal((false, "Background"), (player.Sees("PresetScreen"), player.Outfit.OpenCategory));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_look_is_worn_again_after_a_restart_with_its_tints_and_the_record_follows(bool isBoy)
    {
        using var player = Player.InStudio(isBoy);
        var trousers = Categories.Find("Pants", isBoy)!;
        // Each tint gets its own first digit from its index, such as 00A0B0FF and 10A0B0FF, so two
        // tints stored in each other's place would be noticed. The trousers need a piece whose
        // layer can be checked later.
        var look = CharacterLook.Of(
            isBoy,
            piece => piece.List == outfitType.girlShirt ? 999 : piece == trousers ? AnotherPiece(player, trousers) : 0,
            tint => $"{CharacterFormat.Girl.Tints.ToList().IndexOf(tint)}0A0B0FF");
        player.Presets.setPresetOutfit.Wear(look);
        // Hair and brow tints arrive a moment after the skin. Saving without this wait could store
        // the old ones.
        player.Wait(0.15f);
        player.SavePreset();

        player.Restart();
        player.EnterStudio(isBoy);
        // Shows that the restarted studio does not already wear the look, so that the match
        // further down must come from tapping the card.
        Assert.NotEqual(look.Joined, player.Presets.GetOutfitIds().Joined);
        player.OpenPresets();
        player.Tap(player.PresetCards.Single());
        player.Wait(0.15f);
        player.ClosePresets();
        Assert.Equal(look.Joined, player.Presets.GetOutfitIds().Joined);

        player.Outfit.InstantiateCategory("Coats");
        player.WaitUntil(() => player.Outfit.iconsPlace.All<OutfitButton>().Any(IsFreePiece));
        // Putting on another piece must build on the look just loaded. If the record of what is
        // worn had stayed behind, this tap would bring the earlier trousers back.
        player.Tap(player.Outfit.iconsPlace.All<OutfitButton>().First(IsFreePiece).Object);
        player.Frames(3);
        Assert.Equal(look[trousers], player.Outfit.Layer(trousers).Sprite!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hair_and_brows_take_their_tints_a_moment_after_the_skin_also_from_a_text_without_one(bool hasSkin)
    {
        using var player = Player.InStudio();
        var look = CharacterLook.Of(true, _ => 0, tint => tint == CharacterTint.Body ? "112233FF" : "445566FF");
        // The skin is the last field, so cutting at the last separator leaves a text without it.
        // The skin then keeps the colour it had.
        var text = hasSkin ? look.Joined : look.Joined[..look.Joined.LastIndexOf('@')];
        var (skin, hair, brow) = (player.Outfit.Layer(outfitType.boyHead), player.Outfit.Layer(outfitType.boyFrontHair), player.Outfit.Layer(outfitType.boyEyebrow));
        var (skinBefore, hairBefore) = (skin.Color, hair.Color);

        player.Presets.setPresetOutfit.SetOutfits(player.Game.Scene.Stage.Child("Canvas"), text, "", isBoyOrGirl: true);
        // Read before any frame passes: the skin has changed at once, if the text has one, while
        // the hair must still show its old colour.
        Assert.Equal((hasSkin ? Color.Rgb(0x112233) : skinBefore, hairBefore), (skin.Color, hair.Color));
        player.Wait(0.15f);

        Assert.Equal((Color.Rgb(0x445566), Color.Rgb(0x445566)), (hair.Color, brow.Color));
    }

    [Fact]
    public void Overwriting_changes_one_preset_and_a_deleted_number_is_not_given_again()
    {
        using var player = Player.InStudio();
        player.OpenPresets();
        Save(player, times: 3);
        player.Outfit.Layer(outfitType.boyFrontHair).Color = Color.Rgb(0x123456);

        // The cards hold 1, 2 and 3. Number 2 takes the new hair colour, 3 is deleted, and the
        // next save becomes 4 although 3 is free. Only the untouched first record keeps its old
        // colour.
        player.Tap(player.PresetCards[1].Child("Update"));
        player.Tap(player.PresetCards[2].Child("Delete"));
        Save(player);

        Assert.Equal([1, 2, 4], Numbers(player));
        Assert.Equal(["E0B499FF", "123456FF", "123456FF"], Records(player).Select(record => (string?)record["hairColor"]));
    }

    [Fact]
    public void A_double_tap_on_delete_spares_the_card_that_moves_up()
    {
        using var player = Player.InStudio();
        player.OpenPresets();
        Save(player, times: 3);
        // The position is taken once and reused, because after the first deletion the next card
        // moves up under the same point.
        var delete = player.Aim(player.PresetCards[0].Child("Delete"));

        player.TapAt(delete);
        player.Wait(0.15f);
        player.TapAt(delete);
        Assert.Equal([2, 3], Numbers(player));

        // The guard against a second tap lasts only briefly: 0.15 seconds after the deletion a tap
        // is ignored, while half a second later the same spot deletes number 2.
        player.Wait(0.5f);
        player.TapAt(delete);
        Assert.Equal([3], Numbers(player));
    }

    [Fact]
    public void Switching_the_idol_on_the_preset_screen_switches_the_cards_and_the_numbering()
    {
        using var player = Player.InStudio();
        player.OpenPresets();
        Save(player, times: 2);

        player.Tap(player.Outfit.girlChangeButton);
        Assert.Empty(player.PresetCards);
        Assert.True(player.Sees("PresetScreen/Hint"));
        Save(player);

        // Girls are numbered on their own, from 1. The two records counted next are the boys',
        // whose file must not have changed.
        Assert.Equal([1], Numbers(player));
        Assert.Equal(2, Records(player).Count);
    }

    [Fact]
    public void A_bad_record_is_skipped_and_kept_and_a_lost_counter_repeats_no_number()
    {
        using var player = Player.InStudio();
        player.SavePreset();
        var sound = (JObject)Records(player)[0];
        sound["presetId"] = 5;
        sound.Remove("bodyColor");
        // Three records: one with a text where a piece's id belongs, a null, and a sound one
        // numbered 5 without its skin colour. The first two are reported and skipped, and the
        // third falls back to FFFFFF.
        player.Device.WithFile(Boys, $$"""{"presets": [{"presetId": 8, "boyArms": "x"}, null, {{sound}}]}""");
        player.Game.Prefs.SetInt("presetRecentNumberBoy", 0);

        player.OpenPresets();
        Assert.Equal(2, player.Log.TakeErrors("is skipped"));
        Assert.Equal("FFFFFF", player.PresetCards.Single().Get<PresetCard>().preset.Look[CharacterTint.Body]);
        Save(player);

        player.Log.TakeErrors("is skipped");
        // The new number is 9, because the skipped record still holds 8. The lost counter would
        // have given 1, and the readable records alone 6.
        Assert.Equal([5, 9], Numbers(player));
        Assert.Equal("x", (string?)Records(player)[0]["boyArms"]);
    }

    [Fact]
    public void A_lost_counter_gives_no_new_preset_the_number_of_a_deleted_one_that_a_scene_still_shows()
    {
        using var player = Player.InStudio();
        player.OpenPresets();
        Save(player, times: 2);
        player.Tap(player.PresetCards[1].Child("Delete"));
        // The scene shows boy 2, whose preset was just deleted, and girl 7. Boys count only boys,
        // so the next number is 3: not 2 again, and not 8.
        player.Device.WithFile("SaveGame/scenes.save", """
            {"scenes": [{"sceneId": 1, "backGroundID": 0, "comicFrameID": 0,
              "sceneObjects": "bodyPreset;girl;7;0;(0, 0, 0);(0, 0, 0);(1, 1, 1);False|bodyPreset;boy;2;1;(0, 0, 0);(0, 0, 0);(1, 1, 1);False"}]}
            """);
        player.Game.Prefs.SetInt("presetRecentNumberBoy", 0);

        Save(player);

        Assert.Equal([1, 3], Numbers(player));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"scenes\": [{\"sceneId\": 1,")]
    public void Saving_a_preset_neither_makes_nor_mends_the_scene_file(string? scenes)
    {
        const string Scenes = "SaveGame/scenes.save";
        var device = new Device();
        using var player = Player.InStudio(device: scenes is null ? device : device.WithFile(Scenes, scenes));

        player.SavePreset();

        Assert.Single(Records(player));
        // The scene file may be read for its numbers but must stay as it was: absent if it was
        // absent, cut short if it was cut short. The count after this also rules out a copy set
        // aside.
        Assert.Equal(scenes, File.Exists(device.PathOf(Scenes)) ? File.ReadAllText(device.PathOf(Scenes)) : null);
        Assert.Equal(scenes is null ? 0 : 1, Directory.GetFiles(device.PathOf("SaveGame"), "scenes.save*").Length);
        Assert.False(player.Game.Prefs.HasKey("HowManyScenes"));
    }

    [Fact]
    public void A_scene_file_with_bytes_that_are_no_text_is_set_aside_once_and_its_presets_still_count_while_presets_are_saved()
    {
        const string Scenes = "SaveGame/scenes.save";
        var text = """
            {"scenes": [{"sceneId": 1, "backGroundID": 0, "comicFrameID": 0, "sceneObjects": "bodyPreset;boy;4;0;(0, 0, 0);(0, 0, 0);(1, 1, 1);False"},
              {"sceneId": 2, "backGroundID": 0, "comicFrameID": 0, "sceneObjects": "speech;1;@;(0, 0, 0);(0, 0, 0);(1, 1, 1)"}]}
            """u8.ToArray();
        // 0xFF occurs nowhere in valid UTF-8. The only @ is in the second scene's balloon, so the
        // first scene and its boy 4 stay readable and the new presets become 5 and 6.
        text[Array.IndexOf(text, (byte)'@')] = 0xFF;
        using var player = Player.InStudio(device: new Device().WithFile(Scenes, text));
        player.OpenPresets();

        Save(player, times: 2);

        Assert.Equal([5, 6], Numbers(player));
        // Two saves but one report: the first sets the damaged bytes aside and writes a readable
        // file with both scenes, so the second finds nothing wrong.
        Assert.Equal(1, player.Log.TakeErrors("scenes.save cannot be read (the byte at offset"));
        Assert.Equal(text, File.ReadAllBytes(Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable*").Single()));
        Assert.Equal(2, JObject.Parse(File.ReadAllText(player.Device.PathOf(Scenes)))["scenes"]!.Count());
    }

    [Theory]
    [InlineData("{\"presets\": [{\"presetId\": 1,")]
    [InlineData("{\"presets\": 3}")]
    [InlineData("")]
    public void A_file_that_cannot_be_parsed_is_set_aside_and_saving_goes_on(string damaged)
    {
        using var player = Player.InStudio(device: new Device().WithFile(Boys, damaged));

        player.SavePreset();

        Assert.Equal(1, player.Log.TakeErrors("boySP.save"));
        // The damaged content survives unchanged under another name, even when it is empty, while
        // the new file starts over with just the new preset.
        Assert.Equal(damaged, File.ReadAllText(Directory.GetFiles(player.Device.PathOf("SaveGame"), "boySP.save.unreadable*").Single()));
        Assert.Single(Records(player));
    }

    [Theory]
    [InlineData("OpenRead")]
    [InlineData("WriteAndFlush")]
    [InlineData("Move")]
    public void A_disk_that_refuses_leaves_the_file_and_the_counter_as_they_were(string operation)
    {
        using var player = Player.InStudio();
        player.OpenPresets();
        Save(player);
        var before = File.ReadAllText(player.Device.PathOf(Boys));

        // Each case refuses one operation on the boys' file: opening it, writing it, or moving it.
        // Whichever fails, the earlier content has to be intact.
        player.Device.Disk.Fails = (tried, path) => tried == operation && path.Contains("boySP");
        Save(player);

        Assert.Equal(1, player.Log.TakeErrors("Erro ao adicionar : "));
        Assert.Equal(before, File.ReadAllText(player.Device.PathOf(Boys)));
        // The counter may move only after the file is written, so the failed save does not use up
        // a number.
        Assert.Equal(1, player.Game.Prefs.GetInt("presetRecentNumberBoy"));
    }

    private static void Save(Player player, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            player.Tap("PresetWindow/Presets/Save");
        }
    }

    /// <summary>
    /// Id 0 is the tile that takes a piece off, so only ids above it count as pieces. The tile must
    /// also be live to be tapped.
    /// </summary>
    private static bool IsFreePiece(OutfitButton button) => button is { id: > 0, isUnlocked: true, Object.IsLive: true };

    private static int AnotherPiece(Player player, Category category) =>
        player.Catalogue.AskForListGender(category.Name, category.IsBoy)![0].id;

    /// <summary>
    /// Parses the file anew at each call, so it shows what is really on disk. It knows only the
    /// boys' file and throws if that is missing or is not JSON.
    /// </summary>
    private static JArray Records(Player player) => (JArray)JObject.Parse(File.ReadAllText(player.Device.PathOf(Boys)))["presets"]!;

    private static IEnumerable<int> Numbers(Player player) => player.PresetCards.Select(card => card.Get<PresetCard>().preset.Id);
}
