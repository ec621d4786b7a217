using Newtonsoft.Json.Linq;
using Poppadine.Game.Composer.Storage;

namespace Poppadine.Game.Composer.Presets;

/// <summary>A saved character.</summary>
public sealed record Preset(int Id, CharacterLook Look);

/// <summary>The presets of one gender. Reading reports its own failures; writing throws when the disk refuses.</summary>
public sealed class PresetFile(bool isBoy)
{
    private const string UntintedSkin = "FFFFFF";

    private readonly RecordFile file = isBoy
        ? new("boySP.save", "presets", "presetId", "presetRecentNumberBoy")
        : new("girlSP.save", "presets", "presetId", "presetRecentNumberGirl");

    public string Path => file.Path;

    public RecordFile Records => file;

    /// <summary>Makes the counter and an empty file where they are missing. A disk that refuses is reported, and the list then shows nothing.</summary>
    public void CheckIfFileExists() => RecordFile.Attempt(file.CheckIfFileExists, reason => Log.Error($"{Path} cannot be made: {reason}"));

    /// <summary>In the order in which they were added. The file and its counter are created when missing.</summary>
    public List<Preset> List()
    {
        List<Preset> presets = [];
        RecordFile.Attempt(() => presets = file.List(Read), reason => Log.Error($"The presets in {Path} cannot be listed: {reason}"));
        return presets;
    }

    /// <summary>The preset's terminated outfit-id string; empty when there is none.</summary>
    public string OutfitIdsOf(int id)
    {
        JObject? record = null;
        RecordFile.Attempt(() => record = file.Find(id), reason => Log.Warning("Erro de busca : " + reason));
        return record is null ? "" : CharacterLook.FromRecord(record, isBoy).Terminated;
    }

    /// <param name="alsoTaken">Numbers of deleted presets that saved scenes still show.</param>
    public void Add(CharacterLook look, IEnumerable<int>? alsoTaken = null) => file.Add(look.WriteInto, alsoTaken);

    public void Update(int id, CharacterLook look) => file.Update(id, look.WriteInto);

    public void Delete(int id) => file.Delete(id);

    private Preset Read(int id, JObject record) => new(id, CharacterLook.Of(
        isBoy,
        piece => record.RequiredNumber(piece.List.ToString()),
        tint => tint == CharacterTint.Body && !record.ContainsKey(tint.Key) ? UntintedSkin : record.RequiredText(tint.Key)));
}
