/*
 * Starts the game with --fullscreen on the fixture's X display and asks xdotool, from outside the
 * game, where its window lies. The screen's size is read first; WaitForWindow then polls until the
 * window looks full screen or the time is up, and the test compares the two as text. The game is
 * stopped in the finally block, whether the check passed or not.
 */
using System.Diagnostics;

namespace Kestrova.Desktop.Tests;

/// <summary>
/// Full screen on an X server with no window manager, where nobody else would size the window: the
/// window itself must cover the screen, as the game lays itself out for it.
/// </summary>
public class FullScreenTests(XDisplay display) : IClassFixture<XDisplay>
{
    [SkippableFact]
    public void Started_full_screen_the_window_covers_the_whole_screen_from_its_corner()
    {
        Skip.If(display.Name is null, display.SkipReason);
        Skip.If(Xdotool(display.Name, "version") is null, "xdotool is not installed (apt-get install xdotool).");
        var screen = Xdotool(display.Name, "getdisplaygeometry")!.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var folder = new TempFolder();
        using var game = GameProcess.Start(["--fullscreen", "--frames", "600", "--data-dir", folder.File("data")],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["SDL_VIDEODRIVER"] = null, ["ALSOFT_DRIVERS"] = "null" });
        try
        {
            var geometry = WaitForWindow(display.Name, TimeSpan.FromSeconds(20));
            Assert.NotNull(geometry);
            Assert.Equal($"{screen[0]}x{screen[1]} at 0,0", geometry);
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    /// <summary>The game window's size and place once it is up and full screen, or null when it never shows.</summary>
    private static string? WaitForWindow(string name, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        string? last = null;
        while (clock.Elapsed < limit)
        {
            Thread.Sleep(500);
            // A search that finds nothing gives null, and the loop tries again. Of several
            // matches, one id to a line, the last is taken.
            if (Xdotool(name, "search --name ^Kestrova$")?.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() is not { } window) continue;
            if (Xdotool(name, $"getwindowgeometry --shell {window}") is not { } shell) continue;
            // With --shell the answer comes as lines such as WIDTH=1920, which become name and
            // value pairs here.
            var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
            last = $"{values["WIDTH"]}x{values["HEIGHT"]} at {values["X"]},{values["Y"]}";
            // At the corner but still 1280x720, the window does not count as full screen yet. On a
            // screen of just that size the loop runs to its limit and hands back the same text
            // below.
            if (last.EndsWith(" at 0,0", StringComparison.Ordinal) && !last.StartsWith("1280x720", StringComparison.Ordinal)) return last;
        }
        return last;
    }

    /// <summary>
    /// Null stands both for a missing xdotool, which throws as it is started, and for a command
    /// that ended with an error. The test asks for the version first to tell the two apart.
    /// </summary>
    private static string? Xdotool(string display, string arguments)
    {
        try
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.Environment["DISPLAY"] = display;
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
