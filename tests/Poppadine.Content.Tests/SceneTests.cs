/*
 * The pieces for building scenes are checked here, along with the message given when a table names
 * a drawing that cannot be used. The first test compares the ids found in the shipped folders with
 * written lists. The second writes a faulty table into a `Workshop` and reads the address that
 * depends on the faulty row.
 */
using static Poppadine.Content.Tests.Shipped;

namespace Poppadine.Content.Tests;

public sealed class SceneTests
{
    [Theory]
    [InlineData("Draggable/DraggableAnimals", "15-17", 35)]
    [InlineData("Draggable/DraggableFood", "8 35 38 43 52-54 57 63-64 69", 35)]
    [InlineData("Draggable/ItemsDraggableSmall", "1 6-7 12 15 37 41-42 59 63-64 70 73 140 144 156 162 169-170 174 177 180 183 186 188 190 195 199 201 207 209 212-213 218 220 225", 40)]
    [InlineData("Draggable/ItemsDraggableBig", "2-3 54-55 71 74 78 83 96-97 100 104-106 110 112-113 115 119-121 124 126 129-130 135 137 139-141 143 145 147-148 150 155 157-158 162 164-165 170 172 174 177 181 185 189 195-196 199 207-208 210-211 218 221 223 225 229", 40)]
    [InlineData("Draggable/SpeechBalloon", "", 8)]
    [InlineData("Draggable/ItemsDraggableShapes", "", 12)]
    [InlineData("Backgrounds", "", 12)]
    [InlineData("ComicFrame", "", 8)]
    public void Each_kind_has_its_locked_pieces_and_enough_free_ones(string folder, string locked, int leastFree)
    {
        var ids = IdsIn(folder);

        Assert.Empty(Ids(locked).Except(ids));
        // Free pieces are those not in the locked list. `DraggableAnimals` has 3 locked ids and
        // needs 35 free ones, so at least 38 pieces in all.
        Assert.InRange(ids.Except(Ids(locked)).Count(), leastFree, int.MaxValue);
        // Pieces and icons must match one for one; an icon without its piece fails as well.
        Assert.Equal(ids, IdsIn($"{folder}/Icons"));
    }

    /// <summary>
    /// The rows cover different tables and both ways of naming a drawing, by path and by
    /// `illustration:`. The second case asks for the icon, so the error must come through there
    /// too.
    /// </summary>
    [Theory]
    [InlineData("Tables/Scene/Backgrounds.txt", "1 Backgrounds/missing", "Assets/Clothes/Backgrounds/1.png", "Drawings/Backgrounds/missing.svg")]
    [InlineData("Tables/Scene/Backgrounds.txt", "1 Backgrounds/broken", "Assets/Clothes/Backgrounds/Icons/1.png", "Drawings/Backgrounds/broken.svg")]
    [InlineData("Tables/Scene/DraggableAnimals.txt", "1 illustration:no-such-animal", "Assets/Clothes/Draggable/DraggableAnimals/1.png", "no-such-animal")]
    [InlineData("Tables/Foods.txt", "pao Foods/missing", "Foods/pao", "Drawings/Foods/missing.svg")]
    [InlineData("Tables/Pet/Coat.txt", "base 1 Coats/missing", "Assets/Clothes/CoatStock/1.png", "Drawings/Rig/Coats/missing.svg")]
    public void A_row_that_names_a_drawing_which_is_missing_or_broken_is_reported_with_its_line(string table, string row, string address, string file)
    {
        using var workshop = new Workshop()
            .With(table, $"# the first line is a remark\n{row}")
            .With("Tables/PetFolders.txt", "Coat base CoatStock Coats")
            .WithDrawing("Backgrounds/broken", "<g>");

        var fault = Assert.Throws<AssetException>(() => workshop.Open().ReadDrawing(address, []));

        // The message must lead to both ends of the fault: the table and line to correct, and the
        // drawing that the row asked for.
        Assert.StartsWith($"{table}, line 2", fault.Message);
        Assert.Contains(file, fault.Message);
    }
}
