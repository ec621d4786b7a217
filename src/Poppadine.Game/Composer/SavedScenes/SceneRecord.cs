/*
 * Builds the SceneData that a scene's card holds for posting. Characters go into one list,
 * stickers and balloons into another, and both draw their siblingID from one shared count, so the
 * order of the objects can be told across the lists. Outfits come through the callback, since a
 * character's entry holds only a preset number.
 */
namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>Turns a saved scene into what the board is sent.</summary>
public static class SceneRecord
{
    /// <param name="outfitIdsOf">What a character's preset wears now.</param>
    public static SceneData Of(Composition scene, Func<CharacterEntry, string> outfitIdsOf)
    {
        var record = new SceneData { backgroundID = scene.BackgroundId, comicID = scene.ComicFrameId };
        // Nulls are left out but still count towards matchingItemID: for sticker, null, character
        // the siblingIDs are 0 and 1, the matchingItemIDs 1 and 3.
        foreach (var (siblingID, (index, entry)) in scene.Entries.Index().Where(numbered => numbered.Item is not null).Index())
        {
            var (position, rotation, scale) = entry!.Placement;
            if (entry is CharacterEntry character)
            {
                record.charactersDatas.Add(new()
                {
                    presetGender = character.Gender,
                    presetOutfitIds = Base64Text.ConvertToBASE64(outfitIdsOf(character)),
                    position = position,
                    rotation = rotation,
                    scale = scale,
                    siblingID = siblingID,
                    matchingItemID = index + 1,
                });
            }
            else
            {
                // Describe fills in only what differs by kind; the placement and both numbers are
                // added here.
                record.draggableDataInfos.Add(
                    Describe(entry) with { position = position, rotation = rotation, scale = scale, siblingID = siblingID, matchingItemID = index + 1 });
            }
        }

        return record;
    }

    /// <summary>
    /// Characters are handled before this is called. A further kind of entry needs an arm here, or
    /// building the record throws.
    /// </summary>
    private static DraggableDataInfo Describe(SceneEntry entry) => entry switch
    {
        StickerEntry it => new() { itemID = it.ItemId, type = DraggableDataInfo.Sticker, category = it.Category, color = it.Color },
        BalloonEntry it => new()
        {
            itemID = it.ItemId,
            type = DraggableDataInfo.Balloon,
            category = nameof(DraggableCategories.SpeechBalloon),
            base64Text = it.Base64,
        },
        _ => throw new ArgumentException($"{entry} is neither a sticker nor a balloon.", nameof(entry)),
    };
}
