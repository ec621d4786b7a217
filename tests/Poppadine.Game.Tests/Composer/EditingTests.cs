/*
 * Plays the composer as a user would, with taps, drags, slides and keys on a simulated Player, and
 * checks what stands on the page, which tools look ready and what is visible. xUnit makes a new
 * instance of the class for each test, so the constructor gives every test its own studio with one
 * saved preset and an open composer, and Dispose ends it. A test places objects, acts on them
 * through the pointer or the tools, then compares player.Placed, the selection, canvas bounds or
 * local transforms. Several steps need frames or a short wait before the screen can be read.
 */
using Poppadine.Game.Core.Localisation;
using Poppadine.Game.Screens.Kit;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Composer;

public sealed class EditingTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    /// <summary>
    /// The preset is saved before the composer opens, so the tests that place a character from
    /// "Boys" start with one saved look in the list.
    /// </summary>
    public EditingTests()
    {
        player.SavePreset();
        player.OpenComposer();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_take_off_tile_among_the_smaller_frame_tiles_keeps_its_sign_and_caption_apart()
    {
        player.Tap("Accessories/Frames");
        // The tiles may not be there right after the tap. Without this wait, Single on the next
        // line could throw on an empty list, or a tile that is not yet live could be measured.
        player.WaitUntil(() => player.Outfit.draggablesIconsPlace.All<OutfitButton>().Any(button => button is { id: 0, Object.IsLive: true }));
        var tile = player.Outfit.draggablesIconsPlace.All<OutfitButton>().Single(button => button.id == 0).Object;
        player.Wait(1);
        var (sign, caption) = (tile.Child("TakeOff/Sign").CanvasBounds, tile.Child("TakeOff").Children[^1].CanvasBounds);

        // The sign is grown by 4 units before the comparison, so a caption that merely touches it,
        // or sits closer than that, fails too.
        Assert.False(sign.Inflate(4).Overlaps(caption), $"{sign} {caption} {tile.CanvasBounds}");
        Assert.True(tile.CanvasBounds.Encloses(sign) && tile.CanvasBounds.Encloses(caption));
    }

    [Fact]
    public void The_way_into_the_composer_gives_way_to_the_way_out_and_back_and_nothing_else_of_the_switch_stays_hidden()
    {
        var registry = player.Outfit.uIObjects;
        // Both buttons sit under EditScene, so editScene itself has to stay active in either state
        // and only its two parts take turns.
        Assert.Equal((false, true, true), (player.Sees("EditScene/add/Scene"), player.Sees("EditScene/Close/Close"), registry.editScene.IsActive));

        player.CloseComposer();
        Assert.Equal((true, false, true), (player.Sees("EditScene/add/Scene"), player.Sees("EditScene/Close/Close"), registry.editScene.IsActive));
        Assert.All([registry.showPresetsButton, registry.showPresetsButtonClose, registry.resetCharacter, registry.savePresetButton, registry.rateusButton], part => Assert.True(part.IsActive));

        player.OpenPresets();
        Assert.Equal((false, true), (player.Sees("EditScene/add/Scene"), registry.rateusButton.IsActive));
    }

    [Fact]
    public void A_dragged_object_stays_under_the_pointer_and_within_reach()
    {
        var sticker = player.PlaceSticker("Pets");
        var from = sticker.CanvasPosition;

        // The grip is 20 right of and 10 below the object's position. The last pointer position is
        // (220, 90) from the start, and 220 - 20 = 200 and 90 + 10 = 100 give the offset expected
        // at the end.
        player.PressAt(from + new Vector2(20, -10));
        // This overshoots the page on purpose. The object is held inside meanwhile, and the exact
        // end position shows that nothing of the overshoot is carried into the later moves.
        player.MoveTo(from + new Vector2(-2000, 3000), frames: 5);
        Assert.True(player.Outfit.spawnCopiesPlace.CanvasBounds.Contains(sticker.CanvasPosition));
        player.MoveTo(from + new Vector2(220, 90), frames: 5);
        player.Release();

        Assert.Equal(from + new Vector2(200, 100), sticker.CanvasPosition);
    }

    [Fact]
    public void A_tap_picks_by_ink_and_the_sliders_follow_the_selection_without_changing_it()
    {
        var sticker = player.PlaceSticker("Pets");
        player.Drag(sticker, new(170, -240));
        player.Slide("Tools/Size", 0.3f);
        player.Slide("Tools/Rotate", 0.4f);
        var (size, angle) = (sticker.LocalScale, sticker.LocalEulerAngles.Z);
        var boy = player.PlaceCharacter("Boys");

        player.Tap(boy);
        // The sliders still hold the sticker's size and angle when the boy is tapped. His scale of
        // 0.6 shows that they take over his values instead of pushing theirs onto him.
        Assert.Equal(new Vector3(0.6f), boy.LocalScale);
        Assert.Equal(boy.CanvasPosition, player.Find("Selection").CanvasPosition);
        // A precondition for the next tap: the boy was placed later and lies in front, with his
        // rectangle over the sticker. Picking by rectangles would therefore choose him, while
        // picking by ink lets the tap through where his picture is empty.
        Assert.True(boy.CanvasBounds.Contains(sticker.CanvasPosition));
        player.TapAt(sticker.CanvasPosition);

        Assert.Same(sticker, player.Presets.Selection);
        Assert.Equal((size, angle), (sticker.LocalScale, sticker.LocalEulerAngles.Z));
        // Left of its middle the slider holds negative degrees, while the transform reports the
        // same turn as a positive angle below 360, hence the subtraction.
        Assert.Equal(angle - 360, player.Find("Tools/Rotate").Get<Slider>().Value, 0.01f);
        // Just beside the middle, the slider settles on exactly 0, so an object can be set upright
        // without a perfect aim.
        player.Slide("Tools/Rotate", 0.505f);
        Assert.Equal(0, sticker.LocalEulerAngles.Z);
    }

    [Fact]
    public void The_tools_act_on_what_was_tapped_last_and_not_on_what_was_just_placed()
    {
        var boy = player.PlaceCharacter("Boys");
        Assert.Null(player.Presets.Selection);
        player.Tap(boy);
        var sticker = player.PlaceSticker("Food");
        Assert.Same(boy, player.Presets.Selection);
        // The slider's far right is scale 2. Only the tapped boy gets it, although the sticker is
        // the newest object and still has scale 1.
        player.Slide("Tools/Size", 1);
        Assert.Equal((2, 1), (boy.LocalScale.X, sticker.LocalScale.X));

        player.Tap(sticker);
        // The first Backward already puts the sticker at the back, so the second one must leave
        // the order alone. Placed runs from back to front.
        Use("Backward", "Backward", "Mirror");
        Assert.Equal([sticker, boy], player.Placed);
        // Mirroring is held by the first child, which is the picture, and not by the object's own
        // scale, so resizing and mirroring do not disturb each other.
        Assert.Equal(-1, sticker.Children[0].LocalScale.X);
        Use("Forward", "Mirror");
        Assert.Equal([boy, sticker], player.Placed);
        Assert.Equal(1, sticker.Children[0].LocalScale.X);

        Use("Delete");
        Assert.Equal([boy], player.Placed);
        Assert.False(player.Sees("Selection"));

        // The boy at twice his size leaves the hint no place where it covers nothing.
        Assert.False(player.Sees("PickHint"));
        // At half his size there is room again. The hint looks for a place as frames pass, so one
        // has to run before it can be seen.
        boy.Scaled(0.5f);
        player.Frames();
        Assert.True(player.Sees("PickHint"));
        // With nothing selected after the Delete, the four tools have to leave the order, the
        // mirroring and the boy himself untouched.
        Use("Mirror", "Forward", "Backward", "Delete");
        Assert.Equal([boy], player.Placed);
        Assert.Equal(1, boy.Children[0].LocalScale.X);

        player.Tap(boy);
        Assert.False(player.Sees("PickHint"));
    }

    [Fact]
    public void Mirror_looks_ready_only_for_what_it_can_turn_over()
    {
        var (balloon, sticker) = (player.PlaceSticker("Balloons"), player.PlaceSticker("Pets"));
        var mirror = player.Find("Tools/Mirror").Get<Skin>();

        player.Tap(balloon);
        // Forward is checked beside Mirror to show that the balloon is really selected and that
        // only mirroring is refused for it.
        Assert.Equal((true, false), (mirror.LooksDisabled, player.Find("Tools/Forward").Get<Skin>().LooksDisabled));
        player.Tap(sticker);
        Assert.False(mirror.LooksDisabled);
    }

    [Fact]
    public void The_hint_to_tap_something_never_covers_what_was_placed()
    {
        var page = player.Outfit.spawnCopiesPlace.CanvasBounds;
        var balloon = player.PlaceSticker("Balloons");
        // Half the balloon's height below Max.Y puts its edge flush with the page's edge, in the
        // middle of the width, to push the hint away from there.
        balloon.CanvasPosition = new(page.Centre.X, page.Max.Y - (balloon.CanvasBounds.Size.Y / 2));
        player.Frames(2);
        Assert.True(player.Sees("PickHint"));
        AssertUncovered();

        // The sticker is doubled before its bounds are read on the next line, because half of the
        // new height is what sets it flush with the opposite edge.
        var sticker = player.PlaceSticker("Pets").Scaled(2);
        sticker.CanvasPosition = new(page.Min.X + 320, page.Min.Y + sticker.CanvasBounds.Size.Y / 2);
        player.Frames(2);
        AssertUncovered();

        // The hint need not be visible here: Assert.All passes over an empty set, so hiding counts
        // as covering nothing. That is why the first call has its own check that the hint is seen.
        void AssertUncovered() =>
            Assert.All(player.Shown("PickHint"), hint => Assert.All(player.Placed, placed => Assert.False(hint.CanvasBounds.Overlaps(placed.CanvasBounds))));
    }

    // The page's rounded corner is the rim laid over it; the selection's frame lies under that rim, like what it frames.
    [Fact]
    public void The_selection_frame_stays_inside_the_rounded_page()
    {
        var balloon = player.PlaceSticker("Balloons");
        player.Tap(balloon);
        var (page, frame) = (player.Outfit.spawnCopiesPlace.CanvasBounds, player.Find("Selection"));
        player.Frames(2);
        // Puts the frame's left side 3 units inside the page and its top 50 units beyond it, so
        // that the side runs through the rounded corner. The frame's size is read only now, two
        // frames after the tap, when it has taken the balloon's size.
        balloon.CanvasPosition = new(page.Min.X + 3 + (frame.Size.X / 2), page.Max.Y + 50 - (frame.Size.Y / 2));
        player.Frames(2);

        // The width is fixed because the pixel read below is given in pixels of a picture 1080
        // wide. At another width it would fall somewhere else on the screen.
        using var screen = player.Picture(width: 1080);
        var corner = screen.GetPixel(45, 163);
        Assert.True(corner.Red > 240 && corner.Green > 240 && corner.Blue > 240, $"{corner} at the page's corner");
    }

    [Fact]
    public void A_shape_takes_the_colour_chosen_while_it_is_selected_and_an_earlier_one_keeps_its_own()
    {
        var first = player.PlaceSticker("Shapes");
        player.Tap(first);
        player.Tap("ShapeColours/Swatches/FF7AA8");
        // Placing does not select, so each shape has to be tapped before its swatch. The first
        // shape loses the selection there, and the second colour must not reach it.
        var second = player.PlaceSticker("Shapes");
        player.Tap(second);
        player.Tap("ShapeColours/Swatches/74C6FA");

        Assert.Equal([Color.Rgb(0xFF7AA8), Color.Rgb(0x74C6FA)], new[] { first, second }.Select(shape => shape.Get<Image>().Color));
    }

    [Fact]
    public void A_double_tap_that_closes_the_saved_scenes_does_not_reach_the_delete_tool_under_it()
    {
        player.Tap(player.PlaceSticker("Pets"));
        // The aim is taken while the tool is still in the open, because the saved scenes cover it
        // afterwards. The two taps then go to a bare screen position with no frame asked for
        // between them.
        var delete = player.Aim(player.Find("Tools/Delete"));
        player.OpenSavedScenes();

        player.TapAt(delete);
        player.TapAt(delete);

        // Seeing the tools proves that the first tap closed the list. Without this, a sticker that
        // survived because the taps did nothing would look like a success.
        Assert.True(player.Sees("Tools"));
        Assert.Single(player.Placed);
    }

    [Fact]
    public void Escape_closes_the_window_in_front_of_a_drawer_before_the_drawer()
    {
        // The first save brings up the rating window in front of the saved scenes, which gives
        // Escape two things to close. Each press may take only the foremost.
        player.Tap("Composer/Top/Save");
        player.Wait(1);

        player.Press(Key.Escape);
        player.Wait(1);
        Assert.Equal((false, true), (player.Sees("Rating"), player.Sees("SavedScenesWindow")));

        player.Press(Key.Escape);
        Assert.True(player.Sees("Tools"));
    }

    [Fact]
    public void The_bin_takes_only_what_is_let_go_over_it()
    {
        var boy = player.PlaceCharacter("Boys");
        var bin = player.Find("Bin");

        player.PressAt(player.Aim(boy));
        // The boy is held over the bin and carried away again before the release. The marker at
        // 1.2 shows that the bin noticed him, so his survival is due to where he was let go.
        player.MoveTo(bin.CanvasPosition, frames: 10);
        player.Frames(2);
        Assert.Equal(1.2f, player.Find("Bin/Marker").LocalScale.X);
        player.MoveTo(bin.CanvasPosition + new Vector2(-40, 200), frames: 5);
        player.Release();
        // The press has selected the boy, so the slider doubles him until he overlaps the bin.
        // Overlapping alone must not delete him, since only a release over the bin counts.
        player.Slide("Tools/Size", 1);
        player.Wait(0.2f);
        Assert.True(boy.CanvasBounds.Overlaps(bin.CanvasBounds));
        Assert.Single(player.Placed);

        player.PressAt(player.Aim(boy));
        player.MoveTo(bin.CanvasPosition);
        player.Release();
        player.Wait(0.1f);
        Assert.Empty(player.Placed);
        Assert.False(player.Sees("Bin/Marker"));
    }

    [Fact]
    public void A_balloons_buttons_can_be_reached_in_a_corner_and_from_behind_other_objects()
    {
        var balloon = player.PlaceSticker("Balloons");
        // Dragging also selects the balloon, so the rotation that follows acts on it. The corner
        // and the turn together would carry its buttons out of reach if they stayed fixed to it.
        player.Drag(balloon, new(600, 600));
        player.Slide("Tools/Rotate", 0.8f);
        var cover = player.PlaceSticker("Shapes");
        player.Tap(balloon);
        // The shape was placed later, so it lies in front of the balloon. Doubled and centred on
        // Flip, it would swallow the tap if the selected balloon's buttons kept the balloon's
        // depth.
        cover.Scaled(2).CanvasPosition = balloon.Child("Flip").CanvasPosition;

        player.Tap(balloon.Child("Flip"));
        // Flip turns only the picture, by 180 degrees around Y. The text is a separate child, so
        // it stays readable and above the middle.
        Assert.Equal(new(0, 180, 0), balloon.Children[0].LocalEulerAngles);
        Assert.True(TextHeight(balloon) > 0);
        Assert.Equal(["Flip", "ChangeText"], balloon.Children.Where(child => child.IsLive && child.TryGet<Button>() is not null).Select(child => child.Name));
        player.Tap(balloon.Child("ChangeText"));
        player.Type("?");
        player.Press(Key.Enter);
        Assert.Equal("Tap me!?", balloon.Child("Text").Get<Label>().Text);

        player.Tap(cover);
        Assert.False(player.Sees("ChangeText"));
    }

    [Fact]
    public void The_longest_text_wraps_inside_its_balloon_in_any_script()
    {
        var balloon = player.PlaceSticker("Balloons");
        // The phrases break lines differently: words with spaces, one unbroken run of wide
        // letters, Japanese without spaces, and Korean. At 200 repeats the first makes 3,200
        // characters.
        foreach (var phrase in new[] { "Our first show! ", "W", "今夜は初ライブだよ", "오늘 밤 첫 공연 " })
        {
            player.WriteInBalloon(balloon, string.Concat(Enumerable.Repeat(phrase, 200)));

            var text = balloon.Child("Text").Get<Label>();
            // Only the first two repeats are required, so a limit on the length of the text does
            // not fail the test, but losing the text does.
            Assert.StartsWith(phrase + phrase, text.Text);
            Assert.False(text.IsCutShort, phrase);
        }
    }

    [Fact]
    public void The_sliders_still_work_while_the_interface_is_hidden_and_go_back_with_it()
    {
        var sticker = player.PlaceSticker("Pets");
        player.Tap(sticker);

        player.Tap("Composer/Top/Hide");
        Assert.False(player.Sees("Tools") || player.Sees("Bin") || player.Sees("Accessories"));
        // While the interface is hidden the size slider is found under Sliders, and after Show it
        // is under Tools again. Its two ends, 2 and 0.2, show that it works in both places.
        player.Slide("Sliders/Size", 1);
        Assert.Equal(2, sticker.LocalScale.X);

        player.Tap("Show");
        player.Slide("Tools/Size", 0);
        Assert.Equal(0.2f, sticker.LocalScale.X);
    }

    [Fact]
    public void A_scene_outlasts_a_visit_to_the_wardrobe_and_clearing_empties_it()
    {
        player.PlaceCharacter("Boys");
        player.ChooseScenery("Backgrounds", 3);
        player.ChooseScenery("Frames", 2);
        player.CloseComposer();
        player.SavePreset();
        player.OpenComposer();
        player.Frames(3);
        // Scenery is named by its id, and "0" stands for none chosen. Leaving the composer and
        // saving another preset must change neither the scenery nor the objects.
        Assert.Equal((1, "3", "2"), State());

        player.Tap(player.Placed[0]);
        Assert.False(player.Find("Tools/Delete").Get<ButtonSkin>().LooksDisabled);
        player.Tap("Composer/Top/Clear");
        player.CloseInterstitial();

        Assert.Equal((0, "0", "0"), State());
        Assert.All(["Size", "Rotate", "Mirror", "Forward", "Backward", "Delete"], tool => Assert.True(player.Find($"Tools/{tool}").Get<Skin>().LooksDisabled, tool));
        // A tool that looks disabled still receives the tap. It then logs that nothing was
        // selected, exactly once, and changes nothing.
        player.Tap("Tools/Delete");
        Assert.Equal(1, player.Log.Lines.Count(line => line.Contains("Nothing clicked!")));

        (int, string, string) State() =>
            (player.Placed.Count, player.Outfit.backgroundPlace.Get<Image>().Sprite!.Name, player.Outfit.comicFramePlace.Get<Image>().Sprite!.Name);
    }

    [Fact]
    public void Every_label_fits_in_every_language()
    {
        List<string> cramped = [];
        foreach (var language in Enum.GetValues<Languages>())
        {
            // The language is set before the restart, so that the whole interface is built in it
            // from the start.
            player.Game.Prefs.SetString(PreferenceKeyNames.WichLanguage, language.ToString());
            player.Restart();
            player.EnterStudio(asBoy: false);
            After(player.OpenPresets);
            After(player.ClosePresets);
            After(player.OpenComposer);
            After(() => player.Tap("Accessories/Girls"));
            After(() => player.PlaceSticker("Balloons"));
            After(() => player.Tap(player.Placed[^1]));
            After(player.OpenSavedScenes);
            After(player.CloseSavedScenes);
            After(player.SaveScene);
            // SaveScene comes first because this needs a card to delete. Deleting it also empties
            // the list again before the next language.
            After(() => player.Tap(player.SceneCards[0].Child("Delete")));
        }

        // Findings are gathered over every language and step and compared once, so a single run
        // reports them all. Distinct drops labels seen in several steps.
        Assert.Empty(cramped.Distinct());

        void After(Action step)
        {
            step();
            // Two frames let the layout settle after the step, as sizes read at once could belong
            // to the screen before it.
            player.Frames(2);
            cramped.AddRange(player.CrampedLabels());
        }
    }

    // Above the middle of its balloon, as the balloon itself is turned.
    private static float TextHeight(SceneObject balloon) => balloon.FromCanvas(balloon.Child("Text").CanvasPosition).Y;

    private void Use(params string[] tools) => Array.ForEach(tools, tool => player.Tap($"Tools/{tool}"));
}
