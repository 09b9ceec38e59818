using Kestrova.Engine.Input;
using Kestrova.Gameplay.Player;

namespace Kestrova.Desktop.Controls;

/// <summary>
/// Drives one virtual joystick from its player's devices. The first device to take a free stick
/// holds it, and the others are ignored until it lets go; a skill button taps only a free stick or
/// one its own device holds. A driver starts when its stick appears, so a key, button or push still
/// held from the screen before does not take the stick: only a press made while it is shown does.
/// </summary>
internal sealed class StickDriver(VirtualJoystick stick, IReadOnlyList<IStickDevice> devices)
{
    private IStickDevice? _holder;

    public VirtualJoystick Stick => stick;

    public void Drive(InputTracker input)
    {
        foreach (var device in devices) device.Observe(input);
        if (_holder is null) TakeIfWanted(input);
        if (_holder is not null) FollowHolder(input);
        foreach (var device in devices)
            if ((_holder is null || _holder == device) && device.Taps(input)) stick.Tap();
    }

    private void TakeIfWanted(InputTracker input)
    {
        foreach (var device in devices)
        {
            if (!device.Takes(input, stick)) continue;
            _holder = device;
            device.Press(input, stick);
            return;
        }
    }

    private void FollowHolder(InputTracker input)
    {
        if (_holder!.Holds(input))
        {
            _holder.Move(input, stick);
            return;
        }
        _holder = null;
        stick.Release();
    }
}
