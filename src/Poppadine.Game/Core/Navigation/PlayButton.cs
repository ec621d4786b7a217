namespace Poppadine.Game.Core.Navigation;

/// <summary>Scene-change buttons that leave the pet's flags alone.</summary>
public sealed class PlayButton : Behaviour
{
    public void ChanToScene(string sceneName) => App.LoadScene(sceneName);

    public void backtomenu() => ChanToScene(SceneNames.Play);
}

/// <summary>The title's big button.</summary>
public sealed class PlayGame : Behaviour
{
    public void ChangeScene() => App.LoadScene(SceneNames.Studio);
}
