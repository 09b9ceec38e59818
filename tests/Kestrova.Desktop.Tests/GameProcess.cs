using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>Runs the built game as a child process: one game per process, as MonoGame requires.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>
    /// Run as root, a game would read and write any file whatever its permissions; these capabilities
    /// dropped, it meets them as a player's game does (setpriv is part of util-linux).
    /// </summary>
    private static readonly string[] WithoutOverridingPermissions =
        ["setpriv", "--inh-caps=-dac_override,-dac_read_search", "--bounding-set=-dac_override,-dac_read_search"];

    /// <summary>Whether <see cref="Run"/> with <c>asPlayer</c> meets file permissions: not root, or root able to drop the override.</summary>
    public static bool CanRunAsPlayer => !Environment.IsPrivilegedProcess || File.Exists("/usr/bin/setpriv");

    /// <param name="environment">Variables to set; a null value removes the variable.</param>
    /// <param name="asPlayer">Without the power to override file permissions, when the tests run as root.</param>
    public static Result Run(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, bool asPlayer = false)
    {
        using var process = Start(args, environment, asPlayer);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game ran longer than {Timeout}: {string.Join(' ', args)}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Starts the game and leaves it running; its output is read by the caller.</summary>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null, bool asPlayer = false)
    {
        string[] host = [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet"];
        var command = asPlayer && Environment.IsPrivilegedProcess ? [.. WithoutOverridingPermissions, .. host] : host;
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var arg in command[1..]) start.ArgumentList.Add(arg);
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Kestrova.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        process.StandardInput.Close();
        return process;
    }
}
