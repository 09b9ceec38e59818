using System.Diagnostics;
using Kestrova.Engine.Storage;

/// <summary>What one crash run found: the writes the killed writer reported, and those the store lost.</summary>
public sealed record CrashRunResult(int Reported, IReadOnlyList<int> Lost, bool SetAside, int? EarlyExitCode);

/// <summary>
/// One crash run: a writer process writes to a fresh store and reports each returned write; it is
/// killed with SIGKILL (no finaliser, no close, no checkpoint) after a given number of reports, and
/// the store is opened again to look for every reported write.
/// </summary>
public static class CrashRun
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public static async Task<CrashRunResult> RunAsync(string folder, int killAfter, Random random)
    {
        var path = Path.Combine(folder, "kestrova.db");
        using var writer = StartWriter(path);
        var reported = new List<int>();
        using var timeout = new CancellationTokenSource(Timeout);
        while (await writer.StandardOutput.ReadLineAsync(timeout.Token) is { } line && line.EndsWith('.'))
        {
            reported.Add(CrashWrites.IndexOf(line[..^1]));
            if (reported.Count != killAfter) continue;
            // A short wait now and then moves the kill to another moment of the next write.
            if (random.Next(3) == 0) Thread.SpinWait(random.Next(1, 20_000));
            writer.Kill();
        }
        await writer.WaitForExitAsync(timeout.Token);
        var earlyExit = reported.Count < killAfter ? writer.ExitCode : (int?)null;

        using var store = KeyValueStore.Open(path);
        var lost = reported.Where(index => !CrashWrites.ReadsBack(store, index)).ToList();
        return new CrashRunResult(reported.Count, lost, store.Salvage is not null, earlyExit);
    }

    private static Process StartWriter(string storePath)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kestrova.StoreCrashWriter.dll"));
        start.ArgumentList.Add("write");
        start.ArgumentList.Add(storePath);
        return Process.Start(start) ?? throw new InvalidOperationException("the crash writer did not start");
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
}
