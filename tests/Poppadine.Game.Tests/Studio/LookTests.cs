/*
 * Checks how the idols look: hair and skin colours, a reset, the dressing of a rig, the zoom and
 * the place of the bottom menu. Most tests work on the studio's two rigs through player.Outfit,
 * choosing a category and then a swatch or a tone, and read the colours back from the images.
 * Colours are compared as eight-digit hex text, the same text that names a swatch. LookOf takes a
 * picture of a whole rig, so that a later state can be compared with an earlier one.
 */
using Poppadine.Game.Core.Modes;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Panels;
using Poppadine.Game.Studio.Rig;
using static Poppadine.Game.Core.Modes.GameStateHandler.GameState;

namespace Poppadine.Game.Tests.Studio;

public class LookTests
{
    private const string Pink = "FFB5CFFF";
    private const string Tan = "C49C86FF";

    /// <summary>
    /// The last argument names the layers in the order of Categories.All, as the comparison heeds
    /// order. For the girl, DecoHair with all hair on colours four layers, while MiddleHair with it
    /// switched off colours one. Eyebrow stays alone even with the switch on.
    /// </summary>
    [Theory]
    [InlineData(true, "FrontHair", true, "BackHair FrontHair")]
    [InlineData(false, "DecoHair", true, "BackHair DecoHair FrontHair MiddleHair")]
    [InlineData(false, "MiddleHair", false, "MiddleHair")]
    [InlineData(false, "Eyebrow", true, "Eyebrow")]
    public void A_swatch_colours_the_layers_that_the_open_category_stands_for(bool asBoy, string category, bool allHair, string coloured)
    {
        using var player = Player.InStudio(asBoy);
        player.OpenCategory(category);
        if (!allHair)
        {
            player.Tap("AllHair");
        }

        player.Tap($"Swatches/{Pink}");
        // Hair colours are set by a routine, so the layers are read only after some frames have
        // passed.
        player.Wait(0.2f);

        Assert.Equal(coloured.Split(' '), Categories.All.Where(each => player.Outfit.Layer(each).Color.ToHex() == Pink).Select(each => each.Name));
        Assert.Equal(Pink, player.Shown("Swatches/Chosen").Single().Parent!.Name);
    }

    [Fact]
    public void After_a_change_of_idol_the_tick_marks_the_colour_of_the_idol_on_the_stage()
    {
        // The category is opened for one idol and the swatch tapped for the other, with no
        // category opened in between. Layer and tick must both follow the idol now on the stage.
        using var player = Player.InStudio();
        player.OpenCategory("BackHair");
        player.Tap("Idols/Girl");
        player.Tap($"Swatches/{Pink}");
        player.Wait(0.2f);

        Assert.Equal(Pink, player.Layer("BackHair").Color.ToHex());
        Assert.Equal(Pink, player.Shown("Swatches/Chosen").Single().Parent!.Name);
    }

    [Fact]
    public void A_skin_tone_reaches_all_eleven_skin_images_and_no_cloth()
    {
        using var player = Player.InStudio();
        player.OpenCategory("Head");
        player.Tap($"SkinTones/{Tan}");

        var tinted = player.Outfit.CurrentRig.All<Image>().Where(image => image.Color.ToHex() == Tan).Select(image => image.Object.Name);
        // Three named images and eight called Skin make the eleven. Sorting the names keeps the
        // check free of the order of images in the rig.
        Assert.Equal(["Body", "Head", "Nose", .. Enumerable.Repeat("Skin", 8)], tinted.Order());
        Assert.Equal(Tan, player.Outfit.bodyColor);

        player.OpenCategory("Shirt");
        Assert.False(player.Sees("Swatches"));
    }

    [Fact]
    public void A_colour_that_cannot_be_read_leaves_its_layer_white_and_says_why()
    {
        using var player = Player.InStudio();
        var hair = player.Layer("FrontHair");

        // The routine is started directly, because the swatches offer no text that fails to parse.
        player.Outfit.StartRoutine(SetOutfit.SetHairColors(imageHair: hair, hairColor: "pink"));
        player.Wait(0.2f);

        Assert.Equal(Color.White, hair.Color);
        Assert.Single(player.Log.Lines, line => line.Contains("\"pink\" is no colour"));
    }

    [Theory]
    [InlineData(true, "Nose")]
    [InlineData(false, "Head")]
    public void A_reset_brings_back_the_default_look_and_leaves_the_other_character_alone(bool asBoy, string othersChoice)
    {
        // The studio opens with the idol that is not reset, who gets a piece of their own first.
        // With asBoy true, the girl puts on a Nose before the boy is dressed and reset.
        using var player = Player.InStudio(!asBoy);
        var (resetRig, otherRig) = (player.Outfit.RigOf(asBoy), player.Outfit.RigOf(!asBoy));
        // This picture has to be taken before any piece is put on, since it stands for the default
        // look.
        var fresh = LookOf(resetRig);
        player.WearAny(othersChoice);
        var others = LookOf(otherRig);
        player.Tap(asBoy ? "Idols/Boy" : "Idols/Girl");
        player.WearAny("Outfit");
        player.WearAny("Head");
        player.Tap($"SkinTones/{Tan}");
        player.WearAny("Eyebrow");
        player.Tap($"Swatches/{Pink}");

        player.Tap("Reset");
        // The reset runs behind a loading screen and an interstitial, so the looks are compared
        // only once that screen has gone.
        Assert.True(player.Sees("LoadingScreen"));
        player.CloseInterstitial();
        player.WaitUntil(() => !player.Sees("LoadingScreen"));

        Assert.Equal(fresh, LookOf(resetRig));
        Assert.Equal(others, LookOf(otherRig));
        // The saved ids must match the rig too, not just the images.
        Assert.All(Categories.Of(asBoy), category => Assert.Equal(player.Worn(category.Name), player.Progress.WornIds[category.List]));
    }

