/*
 * Checks the composer's lists of stickers, backgrounds and frames, and how a placed sticker gets
 * its picture. Composing brings a studio to an open list in the needed order: studio, composer,
 * category, one frame. Listed then reads the buttons from the composer's own place, and
 * player.Placed holds what a tap put on the stage. Tagged skips the button and makes a sticker
 * directly, for tests that must act before its picture arrives. WithItemZero stands between the
 * game and its content to add an item 0.
 */
using Poppadine.Engine.Assets;
using Poppadine.Engine.Audio;
using Poppadine.Game.Studio.Stickers;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Studio;

public class StickerListTests
{
    /// <summary>
    /// The kind is what follows the comma in the category, and it need not match the folder: pet
    /// reads from DraggableAnimals.
    /// </summary>
    [Theory]
    [InlineData("pet", "DraggableAnimals")]
    [InlineData("food", "DraggableFood")]
    [InlineData("small", "ItemsDraggableSmall")]
    [InlineData("big", "ItemsDraggableBig")]
    [InlineData("speechBalloon", "SpeechBalloon")]
    [InlineData("ItemsDraggableShapes", "ItemsDraggableShapes")]
    public void Each_kind_places_the_stickers_of_its_own_folder(string kind, string folder)
    {
        using var player = Composing($"Draggable,{kind}");
        var button = Listed(player).First(listed => listed.isUnlocked);

        player.Tap(button.Object);
        player.Frames(2);

        var picture = player.Placed.Single().Get<DraggableInfo>().childImage;
        // The address shows that the picture belongs to the tapped button, and IsRunning that it
        // is really on display.
        Assert.Equal(($"Assets/Clothes/Draggable/{folder}/{button.id}.png", true), (picture.Sprite!.Address, picture.IsRunning));
        Assert.All(Listed(player), listed => Assert.Equal(Color.White, listed.Icon.Color));
        Assert.Equal(kind == "ItemsDraggableShapes", player.Sees("ShapeColours"));
    }

    [Fact]
    public void A_locked_sticker_opens_with_an_interstitial_and_is_placed_by_the_next_tap()
    {
        using var player = Composing("Draggable,pet");
        var locked = Listed(player).First(listed => listed.isADReward).Object;

        player.Tap(locked);
        player.Tap("Logic/Yes");
        player.CloseInterstitial();
        // The interstitial only unlocks. The tap that asked for it must not place a sticker
        // afterwards.
        Assert.Empty(player.Placed);

        player.Tap(locked);
        Assert.Single(player.Placed);
    }

    /// <summary>
    /// Each folder holds an item 0 here. Backgrounds then start 0, 1, 2 and frames 0, 0, 1, with
    /// two entries of that number, while stickers still start at 1.
    /// </summary>
    [Theory]
    [InlineData("Background", "Backgrounds", new[] { 0, 1, 2 })]
    [InlineData("ComicFrame", "ComicFrame", new[] { 0, 0, 1 })]
    [InlineData("Draggable,pet", "Draggable/DraggableAnimals", new[] { 1, 2, 3 })]
    public void A_background_or_a_frame_numbered_0_is_listed_and_a_sticker_numbered_0_is_not(string category, string folder, int[] first)
    {
        var device = new Device { Content = new WithItemZero(Device.ShippedContent, $"Assets/Clothes/{folder}/") };
        using var player = Composing(category, device);

        Assert.Equal(first, Listed(player).Take(3).Select(listed => listed.id));
    }

    [Fact]
    public void A_sticker_waits_once_for_its_picture_and_still_shows_it_when_it_was_hidden_before_the_picture_came()
    {
        using var player = Composing("Draggable,pet");
        var id = Listed(player).First(listed => listed.isUnlocked).id;
        var sticker = Tagged(player, copy => (copy.Get<DraggableInfo>().type, copy.Get<DraggableInfo>().draggableID) = ("DraggableAnimals", id));
        var tag = sticker.Get<DraggableInfo>();
        // Hidden before a single frame has run, the sticker has had no time to receive its
        // picture.
        sticker.Hide();
        player.Frames(2);

        sticker.Show();
        player.Frames(2);
        // The wait is kept to compare it after another hiding and showing: the same object must
        // still be there, which means that no second load began.
        var wait = tag.imageChange;
        sticker.Hide();
        sticker.Show();
        player.Frames(2);

        Assert.Equal((true, true), (tag.childImage.IsRunning, wait!.IsDone));
        Assert.Same(wait, tag.imageChange);
    }

