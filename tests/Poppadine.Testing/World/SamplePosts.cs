/*
 * Builds characters, stickers and whole scenes from a plain number, so that a test gets varied
 * content without random choice. Scene puts the rest together: Character makes a look, Standing
 * places it, and Sticker and Balloon make the draggable items. The ids that vary come from IdIn,
 * which looks up what the shipped content holds, so a change to that content can change the posts.
 */
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;

namespace Poppadine.Testing;

/// <summary>Characters and scenes such as other players post.</summary>
public static class SamplePosts
{
    /// <summary>
    /// Pieces named here take their id by number; the others keep that of the default look.
    /// </summary>
    private static readonly string[] Varied = ["Coats", "Pants", "Shirt", "FrontHair", "Eye", "Mouth", "Hat"];
    /// <summary>
    /// Picked by the number modulo the five entries: 7 gives index 2, which is E0B499FF.
    /// </summary>
    private static readonly string[] HairColours = ["B197FAFF", "FF9EC4FF", "E0B499FF", "6B4A3AFF", "8FD0FAFF"];

    /// <summary>The same number always gives the same character.</summary>
    public static CharacterLook Character(bool isBoy, int number = 0) => CharacterLook.Of(
        isBoy,
        piece => Varied.Contains(piece.Name) ? IdIn(SetOutfit.PieceFolder(piece), number) : DefaultLook.IdOf(piece),
        tint => tint == CharacterTint.Body ? "F0D9C8FF" : HairColours[number % HairColours.Length]);

    public static CharactersData Standing(CharacterLook look, float x = 0) => new()
    {
        presetGender = look.Format.Gender,
        presetOutfitIds = Base64Text.ConvertToBASE64(look.Terminated),
        position = new(x, -130, 130),
        scale = new(0.6f),
    };

    public static DraggableDataInfo Sticker(DraggableCategories category, int number = 0, float x = 0, float y = 0) => new()
    {
        type = DraggableDataInfo.Sticker,
        category = category.ToString(),
        itemID = IdIn(SetOutfit.StickerFolder(category.ToString()), number),
        color = "FFFFFFFF",
        position = new(x, y, 0),
        scale = new(0.8f),
    };

    /// <summary>
    /// Begins as a sticker and changes only its type and text, so category, item id, colour and
    /// scale follow the same rules.
    /// </summary>
    public static DraggableDataInfo Balloon(string text, int number = 0) =>
        Sticker(DraggableCategories.SpeechBalloon, number, -200, 320) with { type = DraggableDataInfo.Balloon, base64Text = Base64Text.ConvertToBASE64(text) };

    /// <summary>Two characters, four stickers and a balloon that says "Scene" and the number.</summary>
    public static SceneData Scene(int number) => new()
    {
        backgroundID = IdIn(SetOutfit.BackgroundFolder, number),
        comicID = IdIn(SetOutfit.ComicFrameFolder, number),
        charactersDatas = [Standing(Character(isBoy: false, number), -190), Standing(Character(isBoy: true, number + 1), 190)],
        draggableDataInfos =
        [
            Balloon($"Scene {number}", number),
            Sticker(DraggableCategories.DraggableAnimals, number, -380, -360),
            Sticker(DraggableCategories.DraggableFood, number, 380, -360),
            Sticker(DraggableCategories.ItemsDraggableSmall, number, 340, 330),
            Sticker(DraggableCategories.ItemsDraggableBig, number, 130, 360),
        ],
    };

    private static int IdIn(string folder, int number)
    {
        // Ids may have gaps, so the number picks from those that exist: with ids 1, 2 and 5,
        // number 4 gives index 1, which is id 2. A folder with no id from 1 to 150 ends in a
        // division by zero.
        List<int> ids = [.. Enumerable.Range(1, 150).Where(id => Device.ShippedContent.Exists(Address.Item(folder, id)))];
        return ids[number % ids.Count];
    }
}
