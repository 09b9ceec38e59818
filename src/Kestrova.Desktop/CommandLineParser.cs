/*
 * Walks the arguments once, splitting each into a name and an optional inline value, and builds up
 * an immutable options record through a switch on the name. Options that need a value take the
 * inline one or consume the next argument, then pass it to a helper that checks its form. Clashes
 * between options are checked after the loop, when all the names are known. Bad input ends in a
 * UsageException whose message names the argument at fault.
 */
using System.Globalization;
using Microsoft.Xna.Framework;

namespace Kestrova.Desktop;

/// <summary>
/// Reads the command line. Options take their value as the next argument or after '='
/// (<c>--frames 90</c>, <c>--frames=90</c>); each may be given once.
/// </summary>
public static class CommandLineParser
{
    /// <summary>
    /// Both bounds are inclusive. They limit each side of --size and are quoted in its error
    /// message.
    /// </summary>
    public const int MinWindowSide = 160;
    public const int MaxWindowSide = 16384;

    /// <exception cref="UsageException">An unknown option, a missing or malformed value, or a clash.</exception>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        // Holds the names as typed, without inline values, so "--frames 90" and "--frames=90"
        // count as the same option. The clash checks after the loop read it too.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            if (!seen.Add(name)) throw new UsageException($"{name} is given more than once.");
            // Moves i past the argument it consumes, so an arm may call it only once. It runs only
            // in arms that need a value, which keeps a flag from swallowing what follows. An
            // inline empty value, as in "--scene=", is not null and so is returned as it is, for
            // the checks to refuse.
            string Value() => inlineValue ?? (HasValueAfter(args, i) ? args[++i] : throw new UsageException($"{name} needs a value."));
            // Only the matching arm runs. --windowed stores false in FullScreen, which differs
            // from the null left when neither window option is given.
            options = name switch
            {
                "--help" or "-h" => options with { ShowHelp = Flag(name, inlineValue) },
                "--headless" => options with { Headless = Flag(name, inlineValue) },
                "--fullscreen" => options with { FullScreen = Flag(name, inlineValue) },
                "--windowed" => options with { FullScreen = !Flag(name, inlineValue) },
                "--frame-times" => options with { FrameTimes = Flag(name, inlineValue) },
                "--data-dir" => options with { DataDir = Text(name, Value()) },
                "--scene" => options with { Scene = Text(name, Value()) },
                "--screenshot" => options with { ScreenshotPath = Text(name, Value()) },
                "--frames" => options with { Frames = Number(name, Value(), min: 1) },
                "--seed" => options with { Seed = Number(name, Value(), min: int.MinValue) },
                "--size" => options with { WindowSize = Size(Value()) },
                "--break-seconds" => options with { BreakSeconds = Number(name, Value(), min: 0) },
                "--services" => options with { ServicesUrl = ServicesUrl(Value()) },
                "--replay" => options with { ReplayPath = Text(name, Value()) },
                _ => throw new UsageException(name.StartsWith('-') ? $"Unknown option {name}." : $"Unexpected argument \"{name}\"."),
            };
        }
        // Looks at the names rather than at FullScreen, where the later of the two would have
        // overwritten the earlier, so the clash is found in either order.
        if (seen.Contains("--fullscreen") && seen.Contains("--windowed"))
            throw new UsageException("--fullscreen and --windowed cannot be used together.");
        if (seen.Contains("--replay") && seen.Contains("--scene"))
            throw new UsageException("--replay plays the match scene; it cannot be used with --scene.");
        return options;
    }

    // "--frames --headless" is a forgotten value, not a count called "--headless".
    private static bool HasValueAfter(IReadOnlyList<string> args, int index) =>
        index + 1 < args.Count && !args[index + 1].StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Cuts at the first '=', so "--data-dir=a=b" gives the value "a=b". The position must be above
    /// 2 to leave a name after the dashes; "--=x" stays whole and ends as an unknown option.
    /// Arguments without two leading dashes are never cut.
    /// </summary>
    private static (string Name, string? Value) Split(string arg)
    {
        var equals = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Returns true or throws; "--headless=false" is an error, not a way to switch the option off.
    /// </summary>
    private static bool Flag(string name, string? inlineValue) =>
        inlineValue is null ? true : throw new UsageException($"{name} takes no value.");

    private static string Text(string name, string value) =>
        value.Length > 0 ? value : throw new UsageException($"{name} needs a non-empty value.");

    /// <summary>
    /// Accepts a leading sign, so a seed may be negative: "--seed -5" works because HasValueAfter
    /// turns down only a double dash. Text that overflows an int gets the same error as text that
    /// is no number.
    /// </summary>
    private static int Number(string name, string value, int min)
    {
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= min)
            return number;
        // Words the limit for the message. A new minimum needs its own arm, or the message would
        // not mention it.
        var expected = min switch
        {
            1 => "a whole number of at least 1",
            0 => "a whole number of at least 0",
            _ => "a whole number",
        };
        throw new UsageException($"{name} needs {expected}, not \"{value}\".");
    }

    /// <summary>
    /// "1280x720" and "1280X720" both give 1280 by 720. Exactly two parts are required, so
    /// "1280x720x2" is refused, and so are signs, spaces and sides out of range.
    /// </summary>
    private static Point Size(string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && IsSide(width) && IsSide(height))
            return new Point(width, height);
        throw new UsageException($"--size needs WIDTHxHEIGHT with each side from {MinWindowSide} to {MaxWindowSide} pixels, not \"{value}\".");
    }

    /// <summary>
    /// ServiceSettings.IsHost alone decides what is acceptable; the text is passed on unchanged.
    /// </summary>
    private static string ServicesUrl(string value) =>
        QVNetWork.ServiceSettings.IsHost(value) ? value : throw new UsageException($"--services needs an http or https address, not \"{value}\".");

    private static bool IsSide(int pixels) => pixels is >= MinWindowSide and <= MaxWindowSide;
}
