namespace Kestrova.Engine.Core;

/// <summary>
/// The clocks of one runtime. Game time runs at the time scale; unscaled time always runs.
/// Inside a physics hook the frame length reads as the fixed step.
/// </summary>
public sealed class GameTime
{
    public const float PhysicsStepLength = 0.02f;
    public const int MaxPhysicsStepsPerFrame = 5;

    private float _timeScale = 1f;
    private double _time;
    private double _unscaledTime;
    private double _sceneLoadTime;
    private float _frameDelta;
    private float _unscaledFrameDelta;

    /// <summary>The global time scale: 1 is normal speed, 0 stops physics and game-time timers.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Game seconds this frame, or the fixed step inside a physics hook.</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStepLength : _frameDelta;

    public float UnscaledDeltaTime => _unscaledFrameDelta;

    /// <summary>Game seconds since the runtime started.</summary>
    public float Time => (float)_time;

    public float UnscaledTime => (float)_unscaledTime;

    /// <summary>Game seconds since the current scene was loaded.</summary>
    public float SinceSceneLoad => (float)(_time - _sceneLoadTime);

    public int FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>Physics steps run so far; contacts delivered after a step carry that step's number.</summary>
    public long PhysicsStepCount { get; internal set; }

    internal double PreciseTime => _time;
    internal double PreciseUnscaledTime => _unscaledTime;

    internal float BeginFrame(float frameSeconds)
    {
        FrameCount++;
        _unscaledFrameDelta = frameSeconds;
        _frameDelta = frameSeconds * _timeScale;
        _unscaledTime += frameSeconds;
        _time += _frameDelta;
        return _frameDelta;
    }

    internal void MarkSceneLoaded() => _sceneLoadTime = _time;
}
