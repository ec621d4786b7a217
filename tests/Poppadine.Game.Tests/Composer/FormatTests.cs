/*
 * Checks the texts in which characters and scenes are stored and exchanged, comparing them
 * character for character, since field order and separators are part of the format. Character
 * looks go from joined ids to JSON and back, and scene objects are written to and read from their
 * separated text. The last test takes such a text through SceneRecord to a post, which the board's
 * viewer must read back unchanged.
 */
using Poppadine.Game.Composer.SavedScenes;

namespace Poppadine.Game.Tests.Composer;

public sealed class FormatTests
{
    /// <summary>
    /// The values test the number format: -35.5 is padded to -35.50, and -0.001 has to come out as
    /// 0.00 and not -0.00.
    /// </summary>
    private static readonly Placement Somewhere = new(new(120, -35.5f, -0.001f), new(0, 0, 30), new(0.5f));

    [Fact]
    public void A_boy_is_written_with_his_keys_in_their_own_order_and_his_skin_twice()
    {
        // Each piece's id equals its position, so the JSON shows which position feeds which key:
        // boyBackHair holds 1 although it is listed after boyFrontHair with 15.
        var ids = string.Join('@', Enumerable.Range(0, 28)) + "@A@B@C@D";
        var boy = CharacterLook.FromIds(ids, isBoy: true);

        // The closing text adds an empty field and the skin, D, once more. Reading it back must
        // ignore both.
        Assert.Equal(ids + "@@D@", boy.Terminated);
        Assert.Equal(ids, CharacterLook.FromIds(boy.Terminated, isBoy: true).Joined);
        Assert.Equal(
            """
            { "presetBody": 0, "boyArms": 0, "boyBag": 2, "boyBandana": 3, "boyBlush": 4, "boyCoats": 5, "boyEarring": 6, "boyEyebrow": 8,
            "boyEar": 7, "boyEye": 9, "boyFrontArms": 10, "boyFrontCoat": 11, "boyfaceMarks": 12, "boyFaceProp": 13, "boyGlasses": 14,
            "boyFrontHair": 15, "boyBackHair": 1, "boyHat": 16, "boyHead": 17, "boyHeadDeco": 18, "boyLeftArm": 19, "boyMask": 20,
            "boyMouth": 21, "boyNeck": 22, "boyNose": 23, "boyOutfit": 24, "boyPants": 25, "boyRightArm": 26, "boyShirt": 27,
            "brownColor": "A", "hairColor": "B", "backHairColor": "C", "bodyColor": "D"}
            """.ReplaceLineEndings(" "),
            boy.ToJson());
    }

    [Fact]
    public void A_girl_comes_back_from_her_json_with_her_trousers_listed_last()
    {
        var ids = string.Join('@', Enumerable.Range(0, 29)) + "@A@B@C@D@E@F";
        var json = CharacterLook.FromIds(ids, isBoy: false).ToJson();

        Assert.Contains("""
            "girlOutfits": 25, "girlRightArm": 27, "girlShirt": 28, "girlPants": 26, "brownColor": "A"
            """, json);
        // The trousers sit at position 26 but are listed after 28, so reading has to go by key and
        // not by order. Unlike the boy's, her closing text adds only the separator.
        Assert.Equal(ids + "@", CharacterLook.FromJson(json)!.Terminated);
    }

    [Fact]
    public void Placed_objects_are_written_field_by_field_and_one_of_no_kind_leaves_a_gap_except_at_the_front()
    {
        const string Place = "(120.00, -35.50, 0.00);(0.00, 0.00, 30.00);(0.50, 0.50, 0.50)";
        // The null at the front vanishes, while the one in the middle leaves the empty part seen
        // as "||". The balloon's text holds both separators and is stored as Base64, so it cannot
        // split its record.
        SceneEntry?[] entries =
        [
            null,
            new CharacterEntry("girl", 7, Somewhere, IsFlipped: true),
            null,
            new StickerEntry("DraggableFood", 3, Somewhere, "FF7AA8FF", IsFlipped: false),
            new BalloonEntry(2, "a;|b", Somewhere),
        ];

        Assert.Equal(
            $"bodyPreset;girl;7;1;{Place};True||draggable;DraggableFood;3;{Place};FF7AA8FF;False|speech;2;YTt8Yg==;{Place}",
            SceneObjectText.Write(entries));
    }

    [Fact]
    public void An_older_scene_becomes_a_post_whose_numbers_count_entries_and_objects_apart()
    {
        // Entries here are boy, gap, balloon. matchingItemID counts the gap and starts at 1,
        // giving 1 and 3, while siblingID counts only real objects from 0, giving 0 and 1.
        var entries = SceneObjectText.Read("bodyPreset;boy;1;0;(1,2,3);(0,0,0);(1,1,1)||SpeechBalloon;4;aGk=;(100, 50, 0);(0,180,5);(2,2,2)");

        var outfit = CharacterLook.Of(isBoy: true, _ => 1, _ => "FFFFFFFF").Joined;
        var post = SceneRecord.Of(new(3, 2, entries), _ => outfit).ToJson();

        Assert.Equal(
            $$"""
            {"backgroundID":3,"comicID":2,"draggableDataInfos":[{"itemID":4,"type":"Speech","category":"SpeechBalloon",
            "position":{"x":100,"y":50,"z":0},"rotation":{"x":0,"y":180,"z":5},"scale":{"x":2,"y":2,"z":2},"color":"","base64Text":"aGk=",
            "siblingID":1,"matchingItemID":3}],"charactersDatas":[{"presetGender":"boy","presetOutfitIds":"{{Base64Text.ConvertToBASE64(outfit)}}",
            "position":{"x":1,"y":2,"z":3},"rotation":{"x":0,"y":0,"z":0},"scale":{"x":1,"y":1,"z":1},"siblingID":0,"matchingItemID":1}]}
            """.ReplaceLineEndings(""),
            post);
        Assert.Equal(post, Game.Board.Viewer.PostedScene.Read(post).ToJson());
    }
}
