/*
 * Checks how worn pieces affect one another in the studio: which take others off, which only hide
 * parts of them, and how the record, the preset card and the composer follow. Most tests dress a
 * character through the player, where a worn id of 0 means that no piece is on, and then read
 * layers, hidden parts or record ids. Taking off and hiding are different things here, as a hidden
 * piece keeps its id. The last test compares the game's layer order and hiding rules with those of
 * the content project's rig.
 */
using Poppadine.Game.Studio.Rig;
using ArtRig = Poppadine.Content.Wardrobe.Rig;

namespace Poppadine.Game.Tests.Studio;

public class LayeringTests
{
    /// <summary>
    /// The results are filtered from this array and so come in its order. The expected lists must
    /// name their categories in the same order.
    /// </summary>
    private static readonly string[] Watched = ["Arms", "Pants", "Coats", "Outfit", "FrontCoat", "RightArm"];
    private static readonly string[] Hands = ["RightArm", "LeftArm", "FrontArms"];

    // A step puts a piece on, or takes it off when it begins with "-".
    [Theory]
    [InlineData(true, "RightArm Coats Outfit", "Arms Outfit")]
    [InlineData(true, "RightArm Coats Outfit -Outfit", "Arms Pants RightArm")]
    [InlineData(false, "Outfit Coats", "Arms Pants Coats")]
    [InlineData(false, "Coats RightArm FrontCoat", "Arms Pants FrontCoat")]
    [InlineData(false, "RightArm Coats -Coats", "Arms Pants RightArm")]
    [InlineData(true, "Outfit Shirt", "Arms Outfit")]
    public void Coats_and_outfits_take_off_what_they_cover_and_bring_it_back(bool asBoy, string steps, string worn)
    {
        using var player = Player.InStudio(asBoy);
        foreach (var step in steps.Split(' '))
        {
            // The list pattern splits off the sign, so "-Outfit" takes off the category "Outfit".
            // As a boy, RightArm, Coats, Outfit and then -Outfit ends with the pants and the right
            // arm back, but not the coat.
            if (step is ['-', .. var category])
            {
                player.TakeOff(category);
            }
            else
            {
                player.WearAny(step);
            }
        }

        Assert.Equal(worn.Split(' '), Watched.Where(category => player.Worn(category) != 0));
    }

    /// <summary>
    /// The boy's arms return with the front coat and the girl's with the ordinary coat. The other
    /// kind leaves them hidden.
    /// </summary>
    [Theory]
    [InlineData(true, "Coats", 0)]
    [InlineData(true, "FrontCoat", 1)]
    [InlineData(false, "Coats", 1)]
    [InlineData(false, "FrontCoat", 0)]
    public void Hidden_arms_return_with_one_kind_of_coat_for_each_gender_and_the_switch_follows(bool asBoy, string coat, int arms)
    {
        using var player = Player.InStudio(asBoy);
        player.OpenCategory("Arms");
        player.Tap("HideArms");
        Assert.Equal(0, player.Worn("Arms"));

        player.TakeOff(coat);

        // The switch is on exactly when no arms are worn, so it must turn itself off when they
        // return.
        Assert.Equal((arms, arms == 0), (player.Worn("Arms"), player.Find("HideArms").Get<Toggle>().IsOn));
    }

    [Fact]
    public void The_arms_switch_shows_only_while_a_category_about_the_arms_is_open()
    {
        using var player = Player.InStudio(asBoy: false);
        player.OpenCategory("Coats");
        Assert.True(player.Sees("HideArms"));

        // Changing the character hides the switch although an arm category was open, and so does a
        // visit to the composer further down.
        player.Tap("Idols/Boy");
        player.Frames(2);
        Assert.False(player.Sees("HideArms"));

        player.OpenCategory("Coats");
        player.OpenComposer();
        player.CloseComposer();
        player.Frames(2);
        Assert.False(player.Sees("HideArms"));

        player.OpenCategory("Shirt");
        Assert.False(player.Sees("HideArms"));
    }

