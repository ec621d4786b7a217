using System.Text.Json;
using System.Text.Json.Serialization;

namespace Poppadine.Game.Common;

/// <summary>A composed scene as it is posted to the board. The fields' names and order are those of the wire.</summary>
public sealed record SceneData
{
    internal static readonly JsonSerializerOptions Wire =
        new() { IncludeFields = true, RespectNullableAnnotations = true, Converters = { new VectorJson() } };

    public int backgroundID;
    public int comicID;
    public List<DraggableDataInfo> draggableDataInfos = [];
    public List<CharactersData> charactersDatas = [];

    public string ToJson() => JsonSerializer.Serialize(this, Wire);

    private sealed class VectorJson : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var axes = JsonSerializer.Deserialize<Axes>(ref reader, options);
            return new(axes.x, axes.y, axes.z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Axes(value.X, value.Y, value.Z), options);

        private readonly record struct Axes(float x, float y, float z);
    }
}

/// <summary>A sticker or a speech balloon of a posted scene.</summary>
public sealed record DraggableDataInfo
{
    public const string Sticker = "Drag";
    public const string Balloon = "Speech";

    public int itemID;
    public string type = "";
    public string category = "";
    public Vector3 position;

    /// <summary>Of a balloon, the angles of its picture: half a turn about y means that it is flipped.</summary>
    public Vector3 rotation;
    public Vector3 scale;
    public string color = "";
    public string base64Text = "";

    /// <summary>The place in the drawing order, from 0.</summary>
    public int siblingID;

    /// <summary>The place among the saved scene's entries, from 1.</summary>
    public int matchingItemID;
}

/// <summary>A character of a posted scene.</summary>
public sealed record CharactersData
{
    public string presetGender = "";

    /// <summary>The outfit-id string in Base64.</summary>
    public string presetOutfitIds = "";
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale;
    public int siblingID;
    public int matchingItemID;
}
