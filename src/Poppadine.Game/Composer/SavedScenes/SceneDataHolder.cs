using Poppadine.Game.Board.Session;

namespace Poppadine.Game.Composer.SavedScenes;

public enum UploadState
{
    Ready,
    Sending,
    Posted,
    Failed,
}

/// <summary>Carries a saved scene on its card, and posts it to the board.</summary>
public sealed class SceneDataHolder(SceneData sceneData) : Behaviour
{
    public SceneData sceneData { get; } = sceneData;

    public UploadState State { get; private set; }

    private Button uploadSceneButton => Object.Child("UploadScene").Get<Button>();

    /// <summary>A post cannot be taken back, so a second tap on the same card makes no second one.</summary>
    public void UploadScene()
    {
        if (State is UploadState.Ready or UploadState.Failed)
        {
            State = UploadState.Sending;
            RunAsync(async () => State = await CommunityBoardHandler.Instance!.UploadScene(sceneData) ? UploadState.Posted : UploadState.Failed);
        }
    }

    protected override void Start() => uploadSceneButton.Tapped += UploadScene;
}
