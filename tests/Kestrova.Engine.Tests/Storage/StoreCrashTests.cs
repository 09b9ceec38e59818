using System.Diagnostics;
using Kestrova.Engine.Storage;

namespace Kestrova.Engine.Tests.Storage;

public sealed class StoreCrashTests
{
    [Fact]
    public async Task A_killed_writer_loses_no_write_it_reported()
    {
        using var folder = new TempFolder();
        var path = folder.File("kestrova.db");
        var killAfter = Random.Shared.Next(20, 400);

        using var writer = StartWriter(path);
        var reported = new List<int>();
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        while (await writer.StandardOutput.ReadLineAsync(timeout.Token) is { } line && line.EndsWith('.'))
        {
            reported.Add(CrashWrites.IndexOf(line[..^1]));
            if (reported.Count == killAfter)
                writer.Kill(); // SIGKILL: no finaliser, no close, no checkpoint
        }
        await writer.WaitForExitAsync(timeout.Token);

        Assert.True(reported.Count >= killAfter, $"writer stopped after {reported.Count} writes, exit code {writer.ExitCode}");
        using var store = KeyValueStore.Open(path);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        Assert.All(reported, index => Assert.True(CrashWrites.ReadsBack(store, index), $"write {index} of {reported.Count} was lost"));
    }

    private static Process StartWriter(string storePath)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kestrova.StoreCrashWriter.dll"));
        start.ArgumentList.Add(storePath);
        return Process.Start(start) ?? throw new InvalidOperationException("the crash writer did not start");
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
