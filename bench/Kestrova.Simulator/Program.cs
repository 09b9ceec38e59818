/*
 * Runs as a worker when given Worker.Flag and one argument, and otherwise parses a command and
 * carries it out. The report command plans the jobs, runs them through a WorkerPool, adds the
 * results up in BalanceFigures and writes the page. The exit code is 0 on success, 1 when a report
 * holds job errors and 2 for a command line it cannot use.
 */
using System.Diagnostics;
using Kestrova.Simulator;
using Kestrova.Simulator.Report;

if (args.Length == 2 && args[0] == Worker.Flag) return Worker.Run(args[1]);

SimulatorCommandLine line;
try
{
    line = SimulatorCommandLine.Parse(args);
}
catch (FormatException error)
{
    Console.Error.WriteLine($"Kestrova simulator: {error.Message}");
    Console.Error.Write(SimulatorCommandLine.Usage);
    return 2;
}
// The process id in the name keeps simulators running side by side out of each other's folders.
var scratch = Path.Combine(Path.GetTempPath(), $"kestrova-sim-{Environment.ProcessId}");
try
{
    switch (line.Command)
    {
        case "help":
            Console.Out.Write(SimulatorCommandLine.Usage);
            return 0;
        case "throughput":
            Throughput.Run(line.ThroughputMatches, scratch, Console.Out);
            return 0;
        case "report":
            return Report(line, scratch);
        default:
            Console.Error.WriteLine($"Kestrova simulator: there is no command \"{line.Command}\".");
            Console.Error.Write(SimulatorCommandLine.Usage);
            return 2;
    }
}
finally
{
    // Runs after Report has returned, so its pool is already disposed when the folder goes.
    if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
}

static int Report(SimulatorCommandLine line, string scratch)
{
    var jobs = line.Plan.Jobs();
    var folder = line.OutFolder ?? Checkout.BalanceFolder();
    Console.Out.WriteLine($"{jobs.Count} jobs on {line.Workers} workers; the report goes to {folder}");
    var clock = Stopwatch.StartNew();
    using var pool = new WorkerPool(line.Workers, scratch);
    var results = pool.Run(jobs, (done, total) =>
    {
        // With 120 jobs this prints at 50, 100 and 120.
        if (done % 50 == 0 || done == total) Console.Out.WriteLine($"  {done} of {total} done, {clock.Elapsed.TotalSeconds:0} s");
    });
    var figures = new BalanceFigures(results);
    BalancePage.Write(figures, new SimulationRun(line.Plan, line.Workers, clock.Elapsed.TotalSeconds), folder);
    Console.Out.WriteLine($"Written: {Path.Combine(folder, BalancePage.FileName)}");
    // Failed jobs do not stop the page from being written; they only turn the exit code to 1.
    return figures.Errors.Count == 0 ? 0 : 1;
}