    // The other character's record and every layer before the one that shows no piece are read back; the rest keep their ids.
    [Theory]
    [InlineData(true, "FrontArms", "Eye", "Glasses")]
    [InlineData(false, "FaceMarks", "Head", "FrontArms")]
    public void The_record_reads_the_layers_in_the_studios_order_up_to_one_that_shows_no_piece(bool asBoy, string noPiece, string before, string after)
    {
        using var player = Player.InStudio(asBoy);
        var (record, otherNose) = (player.Progress, Categories.Find("Nose", !asBoy)!);
        // The mouth's sprite is named by a number that can be read as an id, while the body's is
        // no piece. Giving them to chosen layers shows how far the reading gets.
        var (mouth, body) = (player.Layer("Mouth").Sprite!, player.Outfit.CurrentRig.Child(RigLayers.Body).Get<Image>().Sprite!);
        (player.Layer(before).Sprite, player.Layer(after).Sprite, player.Layer(noPiece).Sprite) = (mouth, mouth, body);
        // Taken before the reset, to show afterwards that this layer's id was not replaced
        // although its sprite was.
        var kept = record.WornIds[Categories.Find(after, asBoy)!.List];

        record.ResetBothIDs(0);

        // The layer before the gap now has the mouth's id, so it was read from its sprite. The
        // layer after it keeps its old one, because reading stopped at the gap.
        Assert.Equal(int.Parse(mouth.Name), record.WornIds[Categories.Find(before, asBoy)!.List]);
        Assert.Equal(kept, record.WornIds[Categories.Find(after, asBoy)!.List]);
        Assert.Equal(Address.IdOn(player.Outfit.Layer(otherNose)), record.WornIds[otherNose.List]);
    }

    [Fact]
    public void The_girl_keeps_an_undershirt_on_while_her_record_says_none()
    {
        using var player = Player.InStudio(asBoy: false);

        player.TakeOff("Shirt");

        // The layer still draws a picture while the record holds 0, so a sprite on the shirt layer
        // does not prove that a shirt is recorded.
        Assert.Equal(("Assets/Clothes/Extras/999.png", 0), (player.Layer("Shirt").Sprite!.Address, player.Progress.WornIds[outfitType.girlShirt]));
        Assert.True(player.Wardrobe[0].IsWorn);
    }

    [Fact]
    public void A_body_hides_the_parts_that_other_pieces_replace_until_those_come_off()
    {
        using var player = Player.InStudio();
        var (shirt, hands) = (player.Layer("Shirt"), player.Layer("Arms").SecondLayer!);
        player.WearAny("Outfit");
        player.WearAny("RightArm");
        // The outfit stops the shirt from being drawn but leaves its id at 13, so it is covered
        // and not taken off.
        Assert.Equal((false, 13, "rest-right"), (shirt.IsRunning, player.Worn("Shirt"), hands.HiddenParts));

        player.WearAny("Coats");
        // The coat ends the outfit's cover, and the shirt is drawn again without its sleeves. The
        // resting right hand also returns.
        Assert.Equal((true, "sleeves", ""), (shirt.IsRunning, shirt.HiddenParts, hands.HiddenParts));
    }

    [Fact]
    public void A_saved_look_hides_the_same_parts_on_its_card_and_in_a_scene_as_on_the_podium()
    {
        using var player = Player.InStudio(asBoy: false);
        Array.ForEach(["Hat", "Coats", "RightArm"], category => player.WearAny(category));
        player.SavePreset();
        var podium = HiddenOn(player.Outfit.girlBodyController);
        // These two make sure that the podium really hides something. Otherwise the comparisons
        // below could pass with nothing hidden anywhere.
        Assert.Contains(("Shirt", "rest-right sleeves", true), podium);
        Assert.Contains(("HairPrincipal", "cowlick", true), podium);

        player.OpenComposer();
        var copy = player.PlaceCharacter("Girls");
        player.Frames(2);

        Assert.Equal(podium, HiddenOn(player.PresetCards.Single().Descendant("BodyControllerGirl(Clone)")));
        Assert.Equal(podium, HiddenOn(copy));

        // Finds the layers as the children of the shirt's parent and lists them in order, so the
        // comparisons cover layer order as well as hidden parts and visibility.
        static List<(string, string, bool)> HiddenOn(SceneObject body) =>
            [.. body.Descendant("Shirt").Parent!.Children.Select(layer => layer.Get<Image>()).Select(image => (image.Object.Name, image.HiddenParts, image.Enabled))];
    }

