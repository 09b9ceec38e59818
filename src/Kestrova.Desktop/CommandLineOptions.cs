using Microsoft.Xna.Framework;

namespace Kestrova.Desktop;

/// <summary>What the command line asked for; null means "not given".</summary>
public sealed record CommandLineOptions
{
    public bool ShowHelp { get; init; }
    public string? DataDir { get; init; }
    public string? Scene { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    public int? Seed { get; init; }
    public Point? WindowSize { get; init; }
    public bool? FullScreen { get; init; }
    public bool FrameTimes { get; init; }

    /// <summary>A replay file to play back instead of starting the game.</summary>
    public string? ReplayPath { get; init; }
    public int? BreakSeconds { get; init; }
    public string? ServicesUrl { get; init; }
}
