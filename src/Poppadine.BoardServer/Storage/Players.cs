/*
 * Looks players up by device, name or number and changes them inside Database.WriteAsync.
 * Registration searches for the device and inserts only if it finds none, both in one write, so
 * two simultaneous calls cannot both insert. Likes and Posts call Require to refuse an unknown
 * player.
 */
namespace Poppadine.BoardServer.Storage;

internal sealed record Player(long Id, string Name, string Device, string Character);

/// <summary>One player for each device. Every change returns the player's number.</summary>
internal sealed class Players(Database database)
{
    public Player? FindByDevice(string device) => database.Read(db => FindByDevice(db, device));

    /// <summary>Names are not unique: the earliest player wins.</summary>
    public long? FindIdByName(string name) => database.Read(db => db.Number("SELECT min(id) FROM players WHERE name = ?1", name));

    public string? FindCharacter(long id) => database.Read(db => db.Text("SELECT character FROM players WHERE id = ?1", id));

    /// <summary>A device that is already known keeps its player and its name.</summary>
    public Task<long> RegisterAsync(string device, string name) => database.WriteAsync(db =>
        FindByDevice(db, device)?.Id ?? db.Number("INSERT INTO players (device, name) VALUES (?1, ?2) RETURNING id", device, name)!.Value);

    public Task<long> RenameAsync(long id, string name) => UpdateAsync("UPDATE players SET name = ?2 WHERE id = ?1", id, name);

    public Task<long> SetCharacterAsync(long id, string character) => UpdateAsync("UPDATE players SET character = ?2 WHERE id = ?1", id, character);

    /// <summary>
    /// Takes the caller's connection, so that the check and the change after it share one
    /// transaction.
    /// </summary>
    public static void Require(Connection db, long id)
    {
        if (db.Number("SELECT id FROM players WHERE id = ?1", id) is null)
        {
            throw Refusal.Unknown("player");
        }
    }

    /// <summary>
    /// The UNIQUE constraint on device allows one row at most, so SingleOrDefault gives that player
    /// or null.
    /// </summary>
    private static Player? FindByDevice(Connection db, string device) => db.Rows(
        "SELECT id, name, character FROM players WHERE device = ?1",
        row => new Player(row.GetInt64(0), row.GetString(1), device, row.GetString(2)),
        device).SingleOrDefault();

    private Task<long> UpdateAsync(string sql, long id, string value) => database.WriteAsync(db =>
    {
        // An UPDATE that matches no row succeeds silently, so the unknown player has to be caught
        // first.
        Require(db, id);
        db.Execute(sql, id, value);
        return id;
    });
}
