/*
 * Keeps one row per player id in the users table. AnnounceAsync inserts or refreshes the row
 * through the database's write path, and FindAsync maps it back to a User, leaving out the two
 * server-side times.
 */
namespace Kestrova.Services.Storage;

/// <summary>Players announced at start: one row each, refreshed by every announcement.</summary>
public sealed class UserStore(Database database)
{
    public sealed record User(string PlayerId, string PlayerName, string Version, string Platform, string Country, string Timezone, string RequestId, long ClientTime);

    public Task AnnounceAsync(User user)
    {
        // One clock reading serves both times, so a new row starts with first_seen equal to
        // last_seen.
        var now = Sql.UnixMilliseconds();
        // The update list leaves out first_seen, so announcements at 1000 and 5000 end with
        // first_seen 1000 and last_seen 5000.
        return database.WriteAsync((connection, transaction) => connection.ExecuteAsync(
            "INSERT INTO users (player_id, player_name, version, platform, country, timezone, request_id, client_time, first_seen, last_seen) " +
            "VALUES (@id, @name, @version, @platform, @country, @timezone, @request, @time, @now, @now) " +
            "ON CONFLICT (player_id) DO UPDATE SET player_name = excluded.player_name, version = excluded.version, platform = excluded.platform, " +
            "country = excluded.country, timezone = excluded.timezone, request_id = excluded.request_id, client_time = excluded.client_time, last_seen = excluded.last_seen",
            transaction, ("@id", user.PlayerId), ("@name", user.PlayerName), ("@version", user.Version), ("@platform", user.Platform),
            ("@country", user.Country), ("@timezone", user.Timezone), ("@request", user.RequestId), ("@time", user.ClientTime), ("@now", now)));
    }

    public async Task<User?> FindAsync(string playerId)
    {
        // The reader's ordinals follow the SELECT list, so a column added or moved there must move
        // in the mapping too.
        var rows = await database.ReadAsync(connection => connection.QueryAsync(
            "SELECT player_id, player_name, version, platform, country, timezone, request_id, client_time FROM users WHERE player_id = @id",
            r => new User(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetString(4), r.GetString(5), r.GetString(6), r.GetInt64(7)),
            ("@id", playerId)));
        // An unknown player gives null; two rows for one id would throw.
        return rows.SingleOrDefault();
    }
}
