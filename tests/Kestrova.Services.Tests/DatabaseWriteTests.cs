/*
 * Checks that of many writes started together on one SQLite database, each commits or rolls back
 * alone. Sixty start at once, and the one with i = 30 fails after its first insert. The file is
 * then closed and reopened, so the last counts come from disk.
 */
using Kestrova.Services.Storage;

namespace Kestrova.Services.Tests;

public sealed class DatabaseWriteTests
{
    [Fact]
    public async Task Writes_committed_together_stay_whole_and_a_failing_one_is_undone_alone()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-batch-");
        try
        {
            await using (var database = Database.Open(null, folder.FullName))
            {
                await Schema.MigrateAsync(database);
                var board = new LeaderboardStore(database);
                // ToArray starts the 60 writes here, once; a lazy sequence would run them again
                // when they are counted below.
                var writes = Enumerable.Range(0, 60).Select(i => i == 30
                    ? database.WriteAsync(async (connection, transaction) =>
                    {
                        // Half a write: its first row goes in, then it fails.
                        await connection.ExecuteAsync("INSERT INTO remote_values (environment, name, value) VALUES ('E', 'half', '1')", transaction);
                        throw new InvalidOperationException("the second half failed");
                    })
                    : board.PushAsync($"p{i}", "Name", "white", i, 1, i)).ToArray();

                // WhenAll ends only after all 60 tasks have, so the count below is final.
                var failure = await Assert.ThrowsAsync<InvalidOperationException>(() => Task.WhenAll(writes));

                Assert.Equal("the second half failed", failure.Message);
                Assert.Equal(59, writes.Count(w => w.IsCompletedSuccessfully));
            }
            await using var reopened = Database.Open(null, folder.FullName);
            Assert.Equal(59, await new LeaderboardStore(reopened).CountAsync());
            Assert.Empty(await new RemoteConfigStore(reopened).ValuesAsync("E"));
        }
        finally
        {
            // Pooled connections can keep the file open, which can block deleting the folder.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }
}
