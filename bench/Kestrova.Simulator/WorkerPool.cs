using System.Diagnostics;
using System.Reflection;

namespace Kestrova.Simulator;

/// <summary>
/// Spreads jobs over worker processes, each with its own scratch folder, handing the next job to
/// whichever worker answers first. A match's state is per process, so workers are processes, not
/// threads. The results come back in job order, so they never depend on how many workers ran them.
/// The workers live until the pool is disposed, so one pool can run several batches.
/// </summary>
public sealed class WorkerPool(int workers, string scratchRoot) : IDisposable
{
    private readonly Process?[] _processes = new Process?[Math.Max(1, workers)];

    public int Workers => _processes.Length;

    public IReadOnlyList<JobResult> Run(IReadOnlyList<MatchJob> jobs, Action<int, int>? progress = null)
    {
        var results = new JobResult?[jobs.Count];
        var next = -1;
        var done = 0;
        var threads = Enumerable.Range(0, Math.Min(Workers, jobs.Count)).Select(index => new Thread(() =>
        {
            while (true)
            {
                var i = Interlocked.Increment(ref next);
                if (i >= jobs.Count) break;
                _processes[index] ??= Start(index);
                results[i] = Ask(ref _processes[index], jobs[i]);
                progress?.Invoke(Interlocked.Increment(ref done), jobs.Count);
            }
        })).ToList();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        return results.Select((result, i) => result ?? new JobResult { JobId = jobs[i].Id, Error = "never answered" }).ToList();
    }

    /// <summary>One job to one worker; a worker that dies on it is replaced by a fresh one for the next.</summary>
    private JobResult Ask(ref Process? process, MatchJob job)
    {
        var worker = process!;
        worker.StandardInput.WriteLine(JobJson.Write(job));
        worker.StandardInput.Flush();
        var line = worker.StandardOutput.ReadLine();
        if (line is null)
        {
            var exit = worker.WaitForExit(5000) ? worker.ExitCode.ToString() : "none";
            Stop(worker);
            process = null;
            return new JobResult { JobId = job.Id, Error = $"the worker stopped (exit {exit})" };
        }
        return JobJson.Read<JobResult>(line);
    }

    private const string FirstGenerationSizeVariable = "DOTNET_GCgen0size";
    private const string FirstGenerationSize = "0x4000000"; // 64 MB

    private Process Start(int index)
    {
        var (file, arguments) = SelfCommand();
        var start = new ProcessStartInfo(file)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        // A match makes short-lived garbage at a steady rate; a 64 MB first generation collects it a few
        // times less often, which kept eight workers side by side at 0.9 of one worker's pace each (0.72 without).
        // A value the caller set wins.
        start.Environment.TryAdd(FirstGenerationSizeVariable, FirstGenerationSize);
        start.ArgumentList.Add(Worker.Flag);
        start.ArgumentList.Add(Path.Combine(scratchRoot, $"worker-{index}"));
        return Process.Start(start) ?? throw new InvalidOperationException("A worker process could not be started.");
    }

    /// <summary>How to start this program again: its own executable, or the dotnet host with its assembly.</summary>
    public static (string File, string[] Arguments) SelfCommand()
    {
        var assembly = Assembly.GetExecutingAssembly().Location;
        var host = Environment.ProcessPath ?? "dotnet";
        var apphost = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        if (File.Exists(apphost)) return (apphost, []);
        return (Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet", [assembly]);
    }

    public void Dispose()
    {
        for (var i = 0; i < _processes.Length; i++)
        {
            Stop(_processes[i]);
            _processes[i] = null;
        }
    }

    private static void Stop(Process? process)
    {
        if (process is null) return;
        try
        {
            if (!process.HasExited)
            {
                process.StandardInput.Close();
                if (!process.WaitForExit(5000)) process.Kill();
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        process.Dispose();
    }
}
