using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Stickers;

namespace Poppadine.Game.Composer.Editing;

/// <summary>The mirror. It turns an object's children over, so the object's own scale stays the size slider's.</summary>
public sealed class FlipPreset(SavePresets savePresets)
{
    /// <summary>A balloon has a button of its own for this, which leaves its text readable.</summary>
    public static bool CanMirror(SceneObject? value) => value is not null && !SpeechBalloon.IsOne(value);

    public void MirrorPreset(SceneObject? value)
    {
        if (!CanMirror(value))
        {
            return;
        }

        var isFlipped = value!.Children[0].LocalScale.X == 1;
        foreach (var child in value.Children)
        {
            child.LocalScale = new(isFlipped ? -1 : 1, 1, 0);
        }

        value.TryGet<PresetInformation>()?.isFlipped = isFlipped;
        value.TryGet<DraggableInfo>()?.isFlipped = isFlipped;
    }

    public void MirrorPreset() => MirrorPreset(savePresets.Selection);
}
