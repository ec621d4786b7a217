using Poppadine.Game.Board.Interface;
using Poppadine.Game.Board.Session;
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Board.Viewer;

/// <summary>Pages through the feeds, and rebuilds the scene of the post that is shown.</summary>
public sealed partial class CommunityBoardSceneLoader : Behaviour
{
    /// <summary>The news row on screen; one past the newest until the first swipe.</summary>
    public int currentRow;

    private int scenesArrived;

    public bool HasNextPost => CanPage(inNews: currentRow > 0, inRanked: Session.currentLikedPost < Session.likedPosts.Count - 1);

    public bool HasPreviousPost => CanPage(inNews: currentRow < Session.numberOfPosts - 1, inRanked: Session.currentLikedPost > 0);

    private static CommunityBoardHandler Session => Instance!;

    private static bool IsInNews => Session.currentScrollingState == ScrollingState.News;

    /// <summary>Another post was asked for: 1 for the next, -1 for the previous.</summary>
    public event Action<int>? Paged;

    public void NextPost() => Page(HasNextPost, 1, IsInNews ? NextPostNews : NextPostRanked);

    public void PreviousPost() => Page(HasPreviousPost, -1, IsInNews ? PreviousPostNews : PreviousPostRanked);

    public void NextPostNews() => GoToRow(currentRow - 1);

    public void PreviousPostNews() => GoToRow(currentRow + 1);

    public void NextPostRanked() => GoToRank(Session.currentLikedPost + 1);

    public void PreviousPostRanked() => GoToRank(Session.currentLikedPost - 1);

    public void LoadPost() => Session.GetPostData(currentRow);

    public void LoadSceneFromServer(int SceneID) => Session.GetScene(Digits(SceneID));

    protected override void Start()
    {
        (communityBoardAssetHelper, presetOutfitHandler) = (Session.communityBoardAssetHelper, Session.presetOutfitHandler);
        Session.onSceneDataGot += (_, scene) => ReadScene(scene.jsonReturn);
        Session.onPostCountGot += (_, _) => UpdateRowAmmount();
        DetectSwipe.instance?.onSwipeDirection += (_, swipe) => Follow(swipe.direction);
    }

    // While a feed is being opened, the rows and ranks at hand are still those of the one before.
    private static bool CanPage(bool inNews, bool inRanked) =>
        Session.Turn is not { IsWaiting: true, IsForPost: false }
        && (IsInNews ? inNews : inRanked && Session.currentScrollingState == ScrollingState.Ranked);

    private static void GoToRank(int index)
    {
        if (index >= 0 && index < Session.likedPosts.Count)
        {
            Session.SetCurrentLikedPost(Session.currentLikedPost = index);
        }
    }

    private void GoToRow(int row)
    {
        if (row >= 0 && row < Session.numberOfPosts)
        {
            currentRow = row;
            LoadPost();
        }
    }

    private void UpdateRowAmmount() => currentRow = Session.numberOfPosts;

    // A scene of hundreds of objects takes milliseconds to read, so it is read beside the frames. The last to arrive wins.
    private void ReadScene(string json)
    {
        var number = ++scenesArrived;
        IsRebuilding = true;
        RunAsync(async () =>
        {
            var reader = App.Platform.WorkerThreads > 0 ? await Task.Run(() => PostedScene.Parse(json)) : PostedScene.Parse(json);
            if (number == scenesArrived)
            {
                InstantiateScene(reader.Reported());
            }
        });
    }

    private void Follow(DetectSwipe.Direction direction)
    {
        switch (direction)
        {
            case DetectSwipe.Direction.Left: NextPost(); break;
            case DetectSwipe.Direction.Right: PreviousPost(); break;
        }
    }

    private void Page(bool isPossible, int step, Action go)
    {
        if (isPossible)
        {
            go();
            Paged?.Invoke(step);
        }
    }
}
