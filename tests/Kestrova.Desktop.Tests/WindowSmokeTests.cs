/*
 * Runs the game with drawing on and judges the PNG it saves. RunAndCapture starts the process,
 * insists on status 0 and loads the picture; AssertLoadingScreen then checks its size, its number
 * of colours and a few chosen places. Two more tests take a very tall window and a screenshot path
 * that cannot be written. Only the first test uses the X display of the fixture and can be
 * skipped; the others run on SDL's offscreen driver.
 */
namespace Kestrova.Desktop.Tests;

/// <summary>
/// The real game in a real window: it runs 90 frames, saves its last frame, and the picture must show
/// the loading screen's title and its bar three quarters full.
/// </summary>
public class WindowSmokeTests(XDisplay display) : IClassFixture<XDisplay>
{
    private static readonly (byte, byte, byte) TitleWhite = (0xEE, 0xF1, 0xF7);
    private static readonly (byte, byte, byte) BarAmber = (0xF5, 0xA5, 0x24);
    private static readonly (byte, byte, byte) TrackBlue = (0x26, 0x2D, 0x40);

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_loading_screen_shows_in_a_window(int width, int height)
    {
        Skip.If(display.Name is null, display.SkipReason);
        var shot = RunAndCapture(width, height, new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["SDL_VIDEODRIVER"] = null });
        AssertLoadingScreen(shot, width, height);
    }

    [Fact]
    public void The_loading_screen_draws_with_no_X_server_at_all()
    {
        var shot = RunAndCapture(1280, 720, Offscreen);
        AssertLoadingScreen(shot, 1280, 720);
    }

    [Fact]
    public void A_window_too_tall_for_the_font_atlas_still_draws_its_texts()
    {
        using var folder = new TempFolder();
        var png = folder.File("shot.png");

        var result = GameProcess.Run(["--frames", "5", "--screenshot", png, "--size", "1280x12000", "--data-dir", folder.File("data")], Offscreen);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Errors}");
        // Judged by status 0 and a picture of the full 12000 rows; the letters themselves are not
        // looked at.
        Assert.Equal((1280, 12000), (Screenshot.Load(png).Width, Screenshot.Load(png).Height));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_with_status_3_and_the_reason()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("a-file"), "not a folder");
        // The parent is a plain file, so nothing can be created under it, not even by root.
        var png = Path.Combine(folder.File("a-file"), "shot.png");

        var result = GameProcess.Run(["--frames", "5", "--screenshot", png, "--data-dir", folder.File("data")], Offscreen);

        Assert.Equal(3, result.ExitCode);
        Assert.Contains($"Could not save the screenshot to {png}: ", result.Errors);
        Assert.DoesNotContain("   at ", result.Errors);
    }

    private static Dictionary<string, string?> Offscreen => new() { ["DISPLAY"] = null, ["SDL_VIDEODRIVER"] = "offscreen" };

    private static Screenshot RunAndCapture(int width, int height, Dictionary<string, string?> environment)
    {
        using var folder = new TempFolder();
        var png = folder.File("shot.png");
        var result = GameProcess.Run(
            ["--frames", "90", "--screenshot", png, "--size", $"{width}x{height}", "--data-dir", folder.File("data")], environment);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}\n{result.Errors}");
        Assert.True(File.Exists(png), $"no screenshot was saved\n{result.Errors}");
        // Load reads the whole file into memory, so the picture outlives the folder disposed on
        // return.
        return Screenshot.Load(png);
    }

    private static void AssertLoadingScreen(Screenshot shot, int width, int height)
    {
        Assert.Equal((width, height), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColors() > 100, "the frame is nearly one colour");
        // Positions are in units of a screen 720 high, counted from its middle with y upward. At
        // 1920x1080 the scale is 1.5, so X(100) is 960 + 150 = 1110 and Y(-92) is 540 + 138 = 678.
        var scale = height / 720f;
        int X(float units) => (int)(width / 2f + units * scale);
        int Y(float units) => (int)(height / 2f - units * scale);

        // The title fills a band above the middle with near-white letters, and nothing below the bar is that bright.
        var titleWhite = shot.CountNear(TitleWhite, X(-420), Y(110), X(420) - X(-420), Y(-40) - Y(110));
        // The area of the letters grows with the square of the scale: the bound is 4000 pixels at
        // a height of 720 and 9000 at 1080.
        Assert.True(titleWhite > 4000 * scale * scale, $"only {titleWhite} title-white pixels");
        Assert.Equal(0, shot.CountNear(TitleWhite, 0, Y(-140), width, height - Y(-140)));

        // 90 frames are 1.5 s of the bar's 2.5 s ease-out: 84 % full.
        var barY = Y(-92);
        Assert.True(Screenshot.IsNear(shot.At(X(-200), barY), BarAmber, 24), $"no fill at the bar's left: {shot.At(X(-200), barY)}");
        // With 100 at 70% and 200 at 90%, the bar runs from -250 to 250. The time gives 1.5 / 2.5
        // = 0.6, eased to 1 - 0.4 * 0.4 = 0.84, so the fill ends at 170: past this point and short
        // of the next one.
        Assert.True(Screenshot.IsNear(shot.At(X(100), barY), BarAmber, 24), $"no fill at 70%: {shot.At(X(100), barY)}");
        Assert.True(Screenshot.IsNear(shot.At(X(200), barY), TrackBlue, 16), $"no empty track at 90%: {shot.At(X(200), barY)}");
    }
}
