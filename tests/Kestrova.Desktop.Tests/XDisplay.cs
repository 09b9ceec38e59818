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
    }

    private static (Process?, string?) StartXvfb(string xvfb)
    {
        for (var number = 90; number < 120; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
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

    private static bool WaitForSocket(int number, Process server)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline && !server.HasExited)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}")) return true;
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
