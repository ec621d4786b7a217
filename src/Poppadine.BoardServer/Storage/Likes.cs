/*
 * Answers like queries through Database.Read and makes changes through ChangeAsync, which checks
 * the player, runs the statement and reads the count back in one write transaction. The count is
 * the likes column of posts, which the schema's triggers adjust as like rows come and go.
 */
namespace Poppadine.BoardServer.Storage;

/// <summary>At most one like for each player and post. A change returns the post's count, also when it changed nothing.</summary>
internal sealed class Likes(Database database)
{
    public long Count(long postId) => database.Read(db => Count(db, postId));

    /// <summary>
    /// The outer SELECT yields a row only for an existing post, so null means an unknown post and 0
    /// a known one without this like.
    /// </summary>
    public bool Exists(long postId, long playerId) => 1 == database.Read(db =>
        db.Number("SELECT EXISTS (SELECT 1 FROM likes WHERE post_id = ?1 AND player_id = ?2) FROM posts WHERE id = ?1", postId, playerId)
        ?? throw Refusal.Unknown("post"));

    public Task<long> AddAsync(long postId, long playerId) =>
        ChangeAsync("INSERT OR IGNORE INTO likes (post_id, player_id) VALUES (?1, ?2)", postId, playerId);

    public Task<long> RemoveAsync(long postId, long playerId) =>
        ChangeAsync("DELETE FROM likes WHERE post_id = ?1 AND player_id = ?2", postId, playerId);

    private static long Count(Connection db, long postId) =>
        db.Number("SELECT likes FROM posts WHERE id = ?1", postId) ?? throw Refusal.Unknown("post");

    private Task<long> ChangeAsync(string sql, long postId, long playerId) => database.WriteAsync(db =>
    {
        Players.Require(db, playerId);
        db.Execute(sql, postId, playerId);
        // Throws for an unknown post, which also rolls back a like just inserted for it.
        return Count(db, postId);
    });
}
