/*
 * Checks the command line parser from both sides: good lines must give exactly the expected
 * options, and bad lines must raise a UsageException whose message names the problem. Both
 * theories write the line as one string and cut it into arguments with Split.
 */
using Kestrova.Desktop;
using Microsoft.Xna.Framework;

namespace Kestrova.Desktop.Tests;

public class CommandLineParserTests
{
    /// <summary>
    /// Covers both ways to give a value, "--frames 90" and "--frames=90". The "--data-dir=a=b" row
    /// shows that only the first '=' separates name from value, and "800X600" that the size accepts
    /// a capital X.
    /// </summary>
    public static TheoryData<string, CommandLineOptions> GoodLines => new()
    {
        { "", new CommandLineOptions() },
        { "--help", new CommandLineOptions { ShowHelp = true } },
        { "-h", new CommandLineOptions { ShowHelp = true } },
        { "--headless --frames 90", new CommandLineOptions { Headless = true, Frames = 90 } },
        { "--frames=90 --seed=-7", new CommandLineOptions { Frames = 90, Seed = -7 } },
        { "--data-dir /tmp/k --scene HomeUIScene", new CommandLineOptions { DataDir = "/tmp/k", Scene = "HomeUIScene" } },
        { "--screenshot shot.png --size 1920x1080", new CommandLineOptions { ScreenshotPath = "shot.png", WindowSize = new Point(1920, 1080) } },
        { "--size 800X600 --fullscreen", new CommandLineOptions { WindowSize = new Point(800, 600), FullScreen = true } },
        { "--windowed", new CommandLineOptions { FullScreen = false } },
        { "--scene GameplayScene --frames 600 --frame-times", new CommandLineOptions { Scene = "GameplayScene", Frames = 600, FrameTimes = true } },
        { "--data-dir=a=b", new CommandLineOptions { DataDir = "a=b" } },
        { "--break-seconds 0", new CommandLineOptions { BreakSeconds = 0 } },
        { "--replay fight.kreplay --headless", new CommandLineOptions { ReplayPath = "fight.kreplay", Headless = true } },
        { "--services http://127.0.0.1:5080", new CommandLineOptions { ServicesUrl = "http://127.0.0.1:5080" } },
    };

    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Good_lines_give_their_options(string line, CommandLineOptions expected)
    {
        // The whole options object is compared, so an option the line does not name must keep its
        // default.
        Assert.Equal(expected, CommandLineParser.Parse(Split(line)));
    }

    /// <summary>
    /// An option is not taken as another's value, so "--frames --headless" lacks one, yet "-1" does
    /// count as a value and fails on its range instead. 99999999999 is refused with the same
    /// wording as "ten", being beyond 32 bits. The size rows separate a wrong shape, such as
    /// "1280x720x2", from a well-formed size out of range, such as "100x100".
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unknown option --bogus")]
    [InlineData("stray", "Unexpected argument \"stray\"")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --headless", "--frames needs a value")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--frames ten", "not \"ten\"")]
    [InlineData("--frames 99999999999", "not \"99999999999\"")]
    [InlineData("--seed 1.5", "--seed needs a whole number")]
    [InlineData("--break-seconds -1", "--break-seconds needs a whole number of at least 0")]
    [InlineData("--replay a.kreplay --scene DevArena", "cannot be used with --scene")]
    [InlineData("--size 1280", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 1280x-720", "--size needs WIDTHxHEIGHT")]
    [InlineData("--size 100x100", "from 160 to 16384")]
    [InlineData("--size 1280x720x2", "--size needs WIDTHxHEIGHT")]
    [InlineData("--data-dir=", "--data-dir needs a non-empty value")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--frame-times=1", "--frame-times takes no value")]
    [InlineData("--frames 5 --frames 6", "--frames is given more than once")]
    [InlineData("--fullscreen --windowed", "cannot be used together")]
    [InlineData("--services 127.0.0.1:5080", "--services needs an http or https address")]
    [InlineData("--services file:///tmp/x", "--services needs an http or https address")]
    public void Bad_lines_say_what_is_wrong(string line, string expectedMessage)
    {
        // Assert.Throws wants exactly UsageException, so another exception escaping the parser
        // fails the row.
        var error = Assert.Throws<UsageException>(() => CommandLineParser.Parse(Split(line)));
        // The rows hold only a fragment of the message, so the wording around it may change
        // freely.
        Assert.Contains(expectedMessage, error.Message);
    }

    /// <summary>
    /// Dropping empty entries makes the empty line an empty argument array. There is no quoting, so
    /// a value in the tables cannot contain a space.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
