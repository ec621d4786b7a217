/*
 * Checks that a scene travels from one player's composer through the server to another player's
 * feed, and what the upload button and its notice say when it does not. A scene must be saved
 * before the upload button can post it, so the tests save first and then tap or use
 * PostSavedScene. Failures come from the hooks on Web, where Fails stands for no connection and
 * Refuses for an answer with an error status. Describe turns placed objects into lines of text, so
 * that the made and the posted scene can be compared as lists.
 */
using System.Net;
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.SavedScenes;
using Poppadine.Game.Core.Localisation;

namespace Poppadine.Game.Tests.Board;

public class SharingTests : BoardTest
{
    [Fact]
    public void Two_players_on_one_server_see_and_like_what_the_other_has_made()
    {
        // The preset gives the profile picker a character to choose a few steps later.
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
        // Half turns about X and Y together equal one half turn about Z, so this rotation has more
        // than one set of angles. The description is taken after it, so the posted picture must
        // read with the same ones.
        Player.Placed[^1].Child(SpeechBalloon.Picture).LocalEulerAngles = new(180, 180, 0);
        var made = Describe(Player.Placed);
        Player.SaveScene();
        Player.PostSavedScene();

        // The friend has a device of its own but shares the server, so whatever it sees has come
        // through the board.
        using var friend = Testing.Player.InStudio(device: Server.Connect());
        friend.OpenBoard("Kiwi");
        friend.ReadNextPost();
        Assert.Equal("Mochi", friend.Read("Author/Name"));
        Assert.True(friend.Sees("Author/BodyControllerBoy(Clone)"));
        // The shape's colour is not expected in the feed: where the maker's line has FF7AA8FF, the
        // friend's has FFFFFFFF. Place, scale, angle and text must match after rounding.
        Assert.Equal(made.Select(line => line.Replace("FF7AA8FF", "FFFFFFFF")), Describe(friend.PostedObjects));
        friend.ToggleLike();

        Player.CloseSavedScenes();
        Player.CloseComposer();
        Player.OpenBoard();
        Player.OpenFeed("Week");
        // The friend's like is counted, while the button still offers Like because Mochi has not
        // liked the post herself.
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
        Assert.Equal("The board cannot be reached right now.", Player.Read("SceneNotPosted/Message"));
        Player.CloseWindow("SceneNotPosted/OK");

        Web.Fails = _ => false;
        // This tap and the two calls after it ask for the same scene to be posted, yet the highest
        // post ID must end at 1. No name was given, so the post is signed Anonymous.
        Player.Tap("UploadScene");
        Player.PostSavedScene();
        Player.PostSavedScene();
        Player.Wait(0.5f);

        Assert.Equal("1", Server.Ask("GetMaxIDInPosts.php"));
        Assert.Contains("\"PLAYER_NAME\":\"Anonymous\"", Server.Ask("LoadNewPosts.php", ("postRowCount", 0)));
    }

    [Theory]
    [InlineData(600, null, "This scene holds more than the board takes. Take some stickers out, and post it again.")]
    [InlineData(1, HttpStatusCode.InsufficientStorage, "The board's disk is full, so it cannot keep anything new.")]
    public void A_scene_that_the_board_refuses_is_not_sent_and_the_player_is_told_why(int stickers, HttpStatusCode? refusal, string told)
    {
        Player.OpenComposer();
        Player.PlaceSticker("Shapes");
        Player.SaveScene();
        var scene = Player.The<SceneDataHolder>().sceneData;
        // The saved scene is filled directly, as placing 600 stickers by hand would be slow: one
        // is there and 599 repeats join it. In the other row 1 - 1 adds nothing, and the hook does
        // the refusing.
        scene.draggableDataInfos.AddRange(Enumerable.Repeat(scene.draggableDataInfos[0], stickers - 1));
        // The request that posts a scene begins with a space, so the prefix needs it too.
        Web.Refuses = request => request.StartsWith(" playerName") ? refusal : null;

        Player.Tap("UploadScene");
        Player.WaitUntil(() => Player.Sees("SceneNotPosted"));

        Assert.Equal(("Not sent", told), (Player.Read("UploadScene"), Player.Read("SceneNotPosted/Message")));
        Assert.Equal("0", Server.Ask("GetMaxIDInPosts.php"));
    }

    [Theory]
    [MemberData(nameof(FeedTests.AllLanguages), MemberType = typeof(FeedTests))]
    public void Every_reason_for_a_refusal_fits_in_the_name_window_and_the_notice(Languages language)
    {
        Device.WithPreferences(("WichLanguage", language.ToString()));
        Web.Refuses = _ => HttpStatusCode.InsufficientStorage;
        Player.Tap("SideMenu/Board");
        Player.Type("Star");
        Player.Tap("NameWindow/OK");
        Player.WaitUntil(() => Player.Sees("NameWindow/Failed"));
        Assert.Empty(Player.CrampedLabels());
        Player.CloseWindow("NameWindow/Close");
        Player.CloseBoard();

        Player.OpenComposer();
        Player.SaveScene();
        // Null stands for no connection: Refuses then lets requests through and Fails stops them.
        // For the three statuses it is the other way round.
        foreach (var refusal in new HttpStatusCode?[] { HttpStatusCode.InsufficientStorage, HttpStatusCode.RequestEntityTooLarge, HttpStatusCode.BadRequest, null })
        {
            Web.Refuses = _ => refusal;
            Web.Fails = _ => refusal is null;
            Player.Tap("UploadScene");
            Player.WaitUntil(() => Player.Sees("SceneNotPosted"));
            Assert.Empty(Player.CrampedLabels());
            // The notice has to be closed before the next round, or the wait for it would end on
            // the old one.
            Player.CloseWindow("SceneNotPosted/OK");
        }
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
