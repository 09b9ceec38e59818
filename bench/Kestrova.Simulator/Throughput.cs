using System.Diagnostics;
using System.Globalization;

namespace Kestrova.Simulator;

/// <summary>
/// The same batch of matches on 1, 2, 4, 8 workers and one per core: matches a second, and how
/// near each comes to one worker's rate times its worker count.
/// </summary>
public static class Throughput
{
    public static void Run(int matches, string scratchRoot, TextWriter output)
    {
        var jobs = Enumerable.Range(0, matches).Select(i => new MatchJob
        {
            Id = i, Kind = JobKind.Match, Level = 1 + i % 8, Player = PlayerKind.GoodPlayer, Seed = 500 + i, LimitSeconds = 60f,
        }).ToList();
        var counts = new[] { 1, 2, 4, 8, Environment.ProcessorCount }.Distinct().Order().ToList();
        var single = double.NaN;
        output.WriteLine($"{matches} matches (levels 1 to 8, the good player, at most 60 s of game time each) on {Environment.ProcessorCount} cores:");
        output.WriteLine("| workers | wall s | matches a second | ratio to one worker x workers |");
        output.WriteLine("|---|---|---|---|");
        foreach (var workers in counts)
        {
            var clock = Stopwatch.StartNew();
            var results = new WorkerPool(workers, scratchRoot).Run(jobs);
            var seconds = clock.Elapsed.TotalSeconds;
            var rate = matches / seconds;
            if (workers == 1) single = rate;
            var failed = results.Count(r => r.Error is not null);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {workers} | {seconds:0.0} | {rate:0.00} | {rate / (single * workers):0.00} |{(failed > 0 ? $" {failed} failed" : "")}"));
        }
    }
}
