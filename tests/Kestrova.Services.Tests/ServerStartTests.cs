/*
 * Checks what a server keeps between starts: the keys it makes for itself, and the data in its
 * database. The key test calls ServiceKeys.Resolve directly on a scratch folder; the other starts
 * a second server on the first one's database.
 */
using Kestrova.Services.Storage;

namespace Kestrova.Services.Tests;

public sealed class ServerStartTests
{
    [Fact]
    public async Task Without_configured_keys_a_local_server_makes_them_once_and_keeps_them_owner_only()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-keys-");
        try
        {
            var options = new ServicesOptions { DataDir = folder.FullName };
            var notes = new List<string>();
            ServiceKeys.Resolve(options, folder.FullName, mayMake: true, notes.Add);
            var kept = await File.ReadAllTextAsync(Path.Combine(folder.FullName, ServiceKeys.AccessKeyFile));

            // The second call must accept the key the first one wrote to the file.
            var again = ServiceKeys.Resolve(options, folder.FullName, mayMake: true, notes.Add);

            Assert.True(Guid.TryParseExact(kept, "D", out _));
            Assert.True(again.IsAccessKey(kept));
            // Format D writes lowercase digits, so this shows that case matters.
            Assert.False(again.IsAccessKey(kept.ToUpperInvariant()));
            // The notes may report on the keys but must not reveal the access key.
            Assert.DoesNotContain(notes, n => n.Contains(kept));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.FullName, ServiceKeys.AccessKeyFile)));
            // With mayMake false, missing keys are an error instead of being made.
            Assert.Throws<InvalidOperationException>(() => ServiceKeys.Resolve(new ServicesOptions(), Path.Combine(folder.FullName, "shared"), mayMake: false, notes.Add));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_restarted_server_keeps_its_data_and_its_schema()
    {
        await using var first = await RunningServer.StartSqliteAsync();
        await first.PostJsonAsync("/kestrova/api/user/index.php",
            """{"clientTime":1,"Id":"keeper","Name":"Kay","Avatar":"white","Level":"9","LevelPlayer":"4","TotalMilliSecond":5}""");
        // Disposed before first, whose cleanup deletes the folder both servers use.
        await using var second = await first.StartTwinAsync();

        Assert.Equal("Kay", (await second.Service<LeaderboardStore>().FindAsync("keeper"))?.Name);
    }
}
