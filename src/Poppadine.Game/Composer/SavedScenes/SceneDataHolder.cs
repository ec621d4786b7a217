using Poppadine.Game.Board.Session;
using Poppadine.Game.Board.Wire;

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

    /// <summary>The board did not take the scene, for this reason.</summary>
    public event Action<BoardTrouble>? Refused;

    private Button uploadSceneButton => Object.Child("UploadScene").Get<Button>();

    /// <summary>A post cannot be taken back, so a second tap on the same card makes no second one.</summary>
    public void UploadScene()
    {
        if (State is UploadState.Ready or UploadState.Failed)
        {
            State = UploadState.Sending;
            RunAsync(async () =>
            {
                var trouble = await CommunityBoardHandler.Instance!.UploadScene(sceneData);
                State = trouble == BoardTrouble.None ? UploadState.Posted : UploadState.Failed;
                if (State == UploadState.Failed)
                {
                    Refused?.Invoke(trouble);
                }
            });
        }
    }

    protected override void Start() => uploadSceneButton.Tapped += UploadScene;
}
