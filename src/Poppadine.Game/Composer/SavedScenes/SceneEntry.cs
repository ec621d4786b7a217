namespace Poppadine.Game.Composer.SavedScenes;

/// <summary>Where a placed object stands: its local position and scale, and its Euler angles in the world.</summary>
public readonly record struct Placement(Vector3 Position, Vector3 Rotation, Vector3 Scale);

/// <summary>One placed object of a saved scene.</summary>
public abstract record SceneEntry(Placement Placement);

public sealed record CharacterEntry(string Gender, int PresetId, Placement Placement, bool IsFlipped) : SceneEntry(Placement)
{
    public const string Kind = "bodyPreset";
}

public sealed record StickerEntry(string Category, int ItemId, Placement Placement, string Color, bool IsFlipped) : SceneEntry(Placement);

/// <param name="Placement">Its rotation is that of the balloon's picture, and so includes the flip.</param>
public sealed record BalloonEntry(int ItemId, string Text, Placement Placement) : SceneEntry(Placement)
{
    /// <summary>The text as it is stored, which a scene read back keeps byte for byte.</summary>
    public string Base64 { get; init; } = Base64Text.ConvertToBASE64(Text);
}
