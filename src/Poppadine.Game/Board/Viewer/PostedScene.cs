using System.Text.Json;

namespace Poppadine.Game.Board.Viewer;

/// <summary>Reads a scene that a stranger wrote. An object that is unsound, or more than a frame can bear, is left out and the rest kept.</summary>
public sealed class PostedScene
{
    public const int LongestText = 200;

    private const float FarthestPlace = 5000;
    private const float LargestScale = 5;

    // The most that the server takes.
    private const int MostObjects = 500;

    // Weights go by area, in stickers of scale 1. There is room for the server's most of any kind at the size at which it is placed.
    private const float MostWeight = 3000;
    private const float CharacterWeight = 15;
    private const float BalloonWeight = 5;

    private readonly List<string> faults = [];
    private readonly SceneData scene = new();
    private float weight;

    public static SceneData Read(string json) => Parse(json).Reported();

    /// <summary>Reads without a word to the log, which belongs to the game's own thread: so it may run on any.</summary>
    public static PostedScene Parse(string json)
    {
        var reader = new PostedScene();
        reader.Attempt(() =>
        {
            using var document = JsonDocument.Parse(json);
            reader.Fill(reader.scene, document.RootElement);
        });
        return reader;
    }

    /// <summary>Says what was left out, and gives what is left.</summary>
    public SceneData Reported()
    {
        if (faults is [var first, ..])
        {
            Log.Warning($"A post is shown without {faults.Count} of its parts. The first: {first}");
        }

        return scene;
    }

    private static bool IsWithin(Vector3 vector, float limit) => Vector3.LessThanOrEqualAll(Vector3.Abs(vector), new(limit));

    private static T As<T>(JsonElement element) => element.Deserialize<T>(SceneData.Wire) ?? throw new FormatException("It is null.");

    private void Fill(SceneData scene, JsonElement record)
    {
        if (record.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("The scene is no JSON object.");
        }

        ReadMember(nameof(scene.backgroundID), id => scene.backgroundID = As<int>(id));
        ReadMember(nameof(scene.comicID), id => scene.comicID = As<int>(id));
        ReadList(nameof(scene.charactersDatas), item => scene.charactersDatas.Add(Admit(As<CharactersData>(item))));
        ReadList(nameof(scene.draggableDataInfos), item => scene.draggableDataInfos.Add(Admit(As<DraggableDataInfo>(item))));

        void ReadMember(string name, Action<JsonElement> read)
        {
            if (record.TryGetProperty(name, out var member))
            {
                Attempt(() => read(member));
            }
        }

        void ReadList(string name, Action<JsonElement> read) =>
            ReadMember(name, list => list.EnumerateArray().Take(MostObjects).ToList().ForEach(item => Attempt(() => read(item))));
    }

    private CharactersData Admit(CharactersData character)
    {
        // A rig that is not dressed in full would show what its template wears, which is the studio's own idol.
        var outfitIds = Base64Text.ConvertFromBASE64(character.presetOutfitIds);
        if (!CharacterLook.FromIds(outfitIds, CharacterFormat.Of(character.presetGender).IsBoy).IsComplete)
        {
            throw new FormatException("A character's outfit ends too soon.");
        }

        MakeRoom(CharacterWeight, character.position, character.rotation, character.scale);
        return character;
    }

    private DraggableDataInfo Admit(DraggableDataInfo item)
    {
        if (item.type == DraggableDataInfo.Balloon)
        {
            var text = Base64Text.ConvertFromBASE64(item.base64Text);
            item.base64Text = Base64Text.ConvertToBASE64(string.Concat(text.EnumerateRunes().Take(LongestText)));
            MakeRoom(BalloonWeight, item.position, item.rotation, item.scale);
        }
        else if (item.type == DraggableDataInfo.Sticker)
        {
            if (!Enum.GetNames<DraggableCategories>().Contains(item.category))
            {
                throw new FormatException("A sticker's category is unknown.");
            }

            MakeRoom(1, item.position, item.rotation, item.scale);
        }

        return item;
    }

    private void MakeRoom(float unscaledWeight, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        if (!IsWithin(position with { Z = 0 }, FarthestPlace) || !IsWithin(rotation, float.MaxValue) || !IsWithin(scale, LargestScale))
        {
            throw new FormatException("An object's place, angle or size is absurd.");
        }

        var needed = unscaledWeight * Math.Max(scale.X * scale.X, scale.Y * scale.Y);
        weight += weight + needed <= MostWeight ? needed : throw new FormatException("The scene is too full to be drawn whole.");
    }

    private void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException)
        {
            faults.Add(Log.Excerpt(fault.Message));
        }
    }
}
