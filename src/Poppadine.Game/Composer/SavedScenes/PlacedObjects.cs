/*
 * Converts between the live objects on a stage and the entries that a scene stores. Describe reads
 * an object's tag components into an entry; Rebuild goes the other way, making a copy for each
 * entry, then placing, turning and, where needed, mirroring it before it is shown. SaveScene
 * rebuilds at full size for the editor and at a smaller factor for the thumbnails on its cards. A
 * character's entry holds only a preset number, so its clothes are looked up during the rebuild.
 */
using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Stickers;

namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>Between the objects of a scene and their entries. It remembers the presets that it has looked up, so it serves one rebuild.</summary>
public sealed class PlacedObjects(SetOutfit setOutfit, FlipPreset flipPreset)
{
    /// <summary>
    /// Filled by OutfitIdsOf and never cleared: an instance kept after a preset was edited would go
    /// on dressing characters in the old outfit.
    /// </summary>
    private readonly Dictionary<(bool IsBoy, int Id), string> outfits = [];

    /// <summary>Null for an object of no known kind.</summary>
    public static SceneEntry? Describe(SceneObject placed)
    {
        var placement = new Placement(placed.LocalPosition, placed.EulerAngles, placed.LocalScale);
        // The order of the arms matters. Balloons and stickers both carry DraggableInfo, so the
        // balloon test has to come first, or a balloon would be stored as a sticker and lose its
        // text.
        return (placed.TryGet<PresetInformation>(), placed.TryGet<DraggableInfo>()) switch
        {
            ({ } tag, _) => new CharacterEntry(tag.presetGender, tag.presetID, placement, tag.isFlipped),
            (_, { } tag) when SpeechBalloon.IsOne(placed) => new BalloonEntry(
                tag.draggableID, SpeechBalloon.TextOf(placed).Text, placement with { Rotation = placed.Child(SpeechBalloon.Picture).EulerAngles }),
            (_, { } tag) => new StickerEntry(tag.type, tag.draggableID, placement, placed.Get<Image>().Color.ToHex(), tag.isFlipped),
            _ => null,
        };
    }

    /// <summary>What the character's preset wears now; empty when it has been deleted.</summary>
    public string OutfitIdsOf(CharacterEntry character)
    {
        var preset = (CharacterFormat.Of(character.Gender).IsBoy, character.PresetId);
        // An empty result is remembered too, so a deleted preset is looked up only once.
        return outfits.TryGetValue(preset, out var known) ? known : outfits[preset] = SavePresets.ReturnOutfits(preset.PresetId, preset.IsBoy);
    }

    /// <param name="factor">Multiplies positions and sizes.</param>
    public void Rebuild(Composition scene, SceneObject parent, float factor)
    {
        foreach (var entry in scene.Entries.OfType<SceneEntry>())
        {
            // A further kind of entry needs its own arm here, because the last one casts whatever
            // remains to BalloonEntry.
            var placed = entry switch
            {
                CharacterEntry character => setOutfit.savePresets.PlaceCopy(parent, character.Gender, character.PresetId, OutfitIdsOf(character)),
                StickerEntry sticker => Place(sticker, parent),
                _ => Place((BalloonEntry)entry, parent),
            };
            // Scale and position both take the factor, so the layout shrinks as a whole: at 0.3,
            // an object at x = 200 lands at x = 60.
            placed.LocalScale = entry.Placement.Scale * factor;
            placed.LocalPosition = entry.Placement.Position * factor;
            if (entry is BalloonEntry)
            {
                // Describe took this rotation from the balloon's picture, not from its root, so it
                // must not be set on the root as for the others.
                SpeechBalloon.Turn(placed, entry.Placement.Rotation);
            }
            else
            {
                placed.EulerAngles = entry.Placement.Rotation;
            }

            if (entry is CharacterEntry { IsFlipped: true } or StickerEntry { IsFlipped: true })
            {
                flipPreset.MirrorPreset(placed);
            }

            placed.Show();
        }
    }

    private SceneObject Place(StickerEntry entry, SceneObject parent)
    {
        var sticker = Tagged(setOutfit.DraggableTemplate, parent, entry.Category, entry.ItemId);
        if (Color.TryParse(entry.Color, out var tint))
        {
            sticker.Get<Image>().Color = tint;
        }

        return sticker;
    }

    private SceneObject Place(BalloonEntry entry, SceneObject parent)
    {
        var balloon = Tagged(setOutfit.speechBalloonTemplate, parent, nameof(DraggableCategories.SpeechBalloon), entry.ItemId);
        SpeechBalloon.TextOf(balloon).Text = entry.Text;
        return balloon;
    }

    // The tag loads the picture once the object is shown.
    private SceneObject Tagged(Template template, SceneObject parent, string category, int id) => template.Instantiate(parent, copy =>
    {
        var tag = copy.Get<DraggableInfo>();
        (tag.type, tag.draggableID, tag.setOutfit) = (category, id, setOutfit);
    });
}
