/*
 * Pins down the save format: the keys and their order, the form of the values, and how leniently
 * an outfit list is read. One test saves a new game and parses the file as plain JSON, past the
 * game's own loader, so a change made to writer and reader alike still shows. The other sends
 * texts through ListTexts and back.
 */
using System.Text.Json.Nodes;
using Poppadine.Game.Core.Saving;

namespace Poppadine.Game.Tests.Collection;

public class SaveFormatTests
{
    /// <summary>
    /// The keys lack their "BoughtList" ending, which the test adds. Order and uneven spelling, as
    /// in boyfaceMarks or boyOutfit beside girlOutfits, belong to the format: a tidied name would
    /// no longer match existing saves.
    /// </summary>
    private const string ListsInFileOrder =
        "boyArms boyBackHair boyBag boyBandana boyBlush boyCoats boyEarring boyEar boyEyebrow boyEye boyfaceMarks boyFaceProp boyGlasses boyFrontCoats " +
        "boyFrontArms boyFrontHair boyHeadDeco boyHat boyHead boyLeftArm boyMask boyMouth boyNeck boyNose boyOutfit boyPants boyRightArm boyShirt " +
        "girlArms girlBackHair girlBackHairProp girlDecoHair girlBag girlBlush girlCoats girlEarring girlEar girlEye girlEyebrow girlHead " +
        "girlFaceMarks girlFaceProp girlGlasses girlFrontCoats girlFrontArms girlFrontHair girlHeadDeco girlHat girlLeftArm girlMask girlMiddleHair " +
        "girlMouth girlNeck girlNose girlOutfits girlPants girlRightArm girlShirt";

    [Fact]
    public void The_file_keeps_the_keys_and_forms_that_players_already_have()
    {
        using var player = Player.InStudio();
        player.SaveNow();

        var file = JsonNode.Parse(File.ReadAllText(player.Device.PathOf(CollectionViews.SaveFile)))!.AsObject();

        Assert.Equal(
            [
                "rowsAmmount", "executeOnce", "saveId", "outfitsToUnlock", .. ListsInFileOrder.Split(' ').Select(list => list + "BoughtList"),
                "petDrag", "foodDrag", "bigDrag", "smallDrag", "speechDrag", "shapesDrag",
            ],
            file.Select(member => member.Key));
        // A list without entries is written as an empty text, not left out.
        Assert.Equal((3, false, ""), ((int)file["rowsAmmount"]!, (bool)file["executeOnce"]!, (string)file["girlBackHairPropBoughtList"]!));
        Assert.StartsWith("4:boy:Coats::False:False:False:0:0,6:boy:", (string)file["outfitsToUnlock"]!);
        Assert.Equal("8::boyEar:everyday:False:False:True:0:0", (string)file["boyEarBoughtList"]!);
        Assert.StartsWith("15:DraggableAnimals:False:True,16:", (string)file["petDrag"]!);
    }

    /// <summary>
    /// In the last case spaces vanish, so " 1 2 " becomes 12. A flag is true if it contains "True"
    /// in that case: "xTruex" counts and "true" does not. Empty numbers become 0 and the tenth
    /// field is dropped.
    /// </summary>
    [Theory]
    [InlineData("4::boyCoats:everyday:True:True:False:2:0", "4::boyCoats:everyday:True:True:False:2:0")]
    [InlineData("", "0::::False:False:False:0:0")]
    [InlineData("7,", "7::::False:False:False:0:0,0::::False:False:False:0:0")]
    [InlineData(" 1 2 :girl:Co ats::true:xTruex:False:::extra", "12:girl:Coats::False:True:False:0:0")]
    public void An_outfit_list_is_read_leniently(string text, string rewritten) =>
        Assert.Equal(rewritten, ListTexts.CheckIfListIsNull(ListTexts.ConvertToOutfitInfo(text)));
}
