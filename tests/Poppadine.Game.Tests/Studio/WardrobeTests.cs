/*
 * Checks the wardrobe list and the dressing behind it: which lists open, how their buttons appear,
 * and which sprites stay loaded. A tab opens a category, the list fills with buttons, and a tap
 * loads a piece onto its layer and records its id. Two lists account for the sprites held:
 * storeOutfitList for worn pieces and tempSpritesReference for the icons of the open list. Tests
 * on loading compare the number of open handles with these two, so that a handle belonging to
 * neither shows up.
 */
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Wardrobe;

namespace Poppadine.Game.Tests.Studio;

public class WardrobeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_category_opens_from_its_tab_and_dresses_its_own_layer(bool asBoy)
    {
        using var player = Player.InStudio(asBoy);
        // Longer frames let the same seconds pass in fewer of them, which matters when every
        // category is opened in turn.
        player.SecondsAFrame = 0.05f;
        foreach (var category in Categories.Of(asBoy))
        {
            var id = player.WearAny(category.Name);

            Assert.Equal(Address.Item(SetOutfit.PieceFolder(category), id), player.Outfit.CurrentRig.Child(category.Layer).Get<Image>().Sprite!.Address);
            Assert.Equal(id, player.Progress.WornIds[category.List]);
            // The tick hangs under the chosen button, so its parent tells which piece is marked.
            Assert.Equal(player.WardrobeButton(id), player.Shown("Wardrobe/Chosen").Single().Parent);
            Assert.Equal(category.Name, player.Shown("Categories/Caption").Single().Parent!.Name);
            // A list starts with 0 except for Head, Eye, Mouth and Pants, which offer no such
            // entry.
            Assert.Equal(category.Name is not ("Head" or "Eye" or "Mouth" or "Pants"), player.Wardrobe[0].id == 0);
            Assert.All(player.Wardrobe, button => Assert.NotNull(button.Icon.Sprite));
        }
    }

    [Fact]
    public void The_list_stays_empty_until_a_category_is_chosen_and_after_a_change_of_idol_or_of_mode()
    {
        using var player = Player.InStudio();
        Assert.Empty(player.Wardrobe);
        Assert.False(player.Sees("HairColours/Swatches"));
        Assert.True(player.Sees("Wardrobe/NoListYet"));

        player.OpenCategory("FrontHair");
        Assert.NotEmpty(player.Wardrobe);
        Assert.False(player.Sees("Wardrobe/NoListYet"));
        // The girl's button is tapped with a list open. The two frames after it let the old
        // buttons go before the list is counted.
        player.Tap(player.Outfit.girlChangeButton);
        player.Frames(2);
        Assert.Empty(player.Wardrobe);
        Assert.True(player.Sees("Wardrobe/NoListYet"));

        player.OpenCategory("Shirt");
        // Going to the composer and back is the change of mode; it must empty the list just as the
        // other idol does.
        player.OpenComposer();
        player.CloseComposer();
        player.Frames(2);
        Assert.Empty(player.Wardrobe);
        Assert.False(player.Sees("HairColours/Swatches"));
    }

    // So that the first list of a run opens within its frame, its button's code has run before, where nobody sees it.
    [Fact]
    public void Before_any_list_opens_one_button_is_made_out_of_sight_and_nothing_is_left_of_it()
    {
        // The player is made directly in the studio, so that watching starts with the first frames
        // of the scene, before any list.
        using var player = new Player(SceneNames.Studio);
        var (outfit, changes) = (player.Outfit, 0);
        // Taken before the frames run, this is the number to which the stray handles must return.
        var strays = StrayHandles();
        outfit.onCategoryChange += (_, _) => changes++;
        HashSet<OutfitButton> made = [];
        // All 180 frames are searched, because the button may live for only a few of them. The set
        // keeps one entry for each button, however often it is met.
        for (var frame = 0; frame < 180; frame++)
        {
            player.Frames();
            foreach (var button in player.Game.Scene.Stage.All<OutfitButton>())
            {
                made.Add(button);
                var hit = player.Game.Input.Pointer.ObjectAt(button.Object.CanvasBounds.Centre);
                // The object hit may be a child of the button, so its parents are searched as
                // well. A point with nothing under it gives an empty line and passes.
                Assert.DoesNotContain(button.Object, Lineage(hit));
                // It is enough that the button or one of its parents is fully clear.
                Assert.Contains(Lineage(button.Object), item => item.Opacity == 0);
            }

            Assert.Empty(player.Wardrobe);
        }

        Assert.True(Assert.Single(made).IsDestroyed);
        // The button made in advance must raise no category change, open nothing and leave no
        // sprite behind.
        Assert.Equal((0, "", strays, 0), (changes, outfit.OpenCategory, StrayHandles(), outfit.tempSpritesReference.Count));

        // What remains after taking off the worn pieces and the list's icons belongs to neither
        // list.
        int StrayHandles() => player.Game.Assets.OpenHandles - outfit.storeOutfitList.Count - outfit.tempSpritesReference.Count;

        // Gives the item first and then its parents up to the root, and nothing for null.
        static IEnumerable<SceneObject> Lineage(SceneObject? item) => item is null ? [] : Lineage(item.Parent).Prepend(item);
    }

    // A figure beside the idol on the stage reads as another character.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_empty_well_pictures_the_idols_pieces_and_no_figure(bool asBoy)
    {
        using var player = Player.InStudio(asBoy);
        var pictured = player.Find("Wardrobe/NoListYet").All<Image>().Select(image => image.Sprite!.Address).ToList();

        Assert.DoesNotContain(pictured, address => address.StartsWith("Idols/"));
        // The boy's well must show something from the boy's folder, and the girl's something from
        // hers.
        Assert.Contains(pictured, address => address.StartsWith(asBoy ? SetOutfit.boyFullPath : SetOutfit.girlFullPath));
    }

    // The row is still gliding to the tab opened before when the other idol's row takes its place.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_category_tapped_right_after_a_change_of_idol_opens_at_once(bool asBoy)
    {
        using var player = Player.InStudio(asBoy);
        player.Tap("Categories/Head");
        player.Tap(asBoy ? "Idols/Girl" : "Idols/Boy");

        // No wait comes before this tap, as the glide begun by the Head tab must still be under
        // way.
        player.Tap("Categories/Outfit");
        Assert.Equal("Outfit", player.Outfit.OpenCategory);
    }

    // The row scrolled to a tab far along belongs to the idol who had it open; the other's row starts with the hair.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_change_of_idol_the_row_of_categories_starts_at_its_beginning(bool asBoy)
    {
        using var player = Player.InStudio(asBoy);
        var row = player.Outfit.categoriesRect;
        player.OpenCategory("FrontCoat");
        player.Wait(1);
        // The row must really have moved, or the offset of 0 at the end would prove nothing.
        Assert.True(row.Offset > 0);

        player.Tap(asBoy ? "Idols/Girl" : "Idols/Boy");
        player.Frames(2);
        Assert.Equal(0, row.Offset);
    }

    [Fact]
    public void Each_idol_has_a_hair_tab_of_their_own_face()
    {
        using var player = Player.InStudio(asBoy: false);
        // Both rows stay in the scene whichever idol is on the stage, so the search finds two tabs
        // of this name.
        var tabs = player.Find("Categories").All<Button>().Select(tab => tab.Object).Where(tab => tab.Name == "FrontHair").ToList();

        Assert.Equal(2, tabs.Count);
        Assert.NotEqual(tabs[0].Children[0].Get<Image>().Sprite, tabs[1].Children[0].Get<Image>().Sprite);
    }

    [Fact]
    public void A_list_starts_at_its_top_with_the_new_pieces_and_shows_ten_buttons_one_by_one_and_then_the_rest()
    {
        using var player = Player.InStudio();
        var list = player.Find("Wardrobe/List").Get<ScrollView>();
        player.Wait(1.5f);
        // A list already scrolled down shows whether opening a category brings it back to the top.
        list.Offset = 900;

        player.Tap("Categories/Hat");
        player.Wait(0.45f);
        // Buttons appear about a tenth of a second apart, so some five are out after 0.45 seconds.
        // The range allows one more or less.
        Assert.InRange(player.Wardrobe.Count(button => button.Object.IsActive), 4, 6);

        player.Wait(0.75f);
        Assert.All(player.Wardrobe, button => Assert.True(button.Object.IsActive));
        // Entry 0 stays in front, the new pieces 23, 24 and 29 follow, and the rest go on from 1.
        // The same three carry the NEW mark.
        Assert.Equal([0, 23, 24, 29, 1, 2], player.Wardrobe.Take(6).Select(button => button.id));
        Assert.Equal((3, 0f), (player.Shown("Wardrobe/NEW").Count(), list.Offset));
    }

    [Fact]
    public void A_reveal_begun_for_an_earlier_list_goes_on_over_the_buttons_of_the_next()
    {
        using var player = Player.InStudio();
        player.Wait(1.5f);
        player.Tap("Categories/Hat");
        player.Wait(0.45f);

        player.Tap("Categories/Shirt");
        player.Wait(0.15f);
        var shown = player.Wardrobe.Select((button, position) => (button.Object.IsActive, position)).Where(item => item.IsActive).Select(item => item.position);
        // The first reveal had shown positions 0 to 4 of the hats and goes on with 5 and 6, now on
        // the shirts. The shirts' own reveal has meanwhile shown 0 and 1.
        Assert.Equal([0, 1, 5, 6], shown);
    }

    /// <summary>
    /// Both categories belong to the girl alone, so the boy has no list to open in their place.
    /// </summary>
    [Theory]
    [InlineData("FaceMarks")]
    [InlineData("DecoHair")]
    public void Changing_to_the_boy_keeps_what_the_girl_wears_and_opens_no_list(string hers)
    {
        using var player = Player.InStudio(asBoy: false);
        var id = player.WearAny(hers);

        player.Tap("Idols/Boy");
        Assert.Equal("", player.Outfit.OpenCategory);
        Assert.False(player.Outfit.girlBodyController.IsActive);

        player.Tap("Idols/Girl");
        Assert.Equal(id, player.Worn(hers));
    }

    /// <summary>
    /// The names fail in different ways: FaceMarks is a category of the girl, Draggable lacks its
    /// kind, and NONE is no kind that can be listed.
    /// </summary>
    [Theory]
    [InlineData("FaceMarks")]
    [InlineData("TwoArms")]
    [InlineData("Draggable")]
    [InlineData("Draggable,NONE")]
    public void A_name_that_is_no_category_of_the_boy_leaves_the_open_list_alone(string name)
    {
        using var player = Player.InStudio();
        var before = player.Wardrobe;

        player.Outfit.InstantiateCategory(name);

        Assert.Equal(before, player.Wardrobe);
    }

    [Fact]
    public void A_missing_piece_leaves_its_layer_and_the_skin_on_it_as_they_were()
    {
        using var player = Player.InStudio();
        var (arms, handles) = (player.Layer("Arms"), player.Game.Assets.OpenHandles);
        // The second layer of the arms shows the skin. It is kept to check that the same sprite is
        // still there after the failed load.
        var hands = arms.SecondLayer!.Sprite!;

        // There is no piece 777, so the load has to end with the old arms on and no handle more
        // than before.
        player.Outfit.StartRoutine(player.Outfit.LoadImage(777, arms, "Arms", findPath: 0));
        player.Frames(3);

        Assert.Equal((1, "1_1"), (player.Worn("Arms"), hands.Name));
        Assert.Equal((hands, handles), (arms.SecondLayer!.Sprite, player.Game.Assets.OpenHandles));
    }

    [Fact]
    public void A_piece_worn_twice_is_held_twice_until_the_next_of_its_category_lets_both_go()
    {
        using var player = Player.InStudio();
        player.OpenCategory("Hat");
        // The count is taken with the list already open, so its icons do not enter the differences
        // below.
        var (handles, hat, next) = (player.Game.Assets.OpenHandles, player.Wardrobe[1], player.Wardrobe[2]);
        List<(string Held, int Handles)> steps = [];
        foreach (var piece in (OutfitButton[])[hat, hat, next])
        {
            player.Tap(piece.Object);
            player.Frames(2);
            var held = player.Outfit.storeOutfitList.Where(stored => stored.category == "Hat").Select(stored => stored.id);
            steps.Add((string.Join(' ', held), player.Game.Assets.OpenHandles - handles));
        }

        // The first tap holds one handle and the second tap on the same hat another. The next hat
        // releases both and holds its own, which brings the count from 2 back to 1.
        Assert.Equal([($"{hat.id}", 1), ($"{hat.id} {hat.id}", 2), ($"{next.id}", 1)], steps);
    }

    [Fact]
    public void Hasty_choices_end_with_the_last_one_shown_and_no_handle_left_over()
    {
        using var player = Player.InStudio();
        var outfit = player.Outfit;
        var strays = StrayHandles();

        (bool, string, int[])[] choices = [(true, "Glasses", [1, 2, 3]), (false, "Mask", [2, 0]), (true, "Neck", [0, 4])];
        // No frame runs within this loop, so all seven loads are asked for before any of them can
        // finish. The idol also changes between the groups while loads are pending.
        foreach (var (isBoy, category, ids) in choices)
        {
            (isBoy ? (Action)outfit.SetAsBoy : outfit.SetAsGirl)();
            outfit.InstantiateCategory(category);
            // The buttons are shown by hand and clicked in code, as waiting for the reveal would
            // let the loads finish.
            player.Wardrobe.ForEach(button => button.Object.Show());
            Array.ForEach(ids, id => player.Wardrobe.Single(button => button.id == id).DoTheClick());
        }

        outfit.InstantiateCategory("Eye");
        player.Frames(3);

        // The last id of each group wins: 3 of the glasses, 4 at the neck and 0 for the mask. The
        // mask is read from the girl's layer, because the boy is on the stage.
        Assert.Equal((3, 4, 0), (player.Worn("Glasses"), player.Worn("Neck"), Address.IdOn(outfit.Layer(outfitType.girlMask))));
        // Piece 0 of the mask needs no sprite, so only the glasses and the neck piece are held.
        // Entries without a category are left out of the comparison.
        Assert.Equal([("Glasses", 3), ("Neck", 4)], outfit.storeOutfitList.Where(held => held.category != "").Select(held => (held.category, held.id)));
        Assert.Equal(strays, StrayHandles());
        // The open Eye list holds one icon for each of its buttons; those of the earlier lists
        // must have been released.
        Assert.Equal(player.Wardrobe.Count, outfit.tempSpritesReference.Count);

        int StrayHandles() => player.Game.Assets.OpenHandles - outfit.storeOutfitList.Count - outfit.tempSpritesReference.Count;
    }
}
