/*
 * Stores the promoted games, with each icon as bytes in the same row as its link and name.
 * ListAsync leaves the icons out, so building the catalogue does not load the images; IconAsync
 * fetches one at a time.
 */
namespace Kestrova.Services.Storage;

/// <summary>The cross-promotion catalogue: the publisher's games in the order they were added, each with its icon.</summary>
public sealed class MoreGamesStore(Database database)
{
    public sealed record Game(long Id, string Link, string Name);

    public Task<List<Game>> ListAsync() =>
        database.ReadAsync(connection => connection.QueryAsync("SELECT id, link, name FROM more_games ORDER BY id",
            r => new Game(r.GetInt64(0), r.GetString(1), r.GetString(2))));

    /// <summary>
    /// The icon column is NOT NULL, so null here means that no game has this id.
    /// </summary>
    public async Task<byte[]?> IconAsync(long id) =>
        (await database.ReadAsync(connection => connection.QueryAsync("SELECT icon FROM more_games WHERE id = @id",
            r => (byte[])r.GetValue(0), ("@id", id)))).SingleOrDefault();

    /// <summary>
    /// RETURNING hands back the id the database assigned in the same statement, so no second query
    /// is needed to learn it.
    /// </summary>
    public Task<long> AddAsync(string link, string name, byte[] icon) =>
        database.WriteAsync(async (connection, transaction) => Convert.ToInt64(await connection.ScalarAsync(
            "INSERT INTO more_games (link, name, icon) VALUES (@link, @name, @icon) RETURNING id", transaction,
            ("@link", link), ("@name", name), ("@icon", icon))));

    public Task<int> RemoveAsync(long id) =>
        database.WriteAsync((connection, transaction) => connection.ExecuteAsync("DELETE FROM more_games WHERE id = @id", transaction, ("@id", id)));
}
