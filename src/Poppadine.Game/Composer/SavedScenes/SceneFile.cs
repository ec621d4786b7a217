using System.Globalization;
using Newtonsoft.Json.Linq;
using Poppadine.Game.Composer.Storage;

namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>What a scene is made of. An id of 0 means no background or no frame.</summary>
public sealed record Composition(int BackgroundId, int ComicFrameId, IReadOnlyList<SceneEntry?> Entries);

public sealed record SavedScene(int Id, Composition Composition);

/// <summary>The player's saved scenes. Every operation throws when the disk refuses.</summary>
/// <param name="counterKey">The preference that holds the last scene number given.</param>
public sealed class SceneFile(string counterKey = "HowManyScenes")
{
    private const string BackgroundKey = "backGroundID";
    private const string FrameKey = "comicFrameID";
    private const string ObjectsKey = "sceneObjects";

    private readonly RecordFile file = new("scenes.save", "scenes", "sceneId", counterKey);

    public string Path => file.Path;

    public RecordFile Records => file;

    public List<SavedScene> List(int? onlyId = null) => file.List(Read, onlyId);

    public void Add(Composition scene) => file.Add(record => Write(scene, record, id => id));

    /// <summary>An overwritten record holds its two picture ids as texts, as players' files always have.</summary>
    public void Update(int id, Composition scene) => file.Update(id, record => Write(scene, record, picture => picture.ToString(CultureInfo.InvariantCulture)));

    public void Delete(int id) => file.Delete(id);

    /// <summary>The numbers of the presets that the scenes show, also of those that have been deleted since.</summary>
    public IEnumerable<int> PresetIdsOf(string gender)
    {
        foreach (var entry in file.TextsOf(ObjectsKey).SelectMany(objects => objects.Split('|')))
        {
            if (entry.Split(';') is [CharacterEntry.Kind, var owner, var id, ..] && owner == gender && int.TryParse(id, CultureInfo.InvariantCulture, out var number))
            {
                yield return number;
            }
        }
    }

    private static SavedScene Read(int id, JObject record) =>
        new(id, new(record.RequiredNumber(BackgroundKey), record.RequiredNumber(FrameKey), SceneObjectText.Read(record.RequiredText(ObjectsKey))));

    private static void Write(Composition scene, JObject record, Func<int, JToken> pictureId)
    {
        record[BackgroundKey] = pictureId(scene.BackgroundId);
        record[FrameKey] = pictureId(scene.ComicFrameId);
        record[ObjectsKey] = SceneObjectText.Write(scene.Entries);
    }
}
