namespace Poppadine.Game.Core.Prompts;

/// <summary>An opt-out of a news screen under a key of its own, which an update does not undo.</summary>
public sealed class DontShowAgain(SceneObject newsScreen) : Behaviour
{
    private const string Key = "dontshowagain";

    public void DontShowNewsAgain()
    {
        Prefs.SetInt(Key, 1);
        newsScreen.Hide();
    }

    protected override void Awake()
    {
        if (Prefs.HasKey(Key))
        {
            newsScreen.Hide();
        }
    }
}
