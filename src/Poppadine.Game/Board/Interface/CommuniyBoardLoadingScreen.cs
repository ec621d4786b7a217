using Poppadine.Game.Board.Session;

namespace Poppadine.Game.Board.Interface;

/// <summary>Covers a news post from the moment it is asked for until a second after its scene has come.</summary>
public sealed class CommuniyBoardLoadingScreen : Behaviour
{
    private const float SecondsAfterScene = 1;

    private Routine? disableLoadingScreen;

    public bool IsUp => fadeGroup.Opacity > 0;

    private static CommunityBoardHandler Session => CommunityBoardHandler.Instance!;

    private SceneObject fadeGroup => Object;

    protected override void Start()
    {
        Session.onWillLoadPost += (_, _) => Cover(true);
        Session.onSceneDataGot += (_, _) => disableLoadingScreen = StartRoutine(FadeOut());
    }

    // No scene is coming to lift it when the server is silent, or when the player has turned to a feed instead.
    protected override void Update()
    {
        if (IsUp && Session.Turn is { IsUnanswered: true } or { IsForPost: false })
        {
            Cover(false);
        }
    }

    protected override void OnEnable() => Cover(false);

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.RealSeconds(SecondsAfterScene);
        disableLoadingScreen = null;
        Cover(false);
    }

    private void Cover(bool isUp)
    {
        disableLoadingScreen?.Stop();
        (fadeGroup.Opacity, fadeGroup.HitArea) = isUp ? (1, HitArea.Rectangle) : (0, HitArea.None);
    }
}
