/*
 * Runs the built game as a child process and judges it by what a shell would see: its exit status,
 * its two output streams and the files it leaves. GameProcess.Run waits for the end of each run,
 * so the files can be read straight after it. Where a test names a data folder, it lies in a
 * TempFolder of its own. The statuses expected are 0 for a good end, 2 for a wrong command line
 * and 1 for a start that fails otherwise.
 */
namespace Kestrova.Desktop.Tests;

/// <summary>Starting the game without a window: headless runs, and the ways a start can fail.</summary>
public class LaunchTests
{
    /// <summary>
    /// A null value removes the variable from the child's environment, so a display on the machine
    /// that runs the tests cannot help a headless run.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null };

    [Fact]
    public void A_headless_run_needs_no_display_and_keeps_its_log_and_store_in_the_data_folder()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var png = folder.File("shot.png");
        string[] args = ["--headless", "--frames", "30", "--seed", "4", "--screenshot", png, "--data-dir", data];

        var first = GameProcess.Run(args, NoDisplay);
        // The second run on the same folder moves the first one's log to kestrova.log.1, which is
        // why both logs are read below. It also has to open a store that is already there.
        var second = GameProcess.Run(args, NoDisplay);

        Assert.Equal(0, first.ExitCode);
        Assert.Equal(0, second.ExitCode);
        // A screenshot asked of a headless run is answered with a message only: no file is written
        // and the status stays 0.
        Assert.Contains("nothing to capture", second.Errors);
        Assert.False(File.Exists(png));
        Assert.True(File.Exists(Path.Combine(data, "kestrova.db")));
        Assert.Contains("ended after 30 frames", File.ReadAllText(Path.Combine(data, "kestrova.log")));
        Assert.Contains("ended after 30 frames", File.ReadAllText(Path.Combine(data, "kestrova.log.1")));
    }

    [Theory]
    [InlineData("--bogus", "Unknown option --bogus")]
    [InlineData("--frames nine", "--frames needs a whole number")]
    [InlineData("--scene NoSuchScene", "there is no scene \"NoSuchScene\". The scenes are: ")]
    public void A_wrong_command_line_exits_2_with_the_reason(string line, string reason)
    {
        using var folder = new TempFolder();
        // The line is split at spaces, so "--frames nine" arrives as two arguments; a case here
        // cannot hold an argument with a space in it.
        var result = GameProcess.Run([.. line.Split(' '), "--headless", "--data-dir", folder.File("data")], NoDisplay);

        Assert.Equal(2, result.ExitCode);
        Assert.Contains(reason, result.Errors);
        Assert.False(Directory.Exists(folder.File("data")), "a wrong command line must not create the data folder");
    }

    [Fact]
    public void Unknown_options_print_the_usage_and_help_prints_it_to_standard_output()
    {
        var wrong = GameProcess.Run(["--bogus"], NoDisplay);
        var help = GameProcess.Run(["--help"], NoDisplay);

        Assert.Contains("Usage: Kestrova [options]", wrong.Errors);
        Assert.Equal(0, help.ExitCode);
        Assert.Contains("--screenshot FILE", help.Output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_exits_1_with_a_message_and_no_stack_trace()
    {
        using var folder = new TempFolder();
        var blocker = folder.File("a-file");
        // A plain file stands where the parent folder should be, so the data folder cannot be made
        // even by root, whom file permissions would not stop.
        File.WriteAllText(blocker, "not a folder");

        var result = GameProcess.Run(["--headless", "--frames", "1", "--data-dir", Path.Combine(blocker, "data")], NoDisplay);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("The data folder is not usable", result.Errors);
        // Lines of a .NET stack trace begin with three spaces and "at", so none of them may show
        // up in the errors.
        Assert.DoesNotContain("   at ", result.Errors);
    }

    [Theory]
    [InlineData("a folder that does not exist")]
    [InlineData(null)]
    public void A_missing_home_is_no_trouble_when_XDG_DATA_HOME_names_where_the_data_goes(string? home)
    {
        using var folder = new TempFolder();
        // A copy, since the other tests share NoDisplay. HOME names a folder under the temporary
        // one or is removed altogether, and with no --data-dir given the place must come from
        // XDG_DATA_HOME.
        var environment = new Dictionary<string, string?>(NoDisplay)
        {
            ["HOME"] = home is null ? null : folder.File(home),
            ["XDG_DATA_HOME"] = folder.File("xdg"),
        };

        var result = GameProcess.Run(["--headless", "--frames", "5"], environment);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Errors}");
        Assert.True(File.Exists(Path.Combine(folder.File("xdg"), "kestrova", "kestrova.db")));
    }

    [Fact]
    public void A_headless_match_leaves_a_replay_that_replay_plays_to_its_end_and_quits()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var fought = GameProcess.Run(["--headless", "--frames", "300", "--seed", "9", "--scene", "GameplayScene", "--data-dir", data], NoDisplay);
        Assert.Equal(0, fought.ExitCode);
        var replay = Assert.Single(Directory.GetFiles(Path.Combine(data, "replays")));

        // The other data folder makes the replay file carry the match alone. No --frames is given,
        // so the run must end by itself; one that never quits fails on GameProcess's time limit.
        var played = GameProcess.Run(["--headless", "--replay", replay, "--data-dir", folder.File("other")], NoDisplay);

        Assert.Equal(0, played.ExitCode);
        Assert.Contains("every second as it was fought", played.Errors);
        Assert.Contains("Headless run ended", played.Errors);
    }

    [Fact]
    public void A_file_that_is_no_replay_exits_1_with_the_reason()
    {
        using var folder = new TempFolder();
        var file = folder.File("not-a-replay.kreplay");
        File.WriteAllText(file, "hello");

        var result = GameProcess.Run(["--headless", "--replay", file, "--data-dir", folder.File("data")], NoDisplay);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("cannot be played", result.Errors);
        Assert.DoesNotContain("   at ", result.Errors);
    }
}