    [Fact]
    public void A_tag_that_wakes_with_its_picture_already_there_leaves_the_picture_as_it_is()
    {
        using var player = Composing("Draggable,pet");
        var sprite = Listed(player).First().Icon.Sprite!;
        // The sprite is set on the child before the copy is shown, so the tag finds it on waking.
        // Its wait then counts as done at once, and the child stays inactive.
        var sticker = Tagged(player, copy => (copy.Get<DraggableInfo>().setOutfitLocal, copy.Children[0].Get<Image>().Sprite) = (false, sprite));
        player.Frames(2);

        var tag = sticker.Get<DraggableInfo>();
        Assert.Equal((true, false, sprite), (tag.imageChange!.IsDone, tag.childImage.Object.IsActive, tag.childImage.Sprite));
    }

    [Fact]
    public void A_frame_can_be_taken_off_and_another_put_on()
    {
        using var player = Composing("ComicFrame");
        var frame = player.Outfit.comicFramePlace.Get<Image>();

        // Frame 0 stands for none: the image goes fully clear, yet the id read from it must still
        // be 0. Choosing 3 afterwards brings the opacity back to 1.
        foreach (var (id, opacity) in new[] { (2, 1f), (0, 0f), (3, 1f) })
        {
            player.ChooseScenery("Frames", id);
            Assert.Equal((id, id, opacity), (player.Outfit.comicFrameInfo.comicFrameId, Address.IdOn(frame), frame.Color.A));
        }
    }

    [Fact]
    public void The_bottom_menu_sinks_for_the_composer_and_comes_back_with_no_list_open()
    {
        using var player = Player.InStudio();
        var menu = player.Find("Bottom menu");
        // A list is opened first, so that the empty category at the end shows that the composer
        // closed it.
        player.OpenCategory("Hat");

        player.OpenComposer();
        Assert.Equal(new Vector2(0, 100), menu.AnchoredPosition);

        player.CloseComposer();
        Assert.Equal((new Vector2(0, 300), ""), (menu.AnchoredPosition, player.Outfit.OpenCategory));
    }

    private static IEnumerable<OutfitButton> Listed(Player player) => player.Outfit.draggablesIconsPlace.All<OutfitButton>();

    // Placed as the wardrobe button places one, in the middle of a frame.
    private static SceneObject Tagged(Player player, Action<SceneObject> tag) =>
        player.Outfit.DraggableTemplate.Instantiate(player.Outfit.spawnCopiesPlace, copy =>
        {
            // Type, id and outfit must be set before Show, because the tag starts on its picture
            // when it wakes.
            copy.Get<DraggableInfo>().setOutfit = player.Outfit;
            tag(copy);
            copy.Show();
        });

    /// <summary>
    /// The caller owns the player returned and disposes of it.
    /// </summary>
    private static Player Composing(string category, Device? device = null)
    {
        var player = Player.InStudio(device: device);
        player.OpenComposer();
        player.Outfit.InstantiateCategory(category);
        player.Frames();
        return player;
    }

    /// <summary>The shipped content, with the item numbered 1 of a folder also numbered 0.</summary>
    private sealed class WithItemZero(IAssetSource shipped, string folder) : IAssetSource
    {
        public bool Exists(string address) => shipped.Exists(Shipped(address));

        /// <summary>
        /// The labels pass unchanged, so item 0 is never listed by label and can be found only by
        /// asking for its address.
        /// </summary>
        public IReadOnlyList<string> WithLabel(string label) => shipped.WithLabel(label);

        public Drawing ReadDrawing(string address, IReadOnlyCollection<string> hiddenParts) => shipped.ReadDrawing(Shipped(address), hiddenParts);

        public string ReadText(string address) => shipped.ReadText(address);

        public AudioClip ReadSound(string address) => shipped.ReadSound(address);

        public Stream ReadFont(string address) => shipped.ReadFont(address);

        /// <summary>
        /// Inside the folder, ".../Backgrounds/0.png" loses its last five characters and becomes
        /// ".../Backgrounds/1.png". The slash in the test keeps 10.png and 20.png as they are.
        /// </summary>
        private string Shipped(string address) => address.StartsWith(folder, StringComparison.Ordinal) && address.EndsWith("/0.png", StringComparison.Ordinal)
            ? $"{address[..^"0.png".Length]}1.png"
            : address;
    }
}
