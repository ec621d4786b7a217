/*
 * Follows composed scenes from the editor to scenes.save and back, and checks what survives when
 * the file is damaged, oversized or refused by the disk. Damaged files are prepared on the Device
 * before the Player starts, since the game has to meet them as it finds them. Most of those tests
 * save one new scene and then compare three things: the reported errors, the records on disk read
 * by Records, and the cards on screen. The common rule is that one bad record costs no other
 * scene, that its number is not reused, and that a file which has to be replaced is kept under
 * another name.
 */
using Newtonsoft.Json.Linq;
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Screens.Studio.Composer;

namespace Poppadine.Game.Tests.Composer;

public sealed class SavedSceneTests
{
    private const string Scenes = "SaveGame/scenes.save";

    [Fact]
    public void A_scene_comes_back_after_a_restart_looking_as_it_was_saved()
    {
        // Holds the separators of the scene text, both kinds of quotes, markup, Japanese, Korean
        // and an emoji beyond the basic plane, so that each layer of escaping is put to work.
        const string Speech = "a;b|c \"d\" 'e' <b>f</b> こんにちは 안녕 🎤";
        using var player = Player.InStudio();
        player.SavePreset();
        player.Tap(player.Outfit.girlChangeButton);
        player.SavePreset();
        player.OpenComposer();
        player.ChooseScenery("Backgrounds", 4);
        player.ChooseScenery("Frames", 2);
        player.Drag(player.PlaceCharacter("Boys"), new(-250, -100));
        player.Tap("Tools/Mirror");
        player.Drag(player.PlaceCharacter("Girls"), new(250, -100));
        var shape = player.PlaceSticker("Shapes");
        player.Drag(shape, new(0, -300));
        player.Tap("ShapeColours/62D9A0");
        player.Tap("Tools/Backward");
        var balloon = player.PlaceSticker("Balloons");
        player.Drag(balloon, new(0, 250));
        // Sets the slider's value itself, in degrees, where Slide would take a position between 0
        // and 1.
        player.Find("Tools/Rotate").Get<Slider>().Value = 30;
        player.Tap(balloon.Child("Flip"));
        // As a scene saved by an earlier version of the game may hold it.
        balloon.Child(SpeechBalloon.Picture).LocalEulerAngles = new(180, 180, 0);
        player.WriteInBalloon(balloon, Speech);
        Assert.Equal(Color.Rgb(0x62D9A0), shape.Children[0].Graphic!.Color);
        player.SaveScene();
        var saved = Page(player);

        player.Restart();
        player.EnterStudio();
        player.OpenComposer();
        // The sticker is not part of the saved scene. It makes the page differ beforehand, and the
        // match afterwards shows that opening a scene replaces what was placed.
        player.PlaceSticker("Pets");
        player.OpenSavedScenes();
        // Guards the comparison below: if the fingerprint missed the objects, it would be equal
        // here already.
        Assert.NotEqual(saved, Page(player));
        player.Tap(player.SceneCards.Single());

        Assert.Equal(saved, Page(player));
        Assert.Equal(Speech, player.Placed[^1].Child("Text").Get<Label>().Text);
    }

    [Fact]
    public void Scenes_are_overwritten_and_deleted_by_their_cards_and_only_the_first_asks_for_a_rating()
    {
        using var player = Player.InStudio();
        player.OpenComposer();
        player.Tap("Composer/Top/Save");
        player.CloseWindow("Rating/No");
        player.CloseSavedScenes();
        player.Tap("Composer/Top/Save");
        Assert.False(player.Sees("Rating/No"));
        player.CloseSavedScenes();
        Assert.False(player.Sees("PresetWindow/Presets"));
        player.ChooseScenery("Backgrounds", 5);
        player.PlaceSticker("Food");
        player.OpenSavedScenes();

        // The cards are scenes 1 and 2. The first is overwritten with the new page, the second
        // deleted, and the next save becomes 3 because 2 is not given again.
        player.Tap(player.SceneCards[0].Child("Update"));
        player.Tap(player.SceneCards[1].Child("Delete"));
        player.CloseSavedScenes();
        player.SaveScene();

        Assert.Equal([1, 3], Records(player).Select(record => (int)record["sceneId"]!));
        // An overwritten record stores its background as a text and a new one as a number.
        // Whatever reads the file has to accept both, and the cards checked next show 5 for each.
        Assert.Equal([JTokenType.String, JTokenType.Integer], Records(player).Select(record => record["backGroundID"]!.Type));
        Assert.All(player.SceneCards.Select(card => card.Get<SceneDataHolder>().sceneData), post =>
            Assert.Equal((5, "DraggableFood"), (post.backgroundID, post.draggableDataInfos.Single().category)));
    }

