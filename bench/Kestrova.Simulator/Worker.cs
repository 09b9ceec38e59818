using Kestrova.Engine.Core;

namespace Kestrova.Simulator;

/// <summary>
/// A worker process: it reads one job a line on standard input, plays it, and answers with one
/// result a line on standard output, until its input ends. The game's console goes to a log in the
/// worker's own scratch folder, so nothing but results reaches the simulator.
/// </summary>
public static class Worker
{
    public const string Flag = "--worker";
    public const string LogName = "worker.log";

    public static int Run(string scratchFolder)
    {
        Directory.CreateDirectory(scratchFolder);
        using var log = new StreamWriter(Path.Combine(scratchFolder, LogName), append: false);
        Console.SetError(log);
        var output = Console.Out;
        while (Console.In.ReadLine() is { } line)
        {
            if (line.Length == 0) break;
            output.WriteLine(JobJson.Write(Answer(line)));
            output.Flush();
        }
        return 0;
    }

    /// <summary>Plays the job of one line; a job that cannot be read or that fails is answered with the reason.</summary>
    public static JobResult Answer(string line)
    {
        MatchJob job;
        try
        {
            job = JobJson.Read<MatchJob>(line);
        }
        catch (Exception error)
        {
            return new JobResult { JobId = -1, Error = $"unreadable job: {error.Message}" };
        }
        try
        {
            return Play(job);
        }
        catch (Exception error)
        {
            Log.Error($"Job {job.Id} failed: {error}");
            return new JobResult { JobId = job.Id, Error = error.Message };
        }
    }

    public static JobResult Play(MatchJob job) => job.Kind switch
    {
        JobKind.Campaign => new JobResult { JobId = job.Id, Campaign = LivedCampaign.Play(job) },
        _ => new JobResult { JobId = job.Id, Match = MatchRunner.Play(job) },
    };
}
