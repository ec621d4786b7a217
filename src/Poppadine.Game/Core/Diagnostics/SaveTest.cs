using System.Text.Json;

namespace Poppadine.Game.Core.Diagnostics;

/// <summary>Tries out the data folder: writes a small record, reads it back and logs both.</summary>
public sealed class SaveTest : Behaviour
{
    protected override void Awake()
    {
        var path = Files.PathOf("data.save");
        var json = JsonSerializer.Serialize(new JsonData(1, "Sample"), new JsonSerializerOptions { WriteIndented = true });
        Log.Info(path);
        Files.WriteText(path, json);
        Log.Info(json);
        var read = JsonSerializer.Deserialize<JsonData>(Files.ReadText(path))!;
        Log.Info($"id: {read.id} | name: {read.name}");
    }

    private sealed record JsonData(int id, string name);
}