    /// <summary>
    /// The cases are an id that is no number, a position with two parts, one that is not finite, a
    /// text that is not Base64, and a record that ends too early.
    /// </summary>
    [Theory]
    [InlineData("draggable;DraggableFood;x;(0,0,0);(0,0,0);(1,1,1)")]
    [InlineData("draggable;DraggableFood;1;(0,0);(0,0,0);(1,1,1)")]
    [InlineData("draggable;DraggableFood;1;(NaN,0,0);(0,0,0);(1,1,1)")]
    [InlineData("speech;1;not base 64;(0,0,0);(0,0,0);(1,1,1)")]
    [InlineData("bodyPreset;boy")]
    public void A_bad_scene_hides_no_other_and_keeps_its_record_and_its_number(string objects)
    {
        using var player = InComposerWith(Scene(7, objects), Scene(2, ""));

        player.SaveScene();

        Assert.Equal(1, player.Log.TakeErrors("Record 1 of"));
        Assert.Equal(2, player.SceneCards.Count);
        // The bad record keeps its place and its 7, so the new scene becomes 8 although 2 is the
        // highest number that can be shown. Only scenes 2 and 8 have cards.
        Assert.Equal([7, 2, 8], Records(player).Select(record => (int)record["sceneId"]!));
        Assert.Equal(objects, (string?)Records(player)[0]["sceneObjects"]);
    }

