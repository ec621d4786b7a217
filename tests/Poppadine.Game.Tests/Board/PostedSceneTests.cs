/*
 * Checks how the scene of a post is rebuilt on the card from its JSON, including records that are
 * damaged, hostile in size or written by strangers. Most tests hand a `SceneData` to `Show`, which
 * posts it and pages to it, and then inspect `Player.PostedObjects`. Others page from one post to
 * the next and check that copies and drawings of the last one are let go. Those hold weak
 * references, because an ordinary one would keep alive the very object whose release is being
 * tested.
 */
using Poppadine.Game.Board.Viewer;
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Stickers;
using static Poppadine.Testing.SamplePosts;

namespace Poppadine.Game.Tests.Board;

public class PostedSceneTests : BoardTest
{
    private static readonly CharacterLook Boy = Character(isBoy: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_character_wears_every_piece_and_tint_of_its_record(bool isBoy)
    {
        // Each tint is derived from its key, so that a mix-up shows: a key `hair` would give
        // 046861FF, from its length, its first two letters in hex and full opacity.
        var look = CharacterLook.Of(
            isBoy,
            piece => piece.List == outfitType.girlShirt ? 999 : Character(isBoy, 2).IdOf(piece)!.Value,
            tint => $"{tint.Key.Length:X2}{(int)tint.Key[0]:X2}{(int)tint.Key[1]:X2}FF");

        Show(new SceneData { charactersDatas = [Standing(look)] }.ToJson());

        var rig = Player.PostedObjects.Single().Children[^1];
        // Reads the look back from the images on the rig. A layer whose drawing has no id counts
        // as -1, so a piece that was not put on makes the comparison fail.
        var worn = CharacterLook.Of(isBoy, piece => Address.IdOn(rig.Layer(piece)) ?? -1, tint => rig.Layer(tint.CategoryOf(isBoy)).Color.ToHex());
        Assert.Equal(look.Joined, worn.Joined);
    }

    [Fact]
    public void Objects_take_their_places_and_order_but_not_their_tint_and_cannot_be_touched()
    {
        Show(new SceneData
        {
            charactersDatas = [Standing(Character(isBoy: true)) with { matchingItemID = 1, siblingID = 0 }],
            draggableDataInfos =
            [
                Sticker(DraggableCategories.ItemsDraggableShapes, x: 120)
                    with { color = "62D9A0FF", rotation = new(0, 0, 30), matchingItemID = 3, siblingID = 2 },
                Balloon("やあ <b>!") with { matchingItemID = 2, siblingID = 1 },
                Balloon("") with { type = "Future" },
            ],
        }.ToJson());

        // The ids follow `siblingID`, not the order of the lists, where the shape comes before the
        // balloon.
        Assert.Equal([1, 2, 3], Player.PostedObjects.Select(item => item.Get<SceneItemInformation>().itemID));
        var shape = Player.PostedObjects[2];
        // The record asks for 62D9A0FF, yet the shape stays white; its place and its turn are
        // taken over.
        Assert.Equal(("FFFFFFFF", 120, 30), (shape.Get<DraggableInfo>().childImage.Color.ToHex(), shape.LocalPosition.X, shape.EulerAngles.Z));
        Assert.Equal("やあ <b>!", SpeechBalloon.TextOf(Player.PostedObjects[1]).Text);
        // A pointer over the middle of the shape finds the card's face behind it, so the shape
        // does not take touches.
        Assert.Equal("Face", Player.Game.Input.Pointer.ObjectAt(shape.CanvasPosition)?.Name);
    }

    [Fact]
    public void Copies_that_share_a_tag_move_together_for_every_record_that_names_it()
    {
        Show(new SceneData
        {
            draggableDataInfos =
            [
                Sticker(DraggableCategories.DraggableAnimals) with { matchingItemID = 5, siblingID = 2 },
                Sticker(DraggableCategories.DraggableFood) with { matchingItemID = 5, siblingID = 0 },
                Sticker(DraggableCategories.ItemsDraggableShapes) with { matchingItemID = 7, siblingID = 1 },
            ],
        }.ToJson());

        // Food has `siblingID` 0, the shape 1 and the animal 2. The result follows these numbers
        // although food and animal share tag 5.
        Assert.Equal(
            [nameof(DraggableCategories.DraggableFood), nameof(DraggableCategories.ItemsDraggableShapes), nameof(DraggableCategories.DraggableAnimals)],
            Player.PostedObjects.Select(item => item.Get<DraggableInfo>().type));
    }

    /// <summary>
    /// The last value is how many objects the bad record still yields. Only the one with an unknown
    /// item, an extreme `siblingID` and an unreadable colour is shown; the others are dropped.
    /// </summary>
    [Theory]
    [InlineData("draggableDataInfos", """{"type":"Speech","base64Text":"%%%"}""", 0)]
    [InlineData("draggableDataInfos", """{"type":"Drag","category":"../Backgrounds","itemID":1}""", 0)]
    [InlineData("draggableDataInfos", """{"type":"Drag","category":"DraggableFood","scale":{"x":1e9,"y":1e9}}""", 0)]
    [InlineData("draggableDataInfos", """{"type":"Drag","category":"DraggableFood","rotation":{"z":1e999}}""", 0)]
    [InlineData("draggableDataInfos", """{"type":"Drag","category":"DraggableFood","itemID":1e30}""", 0)]
    [InlineData("draggableDataInfos", """{"type":"Drag","category":"DraggableFood","itemID":-7,"siblingID":-2147483648,"color":"?"}""", 1)]
    [InlineData("draggableDataInfos", "null", 0)]
    [InlineData("charactersDatas", """{"presetOutfitIds":"not Base64"}""", 0)]
    [InlineData("charactersDatas", """{"presetOutfitIds":null,"position":7}""", 0)]
    [InlineData("charactersDatas", """{"presetOutfitIds":"MUAyQDNANEA1"}""", 0)]
    public void An_unsound_object_costs_no_more_than_itself(string list, string unsound, int shownOfIt)
    {
        // The bad record goes in front of the sound ones, so a reader that gave up at it would
        // lose them too. The added comma relies on the list not being empty.
        Show(Scene(1).ToJson().Replace($"\"{list}\":[", $"\"{list}\":[{unsound},"));

        Assert.Equal(7 + shownOfIt, Player.PostedObjects.Count);
        // Drawing the scene shows that what was accepted can also be rendered, not merely built.
        Player.Picture(width: 108).Dispose();
    }

    [Fact]
    public void A_stranger_s_tint_is_quoted_in_the_log_only_in_part_and_a_tint_that_the_boy_lacks_not_at_all()
    {
        // The hair tint carries a line break and a forged log entry, followed by 100,000 letters.
        // The log must quote it on one line and cut it short.
        var look = CharacterLook.Of(isBoy: true, piece => Boy.IdOf(piece)!.Value, tint => tint == CharacterTint.Hair ? $"FF\n[Error] forged{new string('Z', 100_000)}" : Boy[tint]);

        Show(new SceneData { charactersDatas = [Standing(look)] }.ToJson());
        Player.Wait(0.2f);

        // `Assert.Single` also proves that no other tint of this look is complained about.
        var quoted = Assert.Single(Player.Log.Lines, line => line.Contains("is no colour"));
        Assert.InRange(quoted.Length, 200, 400);
        Assert.DoesNotContain('\n', quoted);
    }

    [Fact]
    public void The_largest_crowd_that_the_server_takes_comes_out_whole()
    {
        Show(new SceneData { charactersDatas = [.. Enumerable.Range(1, 500).Select(Placed)] }.ToJson());

        Assert.Equal(Enumerable.Range(1, 500), Player.PostedObjects.Select(item => item.Get<SceneItemInformation>().itemID));

        // Numbers run from 1 but places from 0, so the ids must come out as 1 to 500 in order.
        static CharactersData Placed(int number) => Standing(Boy) with { matchingItemID = number, siblingID = number - 1 };
    }

    [Fact]
    public void Giants_and_a_novel_are_cut_down_to_what_a_frame_can_bear()
    {
        // 400 characters at five times their size stay far below the 500 that are shown whole at
        // normal size, so it must be their size that reduces them to ten or fewer.
        var scene = new SceneData { charactersDatas = [.. Enumerable.Repeat(Standing(Boy) with { scale = new(5) }, 400)] };
        // Posted before the giants, so it is the older post and the next page after them.
        Server.Post(0, new SceneData { draggableDataInfos = [Balloon(new string('w', 200_000))] }.ToJson());

        Show(scene.ToJson());
        Assert.InRange(Player.PostedObjects.Count, 1, 10);

        Player.ReadNextPost();
        Assert.Equal(PostedScene.LongestText, SpeechBalloon.TextOf(Player.PostedObjects.Single()).Text.Length);
    }

    [Fact]
    public void Nothing_of_one_post_stays_for_the_next()
    {
        var stranger = Server.Join("Stranger");
        Server.Ask("SetPlayerCharacter.php", ("playerID", stranger), ("playerCharacter", """{"presetBody":[]}"""));
        // The background and the comic do not exist and the character list is a number. The
        // scenery must fall back to id 0 instead of keeping what Star's post showed.
        Server.Post(stranger, """{"backgroundID":4040,"comicID":"x","charactersDatas":7}""");
        Server.Post(Server.Join("Star", Character(isBoy: true)), Scene(1).ToJson());
        Player.OpenBoard();
        // Counted before any post is shown. The same number at the end means that everything
        // loaded for Star was released and the stranger's post holds nothing extra.
        var handles = Player.Game.Assets.OpenHandles;

        Player.ReadNextPost();
        Player.ReadNextPost();

        Assert.Equal("Stranger", Player.Read("Author/Name"));
        Assert.Empty(Player.Find("Author/Character").Children);
        Assert.Empty(Player.PostedObjects);
        Assert.All(Player.Find("Post/Scene").All<Image>(), scenery => Assert.Equal(0, Address.IdOn(scenery)));
        Assert.Equal(handles, Player.Game.Assets.OpenHandles);
    }

    [Fact]
    public void Leaving_a_crowd_shows_the_next_post_only_whole_and_lets_go_of_every_copy_of_the_crowd()
    {
        PostScenes(0);
        Server.Post(0, new SceneData { charactersDatas = [.. Enumerable.Range(0, 120).Select(number => Standing(Character(number % 2 == 0, number), number - 60))] }.ToJson());
        Player.OpenBoard();
        Player.ReadNextPost();
        var crowd = CopiesShown();
        var place = Player.BoardSession.communityBoardSceneLoader.instantiatePlace;
        HashSet<int> countsInSight = [];

        Player.SwipePost();
        // The condition doubles as a probe: at each check it notes how many copies are there while
        // the place is visible. It ends at the first visible count other than 120, so a half-built
        // post would be caught as a third number or instead of 7.
        Player.WaitUntil(() =>
        {
            if (place.Opacity > 0)
            {
                countsInSight.Add(place.Children.Count);
            }

            return place.Opacity > 0 && place.Children.Count != 120;
        });
        Player.WaitForCard();
        GC.Collect();

        // A set has no order to rely on, so the counts are sorted and turned round before the
        // comparison.
        Assert.Equal([120, 7], countsInSight.Order().Reverse());
        Assert.Equal(("Author 1", "Scene 1"), (Card.Item1, Card.Item2));
        Assert.DoesNotContain(crowd, copy => copy.IsAlive);
    }

    [Fact]
    public void A_new_post_frees_the_drawings_of_the_last_but_not_those_that_the_studio_still_shows()
    {
        PostScenes(0, 0);
        Player.OpenBoard();
        // The studio keeps showing this sprite behind the board, so asking for its address later
        // must return the same instance and not a fresh load.
        var studioHead = Player.Outfit.Layer(outfitType.boyHead).Sprite!;
        Player.ReadNextPost();
        var sticker = LastStickersDrawing();

        Player.ReadNextPost();
        GC.Collect();

        Assert.False(sticker.IsAlive);
        Assert.Same(studioHead, Player.Game.Assets.Sprite(studioHead.Address));
    }

    [Theory]
    [InlineData("x")]
    [InlineData("12a")]
    public void An_id_that_is_no_number_leaves_the_picture_and_empties_its_second_layer(string itemId)
    {
        Player.OpenBoard();
        // Two different blanks, so the assertion can tell an untouched picture from one that took
        // the other's sprite.
        var (shown, skin) = (Engine.Assets.Sprite.Blank("7"), Engine.Assets.Sprite.Blank("8"));
        var layer = new SceneObject("Layer", new SceneObject("Skin").With(new Image { Sprite = skin })).With(new Image { Sprite = shown });
        layer.SetParent(Player.Find("CommunityBoard"));

        // `12a` begins with digits but is still no number, so it must not be read as 12. The outer
        // picture stays as it was, and the child layer gets the empty image.
        Player.BoardSession.communityBoardAssetHelper.LoadImage(layer.Get<Image>(), SetOutfit.PieceFolder(Categories.Find("Arms", isBoy: true)!), itemId);
        Player.Frames(2);

        Assert.Equal((shown, SetOutfit.removeItemImage), (layer.Get<Image>().Sprite, layer.Children[0].Get<Image>().Sprite));
    }

    /// <summary>
    /// Only weak references leave this method, so the returned array keeps no copy alive.
    /// </summary>
    private WeakReference[] CopiesShown() => [.. Player.PostedObjects.Select(copy => new WeakReference(copy))];

    // A method of its own, so that no local variable keeps the sprite alive.
    private WeakReference LastStickersDrawing() => new(Player.Find("Post/Objects").All<DraggableInfo>().Last().childImage.Sprite);

    /// <summary>
    /// Posts the scene before the board is opened, so that it is the newest and the first step from
    /// the opening page reaches it. Anything a test posted earlier comes after it.
    /// </summary>
    private void Show(string sceneJson)
    {
        Server.Post(0, sceneJson);
        Player.OpenBoard();
        Player.ReadNextPost();
    }
}
