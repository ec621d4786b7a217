/*
 * Takes photos of a small simulated screen by button, key or direct call, and judges them by the
 * files left in the screenshot folder. ShotPath counts files from 0, while the stored counter and
 * the announced number are one ahead, naming the next shot. What a picture shows is tested with
 * ScreenCover, a green sheet laid in one layer and then looked for among the saved pixels. The
 * frames run after a request matter, since the shot is not finished within the call that asks for
 * it.
 */
using Poppadine.Game.Composer.Screenshots;
using SkiaSharp;

namespace Poppadine.Game.Tests.Photos;

public sealed class ScreenshotTests : IDisposable
{
    private readonly Player player = Player.InStudio();

    /// <summary>
    /// Runs before each test. A plain shot has the size of the screen, so tests that need other
    /// dimensions set them again.
    /// </summary>
    public ScreenshotTests() => player.Game.ScreenSize = (54, 96);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_first_shot_is_number_0_at_the_size_of_the_screen_and_opens_in_the_preview()
    {
        List<int> announced = [];
        player.The<ScreenShotHandler>().onScreenShotTaken += (_, shot) => announced.Add(shot.number);

        player.Tap("Photo");
        player.Frames(2);

        Assert.Equal(new SKSizeI(54, 96), SKBitmap.DecodeBounds(player.ShotPath(0)).Size);
        // The first file is number 0, yet the event and the preference both say 1, the number kept
        // for the next shot.
        Assert.Equal((1, 1), (Assert.Single(announced), player.Game.Prefs.GetInt("ScreenShotNumber")));
        // The texture is kept in a variable so that it can still be asked for its pixels after the
        // preview has closed.
        var shown = player.Find("Preview/Holder/TheScreenshotRaw").Get<Engine.Capture.RawImage>().Texture!;
        Assert.True(shown.HasPixels);

        player.ClosePhotoWindow("Preview");
        Assert.False(shown.HasPixels);
    }

    [Theory]
    [InlineData("UI", true)]
    [InlineData("SideMenu", true)]
    [InlineData("OutfitChangeUI", true)]
    [InlineData("Bottom menu", true)]
    [InlineData("PresetsRelated", true)]
    [InlineData("Windows", false)]
    public void The_interface_is_left_out_of_every_shot_but_an_enlarged_one_which_leaves_out_the_windows_and_never_the_screen(
        string layer,
        bool inEnlarged)
    {
        var cover = ScreenCover.Over(player, layer);

        // The enlarged shot comes first and becomes file 0, the plain one file 1. The assertion
        // below reads them in that order.
        player.Press(Key.F8);
        player.Frames();
        TakeScreenshot.DoIt();
        player.Frames();

        Assert.Equal((inEnlarged, false), (ScreenCover.IsIn(player.ShotPath(0)), ScreenCover.IsIn(player.ShotPath(1))));
        // The layer must be fully opaque again, and the cover must not once have been disabled:
        // layers are left out of a picture without being switched off on the screen.
        Assert.Equal((1, 0), (cover.Object.Parent!.Opacity, cover.TimesHidden));
    }

    [Fact]
    public void The_outfit_changer_stays_in_a_shot_while_the_side_menu_is_closed()
    {
        var cover = ScreenCover.Over(player, "OutfitChangeUI");
        // File 0 is taken with the side menu inactive and keeps the outfit changer, file 1 with
        // the menu active again and loses it.
        player.Game.Scene.Stage.Child("Canvas/SideMenu").SetActive(false);

        TakeScreenshot.DoIt();
        player.Frames();
        player.Game.Scene.Stage.Child("Canvas/SideMenu").SetActive(true);
        TakeScreenshot.DoIt();
        player.Frames();

        Assert.Equal((true, false), (ScreenCover.IsIn(player.ShotPath(0)), ScreenCover.IsIn(player.ShotPath(1))));
        Assert.Equal(0, cover.TimesHidden);
    }

    [Fact]
    public void A_photo_over_its_own_preview_shows_the_studio_and_a_key_pressed_too_soon_says_so()
    {
        player.Tap("Photo");
        player.WaitUntil(() => player.Sees("Preview/Holder"));
        var cover = ScreenCover.Over(player, "Windows/Photos/Preview");

        // Both keys are reported with no frame between them, so F10 arrives while the F9 shot is
        // still pending. F9 becomes file 1, and F10 leaves a log line and a notice but no file 2.
        player.Game.Input.ReportKey(Key.F9);
        player.Game.Input.ReportKey(Key.F10);
        player.Frames(2);

        Assert.True(ScreenCover.IsIn(player.ShotPath(0)) is false && File.Exists(player.ShotPath(1)));
        Assert.False(ScreenCover.IsIn(player.ShotPath(1)) || File.Exists(player.ShotPath(2)));
        Assert.Single(player.Log.Lines, line => line.Contains("F10 takes no photo: the one before it is still being saved."));
        player.CloseWindow("StillSaving/OK");
        Assert.Equal(0, cover.TimesHidden);
    }