    // Each step puts on or takes off one piece, so that every mix of the three is met, the first three as a player met them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_mix_of_pieces_in_the_hands_draws_each_hand_once_and_no_prop_without_one(bool asBoy)
    {
        using var player = Player.InStudio(asBoy);
        HashSet<string> worn = [];
        // The seven steps pass through right, right and left, all three, right and front, front,
        // front and left, and left: each mix of the three except the empty one.
        foreach (var step in "RightArm LeftArm FrontArms -LeftArm -RightArm LeftArm -FrontArms".Split(' '))
        {
            if (step is ['-', .. var category])
            {
                player.TakeOff(category);
                worn.Remove(category);
            }
            else
            {
                player.WearAny(step);
                worn.Add(step);
            }

            player.Frames();
            var mix = string.Join('+', worn);
            // Filtering both sides through Hands gives them the same order. It shows that no hand
            // piece takes another off, so any clash must be settled by hiding parts.
            Assert.Equal(Hands.Where(worn.Contains), Hands.Where(hand => player.Worn(hand) != 0));
            Assert.True((HandsDrawn("rest-right", "RightArm"), HandsDrawn("rest-left", "LeftArm")) == (1, 1), $"{mix} draws a hand twice or none");
            // With both resting hands hidden in the front arms, only their prop would be left to
            // draw.
            Assert.False(IsDrawn("FrontArms") && !Draws("FrontArms", "rest-right") && !Draws("FrontArms", "rest-left"), $"{mix} shows a prop that no hand holds");
        }

        // A layer without a second one gives null, which differs from false and so counts as
        // drawn.
        bool IsDrawn(string layer) => player.Worn(layer) != 0 && player.Layer(layer).Enabled && player.Layer(layer).SecondLayer?.Enabled != false;

        bool Draws(string layer, string hand) => IsDrawn(layer) && !player.Layer(layer).HiddenParts.Split(' ').Contains(hand);

        // A hand can come from three places: the piece for that hand alone, the ordinary arms or
        // the front arms. Exactly one of them may draw it.
        int HandsDrawn(string hand, string oneHand) => new[] { IsDrawn(oneHand), Draws("Arms", hand), Draws("FrontArms", hand) }.Count(drawn => drawn);
    }

    [Fact]
    public void The_rig_is_layered_and_hides_parts_as_the_art_was_drawn_for()
    {
        Assert.Equal(ArtRig.Layers.Except(["Shoes"]), RigLayers.BackToFront);
        // Goes through all ordered pairs, a category with itself included, since what one piece
        // hides of another need not hold the other way round.
        foreach (var (layer, other) in ArtRig.Categories.SelectMany(_ => ArtRig.Categories, (layer, other) => (layer, other)))
        {
            // The art's parts are sorted by name before joining, so MeetingPieces must return its
            // names in that order too.
            Assert.Equal(string.Join(' ', ArtRig.HiddenParts(layer, other).Order()), MeetingPieces.HiddenParts(layer, [other]));
        }

        string[] meeting = ["Shirt", "Outfit", "FrontArms", "RightArm", "LeftArm"];
        // Each number from 0 to 31 is one mix, with bit n standing for the nth name: 5 is binary
        // 00101 and gives Shirt and FrontArms.
        foreach (var worn in Enumerable.Range(0, 1 << meeting.Length).Select(mix => meeting.Where((_, index) => (mix & (1 << index)) != 0).ToList()))
        {
            // All five layers are asked about in every mix, worn or not, so both rules must also
            // agree on pieces that are absent.
            Assert.All(meeting, layer => Assert.Equal(ArtRig.IsDrawn(layer, worn), MeetingPieces.IsDrawn(layer, worn)));
        }
    }
}
