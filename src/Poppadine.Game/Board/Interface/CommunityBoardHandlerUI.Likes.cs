namespace Poppadine.Game.Board.Interface;

public sealed partial class CommunityBoardHandlerUI
{
    public static readonly Color LikedColor = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color NotLikedColor = new(0, 1, 0);

    public Label likeAmmount = null!;
    public Button likeButton = null!;
    public Image likeButtonImage = null!;

    /// <summary>The like button was set to a post that the player likes, or does not.</summary>
    public event Action<bool>? LikeShown;

    /// <summary>The posts that the player is known to like, for as long as this screen lives.</summary>
    public List<int> likedPosts { get; } = [];

    private void MarkPost(bool isLiked)
    {
        Remember(Session.currentPost.ID, isLiked);
        likeAmmount.Text = Session.currentPost.postLikes;
        CheckForLikedButtonState();
    }

    private void Remember(int id, bool isLiked)
    {
        if (isLiked)
        {
            AddToLikedPosts(id);
        }
        else
        {
            RemoveFromLikedPosts(id);
        }
    }

    private void AddToLikedPosts(int id)
    {
        if (!likedPosts.Contains(id))
        {
            likedPosts.Add(id);
            Log.Info($"Added {id} to liked posts;");
        }
    }

    private void RemoveFromLikedPosts(int id) => likedPosts.Remove(id);

    private void CheckForLikedButtonState()
    {
        var isLiked = likedPosts.Contains(Session.currentPost.ID);
        likeButtonImage.Color = isLiked ? LikedColor : NotLikedColor;
        likeButton.Rebind(() => AsNamedPlayer(isLiked ? Session.DislikePost : Session.LikePost));
        LikeShown?.Invoke(isLiked);
    }
}
