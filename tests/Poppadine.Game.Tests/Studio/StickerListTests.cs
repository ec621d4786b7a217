using Poppadine.Game.Studio.Stickers;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Studio;

public class StickerListTests
{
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
        Assert.Empty(player.Placed);

        player.Tap(locked);
        Assert.Single(player.Placed);
    }

    [Fact]
    public void A_frame_can_be_taken_off_and_another_put_on()
    {
        using var player = Composing("ComicFrame");
        var frame = player.Outfit.comicFramePlace.Get<Image>();

        foreach (var (id, opacity) in new[] { (2, 1f), (0, 0f), (3, 1f) })
        {
            player.ChooseScenery("Frames", id);
            Assert.Equal((id, id, opacity), (player.Outfit.comicFrameInfo.comicFrameId, Address.IdOn(frame), frame.Color.A));
        }
    }

    [Fact]
    public void The_bottom_menu_sinks_for_the_composer_and_comes_back_with_the_list_that_was_open()
    {
        using var player = Player.InStudio();
        var menu = player.Find("Bottom menu");
        player.OpenCategory("Hat");

        player.OpenComposer();
        Assert.Equal(new Vector2(0, 100), menu.AnchoredPosition);

        player.CloseComposer();
        Assert.Equal((new Vector2(0, 300), "Hat"), (menu.AnchoredPosition, player.Outfit.OpenCategory));
    }

    private static IEnumerable<OutfitButton> Listed(Player player) => player.Outfit.draggablesIconsPlace.All<OutfitButton>();

    private static Player Composing(string category)
    {
        var player = Player.InStudio();
        player.OpenComposer();
        player.Outfit.InstantiateCategory(category);
        player.Frames();
        return player;
    }
}
