using System.Globalization;

/// <summary>Many crash runs, a few at a time, each on a fresh store of its own; prints what they lost.</summary>
public static class CrashSoak
{
    private const int AtOnce = 4;

    /// <returns>0 when no run lost a reported write or had its store set aside, else 1.</returns>
    public static async Task<int> RunAsync(int runs)
    {
        var root = Directory.CreateTempSubdirectory("kestrova-crash-soak-").FullName;
        var results = new CrashRunResult[runs];
        var done = 0;
        try
        {
            await Parallel.ForAsync(0, runs, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, async (run, _) =>
            {
                var folder = Directory.CreateDirectory(Path.Combine(root, run.ToString(CultureInfo.InvariantCulture))).FullName;
                var random = new Random(run);
                results[run] = await CrashRun.RunAsync(folder, killAfter: random.Next(1, 400), random);
                Directory.Delete(folder, recursive: true);
                var finished = Interlocked.Increment(ref done);
                if (finished % 100 == 0) Console.WriteLine($"{finished} of {runs} runs done");
            });
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
        return Report(results);
    }

    private static int Report(CrashRunResult[] results)
    {
        var lost = results.Sum(result => result.Lost.Count);
        var setAside = results.Count(result => result.SetAside);
        var early = results.Count(result => result.EarlyExitCode is not null);
        Console.WriteLine($"{results.Length} runs killed during writes: {results.Sum(result => result.Reported)} reported writes, "
            + $"{lost} lost, {setAside} stores set aside, {early} writers that stopped before their kill.");
        return lost == 0 && setAside == 0 && early == 0 ? 0 : 1;
    }
}
