namespace Kestrova.Engine.Core;

/// <summary>Runs a runtime's frame loop with a fixed frame length and no device, as fast as it can.</summary>
public sealed class HeadlessHost(GameRuntime runtime, float frameSeconds = HeadlessHost.DefaultFrameSeconds)
{
    /// <summary>A sixtieth of a second, the window's fixed update too.</summary>
    public const float DefaultFrameSeconds = 1f / 60f;

    public GameRuntime Runtime { get; } = runtime;
    public float FrameSeconds { get; } = frameSeconds;

    /// <summary>Runs frames until the count is reached or the game asks to quit; returns the frames run.</summary>
    public int RunFrames(int frames)
    {
        var run = 0;
        while (run < frames && !Runtime.QuitRequested)
        {
            Runtime.RunFrame(FrameSeconds);
            run++;
        }
        return run;
    }

    /// <summary>Runs frames until this much unscaled time has passed.</summary>
    public int RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));
}