    [Fact]
    public void A_shot_of_a_scene_is_the_same_whichever_of_its_objects_is_selected()
    {
        player.Game.ScreenSize = (270, 480);
        player.OpenComposer();
        var balloon = player.PlaceSticker("Balloons");
        player.Drag(balloon, by: new(-200, 250));
        var sticker = player.PlaceSticker("Pets");

        // Any selection mark drawn into a picture would differ between the two rounds, and the
        // byte comparison would find it.
        foreach (var selected in new[] { balloon, sticker })
        {
            player.Tap(selected);
            player.Wait(1);
            player.TakePhoto();
        }

        Assert.Equal(File.ReadAllBytes(player.ShotPath(0)), File.ReadAllBytes(player.ShotPath(1)));
    }

    [Theory]
    [InlineData(Key.F8, false, 4)]
    [InlineData(Key.F9, false, 8)]
    [InlineData(Key.F10, false, 16)]
    [InlineData(Key.F8, true, 8)]
    public void A_function_key_takes_an_enlarged_shot(Key key, bool onDevelopmentHost, int factor)
    {
        // The facts change before the restart, so that the new run starts with them. F8 then
        // enlarges 8 times instead of 4, giving 216 by 384 from 27 by 48.
        player.Device.Facts = player.Device.Facts with { IsDevelopmentHost = onDevelopmentHost };
        player.Restart();
        player.Game.ScreenSize = (27, 48);

        player.Press(key);

        Assert.Equal(new SKSizeI(27 * factor, 48 * factor), SKBitmap.DecodeBounds(player.ShotPath(0)).Size);
    }

    [Fact]
    public void A_lost_counter_overwrites_no_shot_and_a_kept_one_reuses_no_number()
    {
        // Two files lie there without a counter, so the photo must pass over 0 and 1 and take 2.
        // That file is then deleted, and after the restart the kept counter must still lead to 3
        // rather than back to the free 2.
        player.Device.WithFile("ScreenShots/ScreenShot0.png", "first").WithFile("ScreenShots/ScreenShot1.png", "second");
        player.TakePhoto();
        File.Delete(player.ShotPath(2));

        player.Restart();
        player.EnterStudio();
        player.TakePhoto();

        Assert.Equal(["first", "second"], [File.ReadAllText(player.ShotPath(0)), File.ReadAllText(player.ShotPath(1))]);
        Assert.Equal((false, true), (File.Exists(player.ShotPath(2)), File.Exists(player.ShotPath(3))));
    }

    [Theory]
    [InlineData(54, "The disk is full")]
    [InlineData(4320, "cannot be made")]
    public void A_shot_that_cannot_be_had_is_one_line_in_the_log_a_notice_and_costs_no_number(int screenWidth, string reason)
    {
        // A width of 54 gives a height of 96, and only the write fails. A width of 4320 gives
        // 7680, which F10 enlarges 16 times to 69120 by 122880, and the logged reason shows that
        // the picture already fails before it is written.
        player.Game.ScreenSize = (screenWidth, screenWidth * 16 / 9);
        player.Device.Disk.Fails = (operation, path) => operation == "WriteAndFlush" && path.Contains("ScreenShots");

        player.Press(Key.F10);

        Assert.Equal(1, player.Log.TakeErrors(reason));
        Assert.Empty(Directory.GetFiles(player.Device.PathOf("ScreenShots")));
        Assert.False(player.Sees("Preview/Holder") || player.Sees("Photos/Saving"));
        player.CloseWindow("NotSaved/OK");

        (player.Game.ScreenSize, player.Device.Disk.Fails) = ((54, 96), (_, _) => false);
        // With the disk working again the next photo is file 0, so the failed one has not moved
        // the counter.
        player.TakePhoto();
        Assert.True(File.Exists(player.ShotPath(0)));
    }

    [Fact]
    public void Shot_numbers_past_the_largest_start_again_from_the_first_that_is_free()
    {
        // A counter at int.MaxValue yields file int.MaxValue - 1, the last whose following number
        // still fits an int. The next photo searches from 0, finds it taken, becomes file 1 and
        // announces 2.
        player.Restart(meanwhile: () => player.Device.WithPreferences(("ScreenShotNumber", int.MaxValue)).WithFile("ScreenShots/ScreenShot0.png", "first"));
        player.EnterStudio();
        List<int> announced = [];
        player.The<ScreenShotHandler>().onScreenShotTaken += (_, shot) => announced.Add(shot.number);

        player.TakePhoto();
        player.TakePhoto();

        Assert.Equal([int.MaxValue, 2], announced);
        Assert.True(File.Exists(player.ShotPath(int.MaxValue - 1)) && File.Exists(player.ShotPath(1)));
        Assert.Equal("first", File.ReadAllText(player.ShotPath(0)));
    }
}
