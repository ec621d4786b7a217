/*
 * Creates the board's tables in an empty file and recognises an existing board by its
 * application_id. Database calls CreateOrCheck before it uses the file, and also on an in-memory
 * connection when a full disk leaves no file to read.
 */
namespace Poppadine.BoardServer.Storage;

internal static class Schema
{
    // "Popp" in ASCII: marks a file as a board's.
    private const int ApplicationId = 0x506F7070;

    /// <summary>
    /// The partial index holds posted_at, likes and, as in every SQLite index on such a table, the
    /// id. A query has to repeat the condition likes &gt; 0 for SQLite to use it.
    /// </summary>
    private const string Tables = """
        CREATE TABLE players (
            id        INTEGER PRIMARY KEY,
            device    TEXT NOT NULL UNIQUE,
            name      TEXT NOT NULL,
            character TEXT NOT NULL DEFAULT ''
        );
        CREATE INDEX players_by_name ON players (name);

        -- Posts are never deleted, so their numbers have no gaps.
        CREATE TABLE posts (
            id        INTEGER PRIMARY KEY,
            player_id INTEGER NOT NULL,  -- 0 for an anonymous post
            posted_at INTEGER NOT NULL,  -- Unix time, in seconds
            likes     INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX liked_posts_by_date ON posts (posted_at, likes) WHERE likes > 0;

        -- Kept apart, so that paging through posts touches small rows only.
        CREATE TABLE scenes (
            post_id INTEGER PRIMARY KEY,
            json    TEXT NOT NULL
        );

        CREATE TABLE likes (
            post_id   INTEGER NOT NULL,
            player_id INTEGER NOT NULL,
            PRIMARY KEY (post_id, player_id)
        ) WITHOUT ROWID;
        CREATE TRIGGER count_like AFTER INSERT ON likes BEGIN UPDATE posts SET likes = likes + 1 WHERE id = new.post_id; END;
        CREATE TRIGGER count_unlike AFTER DELETE ON likes BEGIN UPDATE posts SET likes = likes - 1 WHERE id = old.post_id; END;
        """;

    /// <summary>Sets up an empty file. Any other that is not a board's is refused and left as it is.</summary>
    public static void CreateOrCheck(Connection connection)
    {
        // A database that never set the number reports 0 and is refused like one with a different
        // number.
        if (connection.InTransaction(CreateIfEmptyAndReadId) != ApplicationId)
        {
            throw new InvalidDataException("it belongs to another program.");
        }
    }

    private static long? CreateIfEmptyAndReadId(Connection connection)
    {
        if (connection.Number("SELECT count(*) FROM sqlite_schema") == 0)
        {
            // Tables and number commit together, so a failure halfway leaves the file empty and
            // the next call starts over. An existing board skips this step, so an edit to Tables
            // reaches new files only.
            connection.Execute($"{Tables} PRAGMA application_id = {ApplicationId}");
        }

        return connection.Number("PRAGMA application_id");
    }
}
