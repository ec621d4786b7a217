using Poppadine.Game.Composer.Interface;

namespace Poppadine.Game.Screens.Studio.Dressing;

public static class HideInterface
{
    /// <summary>Makes a button hide parts of the interface, and gives the hidden button that brings them back.</summary>
    public static SceneObject WayBack(StudioParts studio, Button hideButton, params IEnumerable<SceneObject> parts)
    {
        var wayBack = RoundButton("Show", "eye-2", Family.White).Captioned(TextKey.showUI_TEXT).With(new LeftOutOfShots()).Hidden();
        var hideUi = studio.Managers.Add(new HideUi([studio.Registry.presetWindow, .. parts], hideButton, wayBack));
        wayBack.Get<Button>().Tapped += hideUi.HideAllUi;
        return wayBack;
    }
}
