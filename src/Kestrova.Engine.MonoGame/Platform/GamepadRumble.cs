using System.Diagnostics;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform;
using Microsoft.Xna.Framework.Input;

namespace Kestrova.Engine.MonoGame.Platform;

/// <summary>
/// Vibration as gamepad rumble: every connected pad rumbles at amplitude / 255 for the time asked,
/// in real time. The motors only stop when told to, so the frame loop turns them off once the time
/// is up. With no pad connected a request does nothing.
/// </summary>
public sealed class GamepadRumble : IVibrationService, IDisposable
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly bool[] _rumbling = new bool[GamePad.MaximumGamePadCount];
    private TimeSpan? _stopAt;

    /// <summary>Makes a rumble the runtime's vibration and has each frame check whether it is over.</summary>
    public static GamepadRumble Install(GameRuntime runtime)
    {
        var rumble = new GamepadRumble();
        runtime.Vibration = rumble;
        runtime.FramePolling += rumble.Update;
        return rumble;
    }

    public void Initialise() => StopAll();

    /// <summary>A new request replaces the one still running.</summary>
    public void Vibrate(long milliseconds, int amplitude)
    {
        if (milliseconds <= 0) return;
        var strength = Math.Clamp(amplitude, 1, 255) / 255f;
        var started = false;
        for (var pad = 0; pad < _rumbling.Length; pad++)
        {
            if (!GamePad.GetCapabilities(pad).IsConnected) continue;
            _rumbling[pad] = GamePad.SetVibration(pad, strength, strength);
            started |= _rumbling[pad];
        }
        if (started) _stopAt = _clock.Elapsed + TimeSpan.FromMilliseconds(milliseconds);
    }

    /// <summary>Stops the motors once the current rumble's time is up.</summary>
    public void Update()
    {
        if (_stopAt is { } stopAt && _clock.Elapsed >= stopAt) StopAll();
    }

    /// <summary>Leaves no pad rumbling when the game closes.</summary>
    public void Dispose() => StopAll();

    private void StopAll()
    {
        for (var pad = 0; pad < _rumbling.Length; pad++)
        {
            if (!_rumbling[pad]) continue;
            GamePad.SetVibration(pad, 0f, 0f);
            _rumbling[pad] = false;
        }
        _stopAt = null;
    }
}
