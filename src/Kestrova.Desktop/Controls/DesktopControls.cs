using Kestrova.Engine.Core;
using Kestrova.Engine.Input;
using Kestrova.Gameplay.Map;
using Kestrova.Gameplay.Player;

namespace Kestrova.Desktop.Controls;

/// <summary>
/// Binds the mouse, the keyboard and the gamepads to the scene's virtual joysticks, found by slot
/// each frame: slot 0 is the first player, slot 1 the second person in a two-player match (against
/// the computer, slot 1 belongs to it and is left alone).
/// </summary>
internal sealed class DesktopControls(GameRuntime runtime)
{
    private readonly List<VirtualJoystick> _sticks = [];
    private readonly StickDriver?[] _drivers = new StickDriver?[2];
    private TypeMode _mode;

    /// <summary>Drives the sticks in each frame's polling; install it after the device input is applied.</summary>
    public static void Install(GameRuntime runtime) => runtime.FramePolling += new DesktopControls(runtime).Drive;

    private void Drive()
    {
        var mode = MapController.CurrentMode;
        if (mode != _mode) Array.Clear(_drivers);
        _mode = mode;
        _sticks.Clear();
        runtime.FindObjectsOfType(_sticks);
        for (var slot = 0; slot < _drivers.Length; slot++)
        {
            var stick = slot == 0 || mode == TypeMode.TwoPlayer ? StickOf(slot) : null;
            if (_drivers[slot]?.Stick != stick) _drivers[slot] = stick is null ? null : new StickDriver(stick, DevicesFor(slot, mode));
            _drivers[slot]?.Drive(runtime.Input);
        }
    }

    private VirtualJoystick? StickOf(int slot)
    {
        foreach (var stick in _sticks)
            if (stick.slot == slot && stick.IsActiveAndEnabled) return stick;
        return null;
    }

    /// <summary>In the order they may take a free stick.</summary>
    private IStickDevice[] DevicesFor(int slot, TypeMode mode) =>
        [new MouseFinger(runtime), new KeyboardStick(KeyboardLayout.For(slot, mode)), new GamepadStick(pad: slot)];
}
