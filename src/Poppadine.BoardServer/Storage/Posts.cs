/*
 * Stores each post as a small row in posts and its scene's JSON in scenes under the same number,
 * both written in one transaction by AddAsync. Reads join posts to players at query time, so a
 * renamed player's old posts show the new name.
 */
using Microsoft.Data.Sqlite;

namespace Poppadine.BoardServer.Storage;

/// <summary>A post with its author as they are today; an anonymous post has neither name nor character.</summary>
internal sealed record Post(long Id, long AuthorId, DateTimeOffset PostedAt, long Likes, string? AuthorName, string? AuthorCharacter);

/// <summary>The posts and their scenes. A scene has the number of its post.</summary>
internal sealed class Posts(Database database, TimeProvider clock)
{
    /// <summary>
    /// SQLite numbers the players from 1, so this value matches no row of players and the join
    /// leaves the author's name and character null.
    /// </summary>
    private const long AnonymousPlayer = 0;
    private const int WeeklyPlaces = 50;
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private const string WithAuthors = """
        SELECT posts.id, player_id, posted_at, likes, name, character
        FROM posts LEFT JOIN players ON players.id = player_id
        """;

    // The ranking reads the index alone; only the winners are joined to their authors.
    private const string MostLikedSince = $"""
        {WithAuthors}
        WHERE posts.id IN (SELECT id FROM posts WHERE likes > 0 AND posted_at >= ?1 ORDER BY likes DESC, id DESC LIMIT ?2)
        ORDER BY likes DESC, posts.id DESC
        """;

    /// <summary>
    /// The maximum over an empty table is NULL, which becomes 0.
    /// </summary>
    public long HighestId() => database.Read(db => db.Number("SELECT max(id) FROM posts")) ?? 0;

    public Post? Find(long id) => database.Read(db => db.Rows($"{WithAuthors} WHERE posts.id = ?1", ReadPost, id)).SingleOrDefault();

    public string? FindScene(long id) => database.Read(db => db.Text("SELECT json FROM scenes WHERE post_id = ?1", id));

    /// <summary>
    /// The window slides with the clock, starting seven days before the call. Of two posts with
    /// equal likes, the newer comes first.
    /// </summary>
    public List<Post> BestOfTheWeek() =>
        database.Read(db => db.Rows(MostLikedSince, ReadPost, (clock.GetUtcNow() - Week).ToUnixTimeSeconds(), WeeklyPlaces));

    public Task<long> AddAsync(long playerId, string scene) => database.WriteAsync(db =>
    {
        if (playerId != AnonymousPlayer)
        {
            Players.Require(db, playerId);
        }

        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        var id = db.Number("INSERT INTO posts (player_id, posted_at) VALUES (?1, ?2) RETURNING id", playerId, now)!.Value;
        db.Execute("INSERT INTO scenes (post_id, json) VALUES (?1, ?2)", id, scene);
        return id;
    });

    /// <summary>
    /// Columns are read by position, so this must follow the order in WithAuthors. The last two may
    /// be NULL, where GetString would throw but the cast gives null.
    /// </summary>
    private static Post ReadPost(SqliteDataReader row) => new(
        Id: row.GetInt64(0),
        AuthorId: row.GetInt64(1),
        PostedAt: DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(2)),
        Likes: row.GetInt64(3),
        AuthorName: row[4] as string,
        AuthorCharacter: row[5] as string);
}
