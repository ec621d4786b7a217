using Poppadine.Game.Board.Wire;

namespace Poppadine.Game.Board.Session;

public sealed partial class CommunityBoardHandler
{
    public void LikePost() => RunAsync(() => Server.LikePostRoutine(currentPost.ID, currentPlayer.ID));

    public void DislikePost() => RunAsync(() => Server.DislikePostRoutine(currentPost.ID, currentPlayer.ID));

    public void FirePostLiked(string? count) => onPostLiked?.Invoke(this, count);

    public void FirePostDisliked() => onDislikedPost?.Invoke(this, EventArgs.Empty);

    /// <param name="count">Null when the request failed, for the reason that <paramref name="trouble"/> gives.</param>
    internal void TakeLikeReply(int postID, string? count, bool isLiked, BoardTrouble trouble)
    {
        if (count is null)
        {
            onLikeFailed?.Invoke(this, trouble);
            return;
        }

        StoreLikeCount(postID, count);

        // A reply that comes after the player has paged on is of the post it was sent for, not of the one now shown.
        if (currentPost.ID != postID)
        {
            onEarlierPostMarked?.Invoke(this, (postID, isLiked));
        }
        else if (isLiked)
        {
            FirePostLiked(count);
        }
        else
        {
            FirePostDisliked();
        }
    }

    // The week's list is not fetched again while it is paged, so its copy of the post takes the count too.
    internal void StoreLikeCount(int postID, string count)
    {
        currentPost = Counted(currentPost);
        likedPosts = likedPosts.ConvertAll(Counted);

        PostData Counted(PostData post) => post.ID == postID ? post with { postLikes = count } : post;
    }
}