    [Fact]
    public void A_value_nested_deep_or_a_byte_order_mark_costs_no_scene_and_what_is_not_understood_is_kept()
    {
        // Seventy levels exceed the depth of 64 at which Newtonsoft's reader stops unless told
        // otherwise.
        var deep = new string('[', 70) + new string(']', 70);
        // With no objects, the scene's text has a single opening brace, so the replacement adds
        // the extra value exactly once, at the front of the record.
        var text = $$"""{"scenes": [{{Scene(7, "").Replace("{", $"{{\"extra\": {deep}, ")}}, {{Scene(2, "")}}]}""";
        using var player = Player.InStudio(device: new Device().WithFile(Scenes, [.. System.Text.Encoding.UTF8.Preamble, .. System.Text.Encoding.UTF8.GetBytes(text)]));
        player.OpenComposer();

        player.SaveScene();

        Assert.Equal([7, 2, 8], Records(player).Select(record => (int)record["sceneId"]!));
        Assert.Equal(3, player.SceneCards.Count);
        Assert.Equal(deep, Records(player)[0]["extra"]!.ToString(Newtonsoft.Json.Formatting.None));
        // The file could be read as it was, so nothing may be set aside. That happens only when
        // content would be lost by writing it back.
        Assert.Empty(Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable-*"));
    }

    // Written back, a text of 170 million characters would end the game, and 1e400 would become the text "Infinity".
    [Theory]
    [InlineData("a text of 17,825,792 characters")]
    [InlineData("a number beyond any, at scenes[0].note")]
    public void A_value_that_the_game_cannot_have_written_costs_only_itself_and_the_file_as_it_was_is_kept(string said)
    {
        // 17 << 20 is 17,825,792, the length named in the expected message, and 1e400 is beyond
        // the largest double, about 1.8e308.
        var value = said.Contains("text") ? $"\"{new string('x', 17 << 20)}\"" : "1e400";
        var text = $$"""{"scenes": [{{Scene(7, "").Replace("{", $"{{\"note\": {value}, ")}}, {{Scene(2, "")}}]}""";
        using var player = Player.InStudio(device: new Device().WithFile(Scenes, text));
        player.OpenComposer();

        player.SaveScene();

        Assert.Equal(1, player.Log.TakeErrors(said));
        Assert.Equal([7, 2, 8], Records(player).Select(record => (int)record["sceneId"]!));
        // Only the offending value is missing from the rewritten record. The scene around it still
        // opens, which gives three cards with the new one.
        Assert.Null(Records(player)[0]["note"]);
        Assert.Equal(3, player.SceneCards.Count);
        Assert.Equal(text, File.ReadAllText(Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable-*").Single()));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("nested past 1000 levels")]
    public void A_scene_file_that_breaks_keeps_the_scenes_before_the_break(string damage)
    {
        // Twenty characters end the record inside its second key, and 1,100 nested arrays go past
        // the limit of 1,000. Either way the reader cannot get beyond this scene.
        var second = damage == "cut short" ? Scene(2, "")[..20] : Scene(2, "").Replace("{", $"{{\"deep\": {new string('[', 1100)}{new string(']', 1100)}, ");
        var text = $$"""{"scenes": [{{Scene(7, "")}}, {{second}}]}""";
        using var player = Player.InStudio(device: new Device().WithFile(Scenes, text));
        player.OpenComposer();

        player.SaveScene();

        Assert.Equal(1, player.Log.TakeErrors("what comes before it is kept"));
        // Scene 2 lies at the break and is lost from the new file, while 7 before it stays. The
        // complete old text is still found in the file set aside.
        Assert.Equal([7, 8], Records(player).Select(record => (int)record["sceneId"]!));
        Assert.Equal(2, player.SceneCards.Count);
        Assert.Equal(text, File.ReadAllText(Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable-*").Single()));
    }

    [Fact]
    public void A_scene_file_far_larger_than_any_the_game_writes_is_set_aside_unread_and_the_save_goes_through()
    {
        var device = new Device().WithFile(Scenes, "");
        using (var file = File.OpenWrite(device.PathOf(Scenes)))
        {
            // Stretches the empty file to 300 MiB, or 314,572,800 bytes, without composing any
            // content in memory.
            file.SetLength(300 << 20);
        }

        using var player = Player.InStudio(device: device);
        player.OpenComposer();
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        player.SaveScene();

        // The save may allocate 100 MiB at most on this thread, so it cannot have loaded the file.
        // Its size has to be judged before its content is read.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);
        Assert.Equal(1, player.Log.TakeErrors("more than any file that the game writes"));
        Assert.Single(Records(player));
        Assert.Equal([300 << 20], Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable-*").Select(file => new FileInfo(file).Length));
    }

    [Fact]
    public void Bytes_that_are_no_text_are_set_aside_before_a_save_and_the_scenes_around_them_still_open()
    {
        // The damage sits inside the background of scene 7, so the JSON around it still holds
        // together and only that record becomes unusable.
        var damaged = Device.NotQuiteUtf8($$"""{"scenes": [{{Scene(7, "").Replace("\"2\"", "\"2<FF>\"")}}, {{Scene(2, "")}}]}""");
        using var player = Player.InStudio(device: new Device().WithFile(Scenes, damaged));
        player.OpenComposer();

        player.SaveScene();

        // Two separate reports: one for the file, which is set aside, and one for the record,
        // which stays in the new file but gets no card.
        Assert.Equal((1, 1), (player.Log.TakeErrors("scenes.save cannot be read (the byte at offset"), player.Log.TakeErrors("Record 1 of")));
        Assert.Equal(damaged, File.ReadAllBytes(Directory.GetFiles(player.Device.PathOf("SaveGame"), "scenes.save.unreadable-*").Single()));
        Assert.Equal([7, 2, 8], Records(player).Select(record => (int)record["sceneId"]!));
        Assert.Equal(2, player.SceneCards.Count);
    }

    [Fact]
    public void Closing_the_list_brings_back_all_of_the_preset_window_but_its_heading_and_the_sliders_never_move()
    {
        using var player = Player.InStudio();
        player.OpenComposer();
        // The slider's parent is noted before the list opens. Comparing it again while the list is
        // open and after it has closed shows that the slider stays where it is.
        var (registry, slider) = (player.Presets.setOutfit.uIObjects, player.Find("Tools/Size"));
        var (window, place) = (registry.presetWindow, slider.Parent);

        player.OpenSavedScenes();
        Assert.All(window.Children, child => Assert.False(child.IsActive));
        Assert.False(registry.bottomMenu.IsActive || registry.positionPresets.IsActive);
        Assert.Same(place, slider.Parent);
        player.CloseSavedScenes();

        // The children come back in their fixed order, and the fourth, the heading, stays hidden.
        Assert.Equal([true, true, true, false], window.Children.Select(child => child.IsActive));
        Assert.True(registry.bottomMenu.IsActive && registry.positionPresets.IsActive);
        Assert.Same(place, slider.Parent);
        Assert.True(player.Sees("Tools/Size"));
        Assert.False(player.Sees("SavedScenesWindow"));
    }

    [Fact]
    public void A_scene_with_a_lost_preset_and_an_object_far_outside_opens_with_both_in_reach()
    {
        // No girl's preset numbered 9 exists, and the sticker lies 9,000 units to the left.
        // Neither may stop the scene from opening.
        using var player = InComposerWith(Scene(
            1, "bodyPreset;girl;9;0;(0,0,0);(0,0,0);(0.6,0.6,0.6)|draggable;DraggableFood;1;(-9000,50,0);(0,0,0);(1,1,1);no"));
        player.OpenSavedScenes();
        var card = player.SceneCards.Single();
        // The card shows the page at 0.3 of its size and leaves the stored position alone: (-9000,
        // 50) becomes (-2700, 15). The object is brought within reach only when the scene is
        // opened.
        Assert.Equal(new Vector3(-9000, 50, 0) * 0.3f, card.Descendant("SpawnCopies").Children[1].LocalPosition);
        Assert.Empty(card.Get<SceneDataHolder>().sceneData.charactersDatas.Single().presetOutfitIds);

        player.Tap(card);

        Assert.Equal(2, player.Placed.Count);
        // A tap has to reach each object, so this proves more than the count: the character
        // without a look and the far sticker can both be picked.
        Assert.All(player.Placed, player.Tap);
    }

    [Fact]
    public void A_scene_keeps_what_is_shown_and_what_is_stored()
    {
        var template = Color.Rgb(0x123456);
        // Each field holds something that cannot be used as it stands: unknown scenery, a space
        // inside the Base64, and a colour that is no hex value.
        using var player = InComposerWith(
            """{"sceneId": 1, "backGroundID": 999, "comicFrameID": 998, "sceneObjects": "speech;1;YW Jj;(0,0,0);(0,0,0);(1,1,1)|draggable;DraggableFood;1;(0,0,0);(0,0,0);(1,1,1);pink;False"}""");
        // The template gets a colour of its own, so that falling back to it can be told from
        // simply ending up white.
        player.Outfit.DraggableTemplate = new(() => PlacedTemplates.Sticker().Set(sticker => sticker.Get<Image>().Color = template));
        player.ChooseScenery("Backgrounds", 4);
        player.ChooseScenery("Frames", 2);
        player.OpenSavedScenes();
        var card = player.SceneCards.Single();
        Assert.Equal("YW Jj", card.Get<SceneDataHolder>().sceneData.draggableDataInfos[0].base64Text);
        Assert.Equal(template, card.Descendant("SpawnCopies").Children[1].Get<Image>().Color);

        player.Tap(card);
        player.Frames(3);
        player.CloseSavedScenes();
        player.SaveScene();

        Assert.Equal(template, player.Placed[1].Get<Image>().Color);
        // The unknown scenery of the opened scene leaves the chosen 4 and 2 on the page, and the
        // new record stores what is shown, not 999 and 998.
        Assert.Equal((4, 2), ((int)Records(player)[1]["backGroundID"]!, (int)Records(player)[1]["comicFrameID"]!));
    }

    [Fact]
    public void A_disk_that_refuses_costs_neither_the_file_nor_the_scene_in_the_editor()
    {
        using var player = InComposerWith(Scene(1, ""));
        player.PlaceSticker("Pets");
        var before = File.ReadAllText(player.Device.PathOf(Scenes));

        // At first only writing fails, so the list can still be read and offers its card. The
        // failure is widened to every operation just before that card is tapped.
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.Contains("scenes");
        player.SaveScene();
        player.Log.TakeErrors("Erro ao adicionar : ");
        player.CloseWindow("SceneNotSaved/OK");
        player.OpenSavedScenes();
        player.Device.Disk.Fails = (_, path) => path.Contains("scenes");
        player.Tap(player.SceneCards.Single());
        player.Log.TakeErrors("cannot be read");

        // The page is cleared only once the scene has been read, so the sticker is still there
        // after the failed opening.
        Assert.Single(player.Placed);
        Assert.Equal(before, File.ReadAllText(player.Device.PathOf(Scenes)));
    }

    /// <summary>
    /// The objects go into the JSON as they are, so they must not contain quotes or backslashes.
    /// The background is a text and the frame a number, which has readers meet both forms.
    /// </summary>
    private static string Scene(int id, string objects) => $$"""{"sceneId": {{id}}, "backGroundID": "2", "comicFrameID": 0, "sceneObjects": "{{objects}}"}""";

    /// <summary>
    /// The file has to exist before the composer opens. The records are joined unchecked, so a test
    /// can pass in a malformed one.
    /// </summary>
    private static Player InComposerWith(params string[] scenes)
    {
        var player = Player.InStudio(device: new Device().WithFile(Scenes, $$"""{"scenes": [{{string.Join(',', scenes)}}]}"""));
        player.OpenComposer();
        return player;
    }

    /// <summary>
    /// MaxDepth is lifted because some tests keep values nested deeper than the reader's default
    /// allows, and this check must not fail where the game succeeds.
    /// </summary>
    private static JArray Records(Player player) =>
        (JArray)JObject.Load(new Newtonsoft.Json.JsonTextReader(new StringReader(File.ReadAllText(player.Device.PathOf(Scenes)))) { MaxDepth = null })["scenes"]!;

    /// <summary>A fingerprint of the pixels of the composed page.</summary>
    private static string Page(Player player)
    {
        // The frames let pending changes reach the screen, as the picture would otherwise show the
        // state before them.
        player.Frames(3);
        using var screen = player.Picture();
        // Hashes only the pixel rows 80 to 579, so whatever changes above or below that band does
        // not count as a difference.
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(screen.GetPixelSpan()[(80 * screen.RowBytes)..(580 * screen.RowBytes)]));
    }
}
