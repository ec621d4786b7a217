/*
 * Polls the state of the saved scene that is the button's parent, and rewrites caption and colour
 * only when it changes.
 */
using Poppadine.Game.Composer.SavedScenes;

namespace Poppadine.Game.Screens.Studio.Board;

/// <summary>Shows on a saved scene's upload button how its post is faring.</summary>
internal sealed class UploadButtonLook : Behaviour
{
    /// <summary>
    /// Starts as the enum's default, so a button that begins in that state keeps the look it was
    /// built with.
    /// </summary>
    private UploadState shown;

    protected override void LateUpdate()
    {
        var state = Object.Parent!.Get<SceneDataHolder>().State;
        if (state == shown)
        {
            return;
        }

        shown = state;
        (var phrase, Object.Get<ButtonSkin>().Family) = state switch
        {
            UploadState.Posted => ("Posted!", Family.Gold),
            UploadState.Failed => ("Not sent", Family.White),
            _ => ("Posting…", Family.Grey),
        };
        Object.Child("Text").Get<WordLabel>().Say(phrase);
        if (state == UploadState.Posted)
        {
            Object.Holding(Sparkles());
        }
    }
}
