using Poppadine.Game.Board.Picker;
using Poppadine.Game.Board.Viewer;
using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Board.Session;

/// <summary>The board's session: who the player is, which feed is paged and which post is shown. It draws nothing.</summary>
public sealed partial class CommunityBoardHandler : Behaviour
{
    public CommunityBoardAssetHelper communityBoardAssetHelper = null!;
    public CommunityBoardPresetOutfitHandler presetOutfitHandler = null!;
    public CommunityBoardSceneLoader communityBoardSceneLoader = null!;
    public CommunityBoardPresetsHandler presetsHandler = null!;
    public int ammountToShow = 1;
    public int currentAmmount;

    /// <summary>The highest post number, as last reported.</summary>
    public int numberOfPosts;
    public bool hasPlayerData;
    public ScrollingState currentScrollingState;
    public PlayerData currentPlayer = new();
    public PostData currentPost = new();

    /// <summary>The week's most-liked posts, whoever liked them.</summary>
    public List<PostData> likedPosts = [];
    public int currentLikedPost;

    public event EventHandler<SceneDataGot>? onSceneDataGot;

    public event EventHandler? onWillLoadPost;

    public event EventHandler? onPostLoaded;

    public event EventHandler? onPostCountGot;

    public event EventHandler? onPlayerCreated;

    public event EventHandler<int>? onPlayerIDGot;

    /// <summary>With the new count after a like, and without one when a post turns out to be liked already.</summary>
    public event EventHandler<string?>? onPostLiked;

    public event EventHandler? onDislikedPost;

    public event EventHandler? onNoRankedPosts;

    public event EventHandler? onSeeNewPosts;

    public event EventHandler? onCurrentPlayerJsonUpdated;

    /// <summary>The server has taken a like or an unlike of a post that is no longer shown.</summary>
    public event EventHandler<(int PostID, bool IsLiked)>? onEarlierPostMarked;

    /// <summary>A like or an unlike has not reached the server, for this reason.</summary>
    public event EventHandler<BoardTrouble>? onLikeFailed;

    public static CommunityBoardHandler? Instance => InstanceOf<CommunityBoardHandler>();

    private static CommunityBoardWebHelper Server => CommunityBoardWebHelper.instance!;

    /// <returns>None when the scene is on the board.</returns>
    public Task<BoardTrouble> UploadScene(SceneData scene) => Server.AddScene(scene.ToJson());

    protected override void Awake() => ClaimInstance(this);

    protected override void Start() => GetPostsCount();
}
