using System.Diagnostics;
using System.Globalization;

namespace Kestrova.Simulator;

/// <summary>
/// The same batch of matches on 1, 2, 4, 8 workers and one per core: matches a second, and how
/// near each comes to one worker's rate times its worker count. Each worker first plays a match of
/// its own untimed, so the figures are the steady rate, not the processes' start and warm-up.
/// </summary>
public static class Throughput
{
    public static void Run(int matches, string scratchRoot, TextWriter output)
    {
        var jobs = Enumerable.Range(0, matches).Select(i => new MatchJob
        {
            Id = i, Kind = JobKind.Match, Level = 1 + i % 8, Player = PlayerKinds.All[i % PlayerKinds.All.Length], Seed = 500 + i, LimitSeconds = 60f,
        }).ToList();
        var counts = new[] { 1, 2, 4, 8, Environment.ProcessorCount }.Distinct().Order().ToList();
        var single = double.NaN;
        output.WriteLine($"{matches} matches (levels 1 to 8, each player kind in turn, at most 60 s of game time each) on {Environment.ProcessorCount} cores:");
        output.WriteLine("| workers | wall s | matches a second | ratio to one worker x workers |");
        output.WriteLine("|---|---|---|---|");
        foreach (var workers in counts)
        {
            using var pool = new WorkerPool(workers, scratchRoot);
            pool.Run([.. jobs.Take(2 * workers).Select(job => job with { Id = -1 - job.Id })]);
            var clock = Stopwatch.StartNew();
            var results = pool.Run(jobs);
            var seconds = clock.Elapsed.TotalSeconds;
            var rate = matches / seconds;
            if (workers == 1) single = rate;
            var failed = results.Count(r => r.Error is not null);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {workers} | {seconds:0.0} | {rate:0.00} | {rate / (single * workers):0.00} |{(failed > 0 ? $" {failed} failed" : "")}"));
        }
    }
}
