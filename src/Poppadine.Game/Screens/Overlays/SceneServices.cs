using Poppadine.Game.Core.Navigation;
using Poppadine.Game.Core.Sound;
using Poppadine.Game.Core.Updates;

namespace Poppadine.Game.Screens.Overlays;

/// <summary>What every scene has, whatever it shows.</summary>
public static class SceneServices
{
    /// <summary>The music, the interface sounds, the translation and the version check. It comes first in a scene.</summary>
    public static SceneObject EventHandler(TextObjects texts) =>
        new SceneObject(
            Landmarks.EventHandler,
            new SceneObject("Sounds", Sound("Click", "click"), Sound("OpenWindow", "window")).With(new MuteGameSound()),
            new SceneObject("Translation").With(new TranslationHandler(), texts))
            .With(new CheckIfIsUpdate(), new TargetFrames())
            .With(new AudioSource("Sounds/music") { Loop = true, PlayOnEnable = true, Volume = 0.7f }, new MuteObjectSound());

    /// <summary>An effect that follows the sound switch.</summary>
    public static SceneObject Sound(string name, string clip) => new SceneObject(name).With(new AudioSource($"Sounds/{clip}"), new MuteObjectSound());
}
