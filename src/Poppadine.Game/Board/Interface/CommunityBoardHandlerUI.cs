/*
 * Connects the session's events to the widgets of the board. Start subscribes, and from then on a
 * loaded post, a like, a notice or a changed character arrives as an event and is drawn at once.
 * The events for a loaded post and for the player's character carry no data, so their handlers
 * read Session.currentPost and Session.currentPlayer as they stand at that moment. A swipe only
 * raises the loading cover and drops the start hint here; these handlers do not choose the next
 * post.
 */
using Poppadine.Game.Board.Session;
using Poppadine.Game.Board.Viewer;

namespace Poppadine.Game.Board.Interface;

/// <summary>What the board's screen does when the session has news: the hints, the post's author and the player's own character.</summary>
public sealed partial class CommunityBoardHandlerUI : Behaviour
{
    private const float SecondsAwake = 2;

    public Label playerName = null!;
    public SceneObject swipeLeftToStartScreen = null!;
    public SceneObject noNewPostsThisWeek = null!;
    public SceneObject loadingScreenWindow = null!;
    public SceneObject playerProfilePost = null!;
    public SceneObject characterProfile = null!;
    public SceneObject placeToInstantiatePresets = null!;
    public Button selectBoyPresets = null!;
    public Button selectGirlPresets = null!;

    private CommunityBoardSceneLoader sceneLoader = null!;

    public static CommunityBoardHandlerUI? instance => InstanceOf<CommunityBoardHandlerUI>();

    private static CommunityBoardHandler Session => CommunityBoardHandler.Instance!;

    /// <returns>The small dressed character; null when the text is none.</returns>
    public SceneObject? SetPlayerProfileCharacter(string characterJson, SceneObject placeToInstantiate)
    {
        // Only adds a character and clears nothing, so a caller that redraws must empty the place
        // first, or the characters pile up.
        if (CommunityBoardPresetOutfitHandler.ReturnOutfits(characterJson) is not var (gender, outfitIds))
        {
            return null;
        }

        var copy = sceneLoader.InstantiateCharacter(placeToInstantiate, outfitIds, isBoy: gender == 0, rigDepth: 0).Scaled(0.1f);
        copy.LocalPosition = new(0, -25, 150);
        return copy;
    }

    protected override void Awake() => ClaimInstance(this);

    protected override void Start()
    {
        // Taken before the subscriptions, because the handlers that draw a character need it.
        sceneLoader = Session.communityBoardSceneLoader;
        Session.onPostLoaded += (_, _) => ShowPost();
        Session.onPlayerIDGot += (_, id) => playerID = id;
        Session.onPostLiked += (_, _) => MarkPost(isLiked: true);
        Session.onDislikedPost += (_, _) => MarkPost(isLiked: false);
        // The post shown is another one by now, so the mark is only remembered and the screen is
        // left alone.
        Session.onEarlierPostMarked += (_, post) => Remember(post.PostID, post.IsLiked);
        Session.onNoRankedPosts += (_, _) => ShowHint(noNewPostsThisWeek);
        Session.onSeeNewPosts += (_, _) => ShowHint(swipeLeftToStartScreen);
        Session.onCurrentPlayerJsonUpdated += (_, _) => ShowOwnCharacter();
        // DetectSwipe claims its instance in Awake, so it has to be awake before this Start runs.
        DetectSwipe.instance!.onSwipeDirection += (_, swipe) => FollowSwipe(swipe.direction);
        CheckIfPlayerHasName();
        StartRoutine(DisableItself());
        HandlePresets();
    }

    // The board is awake behind the loading cover just long enough to start.
    private IEnumerable<Wait> DisableItself()
    {
        yield return Wait.RealSeconds(SecondsAwake);
        Object.Parent!.Hide();
    }

    private void HandlePresets()
    {
        selectBoyPresets.Tapped += () => Session.presetsHandler.SelectPresets(boyOrGirl: true, placeToInstantiatePresets);
        selectGirlPresets.Tapped += () => Session.presetsHandler.SelectPresets(boyOrGirl: false, placeToInstantiatePresets);
    }

    private void FollowSwipe(DetectSwipe.Direction direction)
    {
        loadingScreenWindow.Show();
        // The cover rises for either direction, but only a swipe to the left, which is what the
        // hint asks for, takes the hint away.
        if (direction == DetectSwipe.Direction.Left)
        {
            swipeLeftToStartScreen.Hide();
        }
    }

    /// <summary>
    /// At most one of the two stays visible: passing noNewPostsThisWeek shows the notice and hides
    /// the start hint, and passing null hides both.
    /// </summary>
    private void ShowHint(SceneObject? hint)
    {
        swipeLeftToStartScreen.SetActive(hint == swipeLeftToStartScreen);
        noNewPostsThisWeek.SetActive(hint == noNewPostsThisWeek);
    }

    /// <summary>
    /// Runs when the post's record and likes are in; its scene may still be on the way, so nothing
    /// here may rely on it.
    /// </summary>
    private void ShowPost()
    {
        // A notice or the start hint fills the card, so left standing it would hide the post, as a week's post after an empty week.
        ShowHint(null);
        CheckForLikedButtonState();
        // Before the new author is added, so a post whose character text cannot be read shows an
        // empty place and not the last author.
        ClearPlayerProfileCharacter();
        InsertPostDataUI(Session.currentPost);
    }

    private void ClearPlayerProfileCharacter() => playerProfilePost.DestroyChildren();

    private void InsertPostDataUI(CommunityBoardHandler.PostData postData)
    {
        (playerName.Text, likeAmmount.Text) = (postData.PLAYER_NAME, postData.postLikes);
        SetPlayerProfileCharacter();
    }

    private void SetPlayerProfileCharacter() => SetPlayerProfileCharacter(Session.currentPost.character_json, playerProfilePost);

    private void ShowOwnCharacter()
    {
        characterProfile.DestroyChildren();
        // With no character to show, the null-conditional chain skips the scaling and the placing
        // too, and the place stays empty.
        SetPlayerProfileCharacter(Session.currentPlayer.character_json, characterProfile)?.Scaled(0.6f).LocalPosition = new(0, -150, 150);
    }
}