    [Theory]
    [InlineData(true, "13 2 64 75")]
    [InlineData(false, "17 1 47 119")]
    public void A_copy_of_a_rig_is_dressed_and_registered_before_it_joins_the_scene(bool isBoy, string ids)
    {
        // The copy is made in the title scene under a loose parent, so its clothes must come from
        // instantiating it and not from the studio.
        using var player = new Player(SceneNames.Play);
        var parts = Rigs.Of(isBoy).Instantiate(new SceneObject("Loose")).Get<BodyPartsHandler>().bodyParts
            .ToDictionary(part => isBoy ? part.boyClotheParts.ToString() : part.girlClotheParts.ToString());

        // Building the dictionary throws on a repeated key, so together with this comparison each
        // category has exactly one body part.
        Assert.Equal(Categories.Of(isBoy).Select(category => category.Name).Order(), parts.Keys.Order());
        // Ids and names pair up by position: for the boy, Shirt is 13, Eye 2, Mouth 64 and Pants
        // 75.
        Assert.Equal(ids.Split(' '), "Shirt Eye Mouth Pants".Split(' ').Select(name => parts[name].bodyPartImage!.Sprite!.Name));
        Assert.Equal("1_1", parts["Arms"].bodyPartImageAlternative!.Sprite!.Name);
    }

    // A zoom ends on the frame that finds a body at its size, and leaves the heights where the frame before moved them:
    // a few canvas units short of their goals.
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void Both_idols_zoom_to_one_spot_and_return_to_one_floor_at_any_frame_rate(int framesASecond)
    {
        using var player = Player.InStudio();
        player.SecondsAFrame = 1f / framesASecond;
        var (zoom, boy, girl) = (player.The<CharacterZoom>(), player.Outfit.boyBodyController, player.Outfit.girlBodyController);
        var atRest = boy.CanvasBounds;
        Assert.Equal(atRest.Min.Y, girl.CanvasBounds.Min.Y, 0.1f);

        // Two taps in a row must still end zoomed in; the second may not turn the first one back.
        player.Tap("Zoom");
        player.Tap("Zoom");
        ZoomUntil(isZoomed: true);
        Assert.Equal(atRest.Size.Y * 2, girl.CanvasBounds.Size.Y, 0.1f);
        // Sizes are held to a tenth of a unit, but heights get 5, because they stop a little short
        // of their goal.
        Assert.Equal(boy.CanvasBounds.Min.Y, girl.CanvasBounds.Min.Y, 5f);

        player.Tap("Zoom");
        ZoomUntil(isZoomed: false);
        Assert.Equal(atRest.Size, boy.CanvasBounds.Size);
        Assert.Equal(atRest.Min.Y, boy.CanvasBounds.Min.Y, 5f);
        Assert.Equal(atRest.Min.Y, girl.CanvasBounds.Min.Y, 5f);

        void ZoomUntil(bool isZoomed)
        {
            // The heights are read before each frame is run, so when the loop ends they are those
            // from just before the frame that set isZoomed. That last frame must not have moved
            // either idol.
            var heights = (boy.AnchoredPosition.Y, girl.AnchoredPosition.Y);
            for (; zoom.isZoomed != isZoomed; player.Frames())
            {
                heights = (boy.AnchoredPosition.Y, girl.AnchoredPosition.Y);
            }

            Assert.Equal(heights, (boy.AnchoredPosition.Y, girl.AnchoredPosition.Y));
            // One number fills both x and y, so the scale is (2, 2, 0) when zoomed and (1, 1, 0)
            // at rest.
            Assert.Equal(new Vector3(new Vector2(isZoomed ? 2 : 1), 0), girl.LocalScale);
        }
    }

    [Fact]
    public void The_bottom_menu_keeps_its_place_for_a_preset_and_is_not_moved_by_a_request_made_while_dressing()
    {
        using var player = Player.InStudio();
        var (modes, menu) = (player.The<GameStateHandler>(), player.Find("Bottom menu"));
        modes.SetState(SceneCreation);
        modes.SetState(SaveCharacter);
        Assert.Equal(BottomMenuHandler.saveCharaterPosition, menu.AnchoredPosition);

        modes.SetState(Dressing);
        // The menu is put by hand where Dressing would not have it. If the request below were
        // obeyed, it would leave this spot.
        menu.AnchoredPosition = BottomMenuHandler.scenePosition;
        BottomMenuHandler.Instance!.ChangeBottomMenuPosition(true);

        Assert.Equal(BottomMenuHandler.scenePosition, menu.AnchoredPosition);
    }

    /// <summary>
    /// The list is filled at once, so it keeps the addresses and colours of this moment while the
    /// rig changes later.
    /// </summary>
    private static List<(string Address, Color Color)> LookOf(SceneObject rig) =>
        [.. rig.All<Image>().Select(image => (image.Sprite!.Address, image.Color))];
}
