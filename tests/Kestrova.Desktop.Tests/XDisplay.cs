using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>
/// The X display window tests run on: the session's own when DISPLAY is set, else a private Xvfb
/// started for the test class, else none (and the tests are skipped with the reason).
/// </summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process? _server;

    public XDisplay()
    {
        Name = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own ? own : null;
        if (Name is not null) return;
        if (FindOnPath("Xvfb") is not { } xvfb)
        {
            SkipReason = "No DISPLAY is set and Xvfb is not installed (apt-get install xvfb), so window tests cannot run.";
            return;
        }
        (_server, Name) = StartXvfb(xvfb);
        if (Name is null) SkipReason = "Xvfb would not start on any display from :90 to :119.";
    }

    public string? Name { get; }
    public string? SkipReason { get; }

    public void Dispose()
    {
        if (_server is null) return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
        // A killed server leaves its lock and socket behind, which would keep the display taken.
        if (Name is not null) RemoveLeftovers(int.Parse(Name.TrimStart(':')));
    }

    private static (Process?, string?) StartXvfb(string xvfb)
    {
        for (var number = 90; number < 120; number++)
        {
            if (IsTaken(number)) continue;
            RemoveLeftovers(number);
            var server = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1920x1080x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            if (WaitForSocket(number, server)) return (server, $":{number}");
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        return (null, null);
    }

    /// <summary>A display is taken while its lock names a running process; a dead one's lock is left over.</summary>
    private static bool IsTaken(int number)
    {
        var lockFile = LockFile(number);
        if (!File.Exists(lockFile)) return false;
        if (!int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid)) return true;
        return Directory.Exists($"/proc/{pid}");
    }

    // On a machine where no X server has run yet the socket folder itself is missing.
    private static void RemoveLeftovers(int number)
    {
        foreach (var path in (string[])[LockFile(number), SocketFile(number)])
            if (File.Exists(path)) File.Delete(path);
    }

    private static string LockFile(int number) => $"/tmp/.X{number}-lock";

    private static string SocketFile(int number) => $"/tmp/.X11-unix/X{number}";

    private static bool WaitForSocket(int number, Process server)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline && !server.HasExited)
        {
            if (File.Exists(SocketFile(number))) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
