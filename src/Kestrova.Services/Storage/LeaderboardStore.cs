/*
 * Keeps the leaderboard in the ranks table, with one row per player. PushAsync inserts or
 * overwrites that row; PullAsync reads the top entries together with the asker's own row and
 * place. Places are not stored: RankOfAsync counts the rows ahead at each pull, so a push never
 * has to renumber other players.
 */
using System.Data.Common;

namespace Kestrova.Services.Storage;

/// <summary>
/// One record per player, ranked by levels passed (most first), then by the earliest time of that
/// progress, then by who was first on the board.
/// </summary>
public sealed class LeaderboardStore(Database database)
{
    public const int TopCount = 50;

    public sealed record Entry(long IdSeq, string PlayerId, string Name, string Avatar, long Level, long LevelPlayer, double TotalMilliSecond);

    private const string Columns = "id_seq, player_id, name, avatar, level, level_player, total_ms";
    /// <summary>
    /// RankOfAsync spells out this same order as a condition, so the two must change together or a
    /// player's rank will disagree with the list. The unique id_seq settles full ties, and the
    /// ranks_order index covers these columns.
    /// </summary>
    private const string Order = "ORDER BY level DESC, total_ms ASC, id_seq ASC";

    /// <summary>
    /// On conflict the row keeps its id_seq, so a player holds the tie-break place of the first
    /// push. The new values replace the old without comparison, even when the level is lower.
    /// </summary>
    public Task PushAsync(string playerId, string name, string avatar, long level, long levelPlayer, double totalMilliSecond) =>
        database.WriteAsync((connection, transaction) => connection.ExecuteAsync(
            "INSERT INTO ranks (player_id, name, avatar, level, level_player, total_ms, updated_at) VALUES (@id, @name, @avatar, @level, @player, @total, @now) " +
            "ON CONFLICT (player_id) DO UPDATE SET name = excluded.name, avatar = excluded.avatar, level = excluded.level, " +
            "level_player = excluded.level_player, total_ms = excluded.total_ms, updated_at = excluded.updated_at",
            transaction, ("@id", playerId), ("@name", name), ("@avatar", avatar), ("@level", level), ("@player", levelPlayer),
            ("@total", totalMilliSecond), ("@now", Sql.UnixMilliseconds())));

    /// <summary>What a pull answers: the top of the board, and the asker's record and place, read on one connection.</summary>
    public Task<(List<Entry> Top, Entry? Mine, long Rank)> PullAsync(string playerId) =>
        database.ReadAsync(async connection =>
        {
            var top = await connection.QueryAsync($"SELECT {Columns} FROM ranks {Order} LIMIT @count", Read, ("@count", TopCount));
            // The UNIQUE constraint on player_id means at most one row, so SingleOrDefault cannot
            // meet two.
            var mine = (await connection.QueryAsync($"SELECT {Columns} FROM ranks WHERE player_id = @id", Read, ("@id", playerId))).SingleOrDefault();
            // Rank 0 means the asker has no record; real places start at 1.
            return (top, mine, mine is null ? 0 : await RankOfAsync(connection, mine));
        });

    public async Task<Entry?> FindAsync(string playerId) =>
        (await database.ReadAsync(connection => connection.QueryAsync($"SELECT {Columns} FROM ranks WHERE player_id = @id", Read, ("@id", playerId)))).SingleOrDefault();

    /// <summary>The 1-based place of <paramref name="entry"/> among all players.</summary>
    private static async Task<long> RankOfAsync(DbConnection connection, Entry entry)
    {
        // Counts the players strictly ahead. For level 10 with total 500, a player at level 12 and
        // one at level 10 with total 400 are both ahead, which gives place 3.
        var ahead = await connection.ScalarAsync(
            "SELECT COUNT(*) FROM ranks WHERE level > @level OR (level = @level AND (total_ms < @total OR (total_ms = @total AND id_seq < @seq)))",
            null, ("@level", entry.Level), ("@total", entry.TotalMilliSecond), ("@seq", entry.IdSeq));
        return Convert.ToInt64(ahead) + 1;
    }

    public Task<long> CountAsync() =>
        database.ReadAsync(async connection => Convert.ToInt64(await connection.ScalarAsync("SELECT COUNT(*) FROM ranks", null)));

    /// <summary>
    /// Reads by position, so the order here must match Columns.
    /// </summary>
    private static Entry Read(DbDataReader r) =>
        new(r.GetInt64(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt64(4), r.GetInt64(5), r.GetDouble(6));
}
