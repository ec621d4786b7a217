using Poppadine.Engine.Audio;

namespace Poppadine.Content.Sounds;

/// <summary>Every sound of the game, synthesised when it is asked for.</summary>
public static class SoundBank
{
    private const float EffectLoudness = 0.18f;

    private static readonly Dictionary<string, (Func<float[]> Make, float Loudness)> Recipes = new()
    {
        ["music"] = (ThemeTune.Make, 0.15f),
        ["click"] = (Effects.Click, EffectLoudness),
        ["window"] = (Effects.Window, EffectLoudness),
        // Noise seems louder than a tone of the same level.
        ["scratch"] = (Effects.Scratch, 0.12f),
        ["win"] = (Effects.Win, EffectLoudness),
        ["text"] = (Effects.Text, 0.03f),
        ["buy"] = (Effects.Buy, EffectLoudness),
        ["rattle"] = (Effects.Rattle, EffectLoudness),
        ["select"] = (Effects.Select, EffectLoudness),
        ["swap"] = (Effects.Swap, EffectLoudness),
        ["clear"] = (Effects.Clear, EffectLoudness),
    };

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <exception cref="KeyNotFoundException">The name is not one of <see cref="Names"/>.</exception>
    public static AudioClip Make(string name)
    {
        var (make, loudness) = Recipes[name];
        return new AudioClip(make().Level(loudness));
    }
}
