/*
 * Holds the help text, which Program prints to standard output for --help and to standard error
 * after a command-line mistake. It is a fixed string, so an option or default changed elsewhere
 * must be edited here as well.
 */
namespace Kestrova.Desktop;

internal static class Usage
{
    /// <summary>
    /// The closing quotes' indentation is cut from each line. The line break just before them is
    /// not part of the text, so the blank line above them is what makes the help end with a
    /// newline; Program prints it with Write, which adds none.
    /// </summary>
    public const string Text = """
        Usage: Kestrova [options]

          --help              Show this help and exit.
          --data-dir DIR      Keep saved state and logs in DIR
                              (default: $XDG_DATA_HOME/kestrova, else ~/.local/share/kestrova).
          --scene NAME        Start in the scene NAME instead of the loading screen.
          --headless          Run without a window, sound or input devices, in fixed 1/60 s frames.
          --frames N          Quit after N frames.
          --screenshot FILE   Save the last frame as a PNG image when the game quits.
          --seed N            Seed the random numbers, so that a run can be repeated.
          --size WxH          Window size in pixels (default: 1280x720).
          --fullscreen        Start in full screen; F11 switches between full screen and a window.
          --windowed          Start in a window. Without either, the game starts as the
                              settings' full-screen switch was left (a window at first).
          --frame-times       Log the average and worst update and draw times of the
                              window's frames when it closes (the first 60 left out).
          --break-seconds N   Seconds a rewarded break counts down before its reward
                              (default: 5). Headless runs answer every break at once.
          --services URL      Use the services server at URL for logs, remote values, the
                              leaderboard and more games (keys still come from services.json).
          --replay FILE       Play back a recorded match (the last 20 are kept in the
                              data folder's "replays"); with --headless, quit when it ends.

        """;
}
