using Poppadine.Game.Core.Updates;

namespace Poppadine.Game.Core.Prompts;

/// <summary>Shows the news until the player opts out, and once more after every update.</summary>
public sealed class NewsScreenHandler : Behaviour
{
    public SceneObject newsScreen = null!;
    public Toggle dontShowAgain_Toggle = null!;

    public void SetDontShowAgain()
    {
        if (dontShowAgain_Toggle.IsOn)
        {
            Prefs.SetInt(PreferenceKeyNames.dontShowNewsScreenAgain, 1);
        }
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(PreferenceKeyNames.dontShowNewsScreenAgain) || CheckIfIsUpdate.hasTheGameUpdated)
        {
            newsScreen.Show();
        }
    }
}
