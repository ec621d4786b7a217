using Poppadine.Game.Composer.Editing;

namespace Poppadine.Game.Tests.Board;

public class SharingTests : BoardTest
{
    [Fact]
    public void Two_players_on_one_server_see_and_like_what_the_other_has_made()
    {
        Player.SavePreset();
        Player.OpenBoard("Mochi");
        Player.PickProfileCharacter();
        Player.Tap("EmptyBoard/Compose");
        Player.PlaceCharacter("Boys");
        Player.Drag(Player.PlaceSticker("Shapes"), new(300, -200));
        Player.Tap("ShapeColours/FF7AA8");
        Player.Slide("Rotate", 0.7f);
        Player.WriteInBalloon(Player.PlaceSticker("Balloons"), "Olá, 世界!");
        Player.Tap("Flip");
        Player.Placed[^1].Child(SpeechBalloon.Picture).LocalEulerAngles = new(180, 180, 0);
        var made = Describe(Player.Placed);
        Player.SaveScene();
        Player.PostSavedScene();

        using var friend = Testing.Player.InStudio(device: Server.Connect());
        friend.OpenBoard("Kiwi");
        friend.ReadNextPost();
        Assert.Equal("Mochi", friend.Read("Author/Name"));
        Assert.True(friend.Sees("Author/BodyControllerBoy(Clone)"));
        Assert.Equal(made.Select(line => line.Replace("FF7AA8FF", "FFFFFFFF")), Describe(friend.PostedObjects));
        friend.ToggleLike();

        Player.CloseSavedScenes();
        Player.CloseComposer();
        Player.OpenBoard();
        Player.OpenFeed("Week");
        Assert.Equal(("Mochi", "Olá, 世界!", "1", "Like"), Card);
    }

    [Fact]
    public void The_upload_button_says_how_its_post_fares_and_posts_once_however_often_it_is_tapped()
    {
        Player.OpenComposer();
        Player.SaveScene();
        Web.Fails = _ => true;
        Player.Tap("UploadScene");
        Assert.Equal("Posting…", Player.Read("UploadScene"));
        Player.WaitUntil(() => Player.Read("UploadScene") == "Not sent");

        Web.Fails = _ => false;
        Player.Tap("UploadScene");
        Player.PostSavedScene();
        Player.PostSavedScene();
        Player.Wait(0.5f);

        Assert.Equal("1", Server.Ask("GetMaxIDInPosts.php"));
        Assert.Contains("\"PLAYER_NAME\":\"Anonymous\"", Server.Ask("LoadNewPosts.php", ("postRowCount", 0)));
    }

    // Every picture and text with its place and angle, to the precision that a saved scene keeps.
    private static List<string> Describe(IEnumerable<SceneObject> placed) =>
    [
        .. placed.SelectMany(item => item.Tree().Where(part => part.IsLive).Select(part => part.Graphic switch
        {
            Image { Sprite.IsBlank: false } image => $"{image.Sprite} {image.Color.ToHex()} {item.LocalPosition:F0} {item.LocalScale:F1} {part.EulerAngles:F0}",
            Label text when SpeechBalloon.IsOne(item) && text == SpeechBalloon.TextOf(item) => text.Text,
            _ => null,
        })).OfType<string>(),
    ];
}
