using Kestrova.Engine.Core;
using Kestrova.Gameplay.Replay;

namespace Kestrova.Desktop;

/// <summary>Starts a replay file's playback in place of the first scene; headless, the game quits when it ends.</summary>
internal static class ReplayStart
{
    /// <summary>False, with the reason on the console, when the file cannot be played.</summary>
    public static bool Begin(GameRuntime runtime, string path, bool headless)
    {
        MatchRecording recording;
        try
        {
            recording = ReplayFormat.Read(path);
        }
        catch (Exception error) when (error is ReplayFormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kestrova: {path} cannot be played: {error.Message}");
            Log.Warning($"The replay {path} cannot be played: {error.Message}");
            return false;
        }
        var playback = ReplayPlayback.Start(runtime, recording);
        if (headless) playback.Ended += _ => runtime.RequestQuit();
        return true;
    }
}
