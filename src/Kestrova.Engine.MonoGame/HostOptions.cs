using Microsoft.Xna.Framework;

namespace Kestrova.Engine.MonoGame;

/// <summary>How the window starts and when it stops.</summary>
/// <param name="WindowSize">The windowed size, also the size F11 returns to from full screen.</param>
/// <param name="FrameLimit">Quit after this many frames; null runs until the game or the player quits.</param>
/// <param name="ScreenshotPath">Where the last drawn frame is saved as PNG when the window closes.</param>
/// <param name="LogFrameTimes">Log the average and worst update and draw times when the window closes.</param>
public sealed record HostOptions(Point WindowSize, bool FullScreen = false, int? FrameLimit = null, string? ScreenshotPath = null, bool LogFrameTimes = false)
{
    public static readonly Point DefaultWindowSize = new(1280, 720);
}
